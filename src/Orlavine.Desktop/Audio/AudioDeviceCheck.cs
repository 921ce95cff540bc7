namespace Orlavine.Desktop;

/// <summary>
/// Whether opening the sound system is worth trying. On Linux a machine with no sound card and no
/// sound server (a CI box, a container) would only fill the terminal with ALSA complaints before
/// failing, so the game goes straight to silence there.
/// </summary>
internal static class AudioDeviceCheck
{
    public static bool WorthTrying(Func<string, bool> directoryHasEntries, Func<string, bool> fileExists, Func<string, string?> environment)
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (!string.IsNullOrEmpty(environment("PULSE_SERVER"))) return true;
        string? runtime = environment("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtime)
            && (fileExists(Path.Combine(runtime, "pulse", "native")) || fileExists(Path.Combine(runtime, "pipewire-0"))))
            return true;
        return directoryHasEntries("/dev/snd");
    }

    public static bool WorthTrying() => WorthTrying(
        dir => Directory.Exists(dir) && Directory.EnumerateFileSystemEntries(dir).Any(),
        File.Exists,
        Environment.GetEnvironmentVariable);
}
