using Raylib_cs;

namespace Orlavine.Desktop;

/// <summary>
/// Plays the synthesized sound effects through raylib. They are written at start; the device is opened
/// (shared with the music) the first frame after a sound is first asked for, so a game played silent
/// never opens it, and that first sound follows a frame late. Without a usable device every sound is
/// dropped without a word.
/// </summary>
internal sealed unsafe class RaylibSoundEffects : ISoundEffects, IDisposable
{
    private enum DeviceState { NotTried, Ready, Unavailable }

    private readonly short[][] pcm;
    private readonly Sound[] sounds;
    private readonly List<SoundEffect> pending = new();
    private DeviceState state;

    public RaylibSoundEffects()
    {
        var effects = Enum.GetValues<SoundEffect>();
        pcm = effects.Select(SoundEffectSynth.Generate).ToArray();
        sounds = new Sound[effects.Length];
    }

    public void Play(SoundEffect effect)
    {
        if (state == DeviceState.Unavailable) return;
        if (state == DeviceState.Ready) Raylib.PlaySound(sounds[(int)effect]);
        // A burst of presses before the device is up is one press when it is.
        else if (!pending.Contains(effect)) pending.Add(effect);
    }

    /// <summary>Once a frame, after one has been shown: opens the device when a sound is waiting for it.</summary>
    public void OpenDeviceIfWanted()
    {
        if (state != DeviceState.NotTried || pending.Count == 0) return;
        state = DeviceState.Unavailable;
        if (!AudioDevice.Acquire())
        {
            pending.Clear();
            return;
        }
        for (int i = 0; i < pcm.Length; i++)
        {
            fixed (short* data = pcm[i])
            {
                var wave = new Wave { SampleCount = (uint)pcm[i].Length, SampleRate = SoundEffectSynth.SampleRate, SampleSize = 16, Channels = 1, Data = data };
                // The sound keeps its own copy of the samples.
                sounds[i] = Raylib.LoadSoundFromWave(wave);
            }
        }
        state = DeviceState.Ready;
        foreach (var effect in pending) Raylib.PlaySound(sounds[(int)effect]);
        pending.Clear();
    }

    public void Dispose()
    {
        if (state != DeviceState.Ready) return;
        foreach (var s in sounds) Raylib.UnloadSound(s);
        state = DeviceState.Unavailable;
        AudioDevice.Release();
    }
}
