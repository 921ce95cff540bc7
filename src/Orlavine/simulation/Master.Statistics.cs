namespace Orlavine;

// The statistics screen's keeper: the rules tell it what they did, and it counts.
public sealed partial class Master
{
    /// <summary>The play history and the lifetime figures; null outside a scene.</summary>
    public PlayHistory? history;
}
