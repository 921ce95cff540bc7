using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Orlavine.Desktop;

/// <summary>
/// Plays the synthesized loop through raylib audio. The device opens after the first frame is shown
/// (so start-up is not kept waiting), and without a usable device the game runs silent. The loop is fed
/// from the audio thread, so it never stutters when the host idles at a few frames a second.
/// </summary>
internal sealed unsafe class RaylibMusic : IMusicPlayer, IDisposable
{
    private enum DeviceState { NotTried, Ready, Unavailable }

    // The audio thread reads these; one player exists per process.
    private static short* samples;
    private static int sampleCount;
    private static int position;
    private static volatile bool audible;

    private DeviceState state;
    private AudioStream stream;

    public bool IsPlaying { get; private set; }
    public bool DeviceReady => state == DeviceState.Ready;

    public void Play()
    {
        IsPlaying = true;
        audible = true;
        if (state == DeviceState.Ready) Raylib.PlayAudioStream(stream);
    }

    public void Stop()
    {
        IsPlaying = false;
        audible = false;
        if (state == DeviceState.Ready) Raylib.PauseAudioStream(stream);
    }

    /// <summary>Opens the device once, when the music is first wanted and the window is up.</summary>
    public void OpenDeviceIfWanted()
    {
        if (state != DeviceState.NotTried || !IsPlaying) return;
        state = DeviceState.Unavailable;
        // The device is shared with the sound effects, whichever wants it first opens it.
        if (!AudioDevice.Acquire()) return;
        try
        {
            var pcm = MusicSynth.Generate();
            samples = (short*)NativeMemory.Alloc((nuint)pcm.Length, sizeof(short));
            pcm.AsSpan().CopyTo(new Span<short>(samples, pcm.Length));
            sampleCount = pcm.Length;
            position = 0;
            stream = Raylib.LoadAudioStream(MusicSynth.SampleRate, 16, 1);
            Raylib.SetAudioStreamCallback(stream, &Fill);
            Raylib.SetAudioStreamVolume(stream, 0.6f);
            state = DeviceState.Ready;
            if (IsPlaying) Raylib.PlayAudioStream(stream);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No audio library on this machine: silence, as with no device.
            AudioDevice.Release();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<short>(buffer, (int)frames);
        if (!audible || samples == null || sampleCount == 0)
        {
            output.Clear();
            return;
        }
        var loop = new ReadOnlySpan<short>(samples, sampleCount);
        int at = position, written = 0;
        while (written < output.Length)
        {
            int n = Math.Min(output.Length - written, sampleCount - at);
            loop.Slice(at, n).CopyTo(output.Slice(written, n));
            written += n;
            at = (at + n) % sampleCount;
        }
        position = at;
    }

    public void Dispose()
    {
        if (state != DeviceState.Ready) return;
        audible = false;
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        AudioDevice.Release();
        state = DeviceState.Unavailable;
        NativeMemory.Free(samples);
        samples = null;
        sampleCount = 0;
    }
}
