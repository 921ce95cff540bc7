namespace Orlavine;

/// <summary>
/// A catalogue file is missing, malformed or breaks a rule of the catalogues (such as a name used twice).
/// The start-up stops and its message is shown on the load screen, so it always names the file.
/// </summary>
public sealed class CatalogueException : Exception
{
    public CatalogueException(string fileName, string message, Exception? innerException = null)
        : base(message, innerException) => FileName = fileName;

    /// <summary>The catalogue file at fault, such as "jobs.json".</summary>
    public string FileName { get; }
}
