namespace Orlavine;

/// <summary>The background music loop.</summary>
public interface IMusicPlayer
{
    bool IsPlaying { get; }
    void Play();
    void Stop();
}

/// <summary>No audio device, or tests: remembers the state and plays nothing.</summary>
public sealed class SilentMusic : IMusicPlayer
{
    public bool IsPlaying { get; private set; }
    public void Play() => IsPlaying = true;
    public void Stop() => IsPlaying = false;
}
