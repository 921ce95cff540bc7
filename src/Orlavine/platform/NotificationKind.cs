namespace Orlavine;

/// <summary>What the game may call a player back for while its window is in the background; each can be turned off.</summary>
public enum NotificationKind
{
    /// <summary>Energy filled up again (a nap, say).</summary>
    EnergyFull,
    /// <summary>Hunger ran out, or health is low.</summary>
    LowVitals,
    /// <summary>A class finished.</summary>
    ClassFinished,
    /// <summary>The cash boost ran out.</summary>
    BoostEnded,
    /// <summary>A long time in the background, not paid as it passed, waits as away earnings.</summary>
    AwayEarnings,
}
