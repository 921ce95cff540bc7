using SystemExtensions;

namespace Orlavine.Tests.NumberText;

/// <summary>
/// The short-form switch is one static flag for the whole process, and a scene test may turn it on
/// for the new art set. Tests that set it run in this collection, alone and one after another.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ShortFormSwitch
{
    public const string Name = "Amount form switch";

    /// <summary>Sets the form for the current test and restores the previous one on dispose.</summary>
    internal static IDisposable Use(bool shortForm)
    {
        bool previous = DoubleExtensions.shortenToString;
        DoubleExtensions.shortenToString = shortForm;
        return new Restore(previous);
    }

    private sealed class Restore(bool previous) : IDisposable
    {
        public void Dispose() => DoubleExtensions.shortenToString = previous;
    }
}
