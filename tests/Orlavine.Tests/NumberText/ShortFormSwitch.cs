using SystemExtensions;

namespace Orlavine.Tests.NumberText;

/// <summary>
/// The short-form switch and the chosen notation are static for the whole process, and a scene test
/// may set them (the new art set, a notation chosen in the options). Tests that set either run in this
/// collection, alone and one after another.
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

    /// <summary>Sets the chosen notation for the current test and restores the previous one on dispose.</summary>
    internal static IDisposable UseNotation(NumberNotation? notation)
    {
        var previous = DoubleExtensions.notation;
        DoubleExtensions.notation = notation;
        return new RestoreNotation(previous);
    }

    private sealed class Restore(bool previous) : IDisposable
    {
        public void Dispose() => DoubleExtensions.shortenToString = previous;
    }

    private sealed class RestoreNotation(NumberNotation? previous) : IDisposable
    {
        public void Dispose() => DoubleExtensions.notation = previous;
    }
}
