namespace Orlavine;

/// <summary>
/// How a write of the save went: whether the file reads back holding what was written, and what the
/// write had to say (kept for the main thread, which owns the development log).
/// </summary>
public sealed record SaveWriteOutcome(bool Succeeded, IReadOnlyList<string> Warnings);
