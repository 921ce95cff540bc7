namespace Orlavine;

/// <summary>The game's short sounds, each for one kind of moment.</summary>
public enum SoundEffect
{
    /// <summary>A button, switch or list operated.</summary>
    Press,
    /// <summary>A work unit paid.</summary>
    Coin,
    /// <summary>Something bought: store goods, furniture, a bigger house.</summary>
    Purchase,
    /// <summary>A promotion, a degree, an achievement: the fireworks moments.</summary>
    LevelUp,
    /// <summary>A to-do quest's reward claimed.</summary>
    QuestClaimed,
    /// <summary>A crime ended in an arrest.</summary>
    Arrest,
}

/// <summary>Plays the game's sound effects; without a sound device it plays nothing and says nothing.</summary>
public interface ISoundEffects
{
    void Play(SoundEffect effect);
}

/// <summary>No sound device, or a run that is not listened to: every sound is dropped.</summary>
public sealed class SilentSoundEffects : ISoundEffects
{
    public void Play(SoundEffect effect) { }
}

/// <summary>Keeps the sounds asked for, in order (tests), and plays none.</summary>
public sealed class RecordingSoundEffects : ISoundEffects
{
    public List<SoundEffect> Played { get; } = new();
    public void Play(SoundEffect effect) => Played.Add(effect);
}
