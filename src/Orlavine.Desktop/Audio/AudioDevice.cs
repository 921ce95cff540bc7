using Raylib_cs;

namespace Orlavine.Desktop;

/// <summary>
/// The one sound device of the process, shared by the music and the sound effects: opened by the first
/// that wants it (tried once; without a usable device both stay silent) and closed when the last lets go.
/// Main thread only.
/// </summary>
internal static class AudioDevice
{
    private static bool tried, ready;
    private static int users;

    /// <summary>True when the device is open for the caller, who then calls <see cref="Release"/> once.</summary>
    public static bool Acquire()
    {
        if (!tried)
        {
            tried = true;
            if (!AudioDeviceCheck.WorthTrying()) return false;
            try
            {
                Raylib.InitAudioDevice();
                ready = Raylib.IsAudioDeviceReady();
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // No audio library on this machine: silence, as with no device.
                ready = false;
            }
        }
        if (!ready) return false;
        users++;
        return true;
    }

    public static void Release()
    {
        if (!ready || users == 0) return;
        if (--users > 0) return;
        Raylib.CloseAudioDevice();
        ready = false;
    }
}
