/*
 * Lets a test swap chosen catalogue files for its own JSON: both LoadWith forms go through
 * CatalogueLoader.Load, which asks for each file by name and gets the shipped one unless it was
 * replaced.
 */
using System.Text;

namespace Orlavine.Tests.Records;

/// <summary>Loads the shipped catalogues with some files replaced by test text.</summary>
internal static class CatalogueFixtures
{
    public static Catalogues LoadWith(string file, string json) => LoadWith(new Dictionary<string, string> { [file] = json });

    public static Catalogues LoadWith(IReadOnlyDictionary<string, string> replaced) =>
        CatalogueLoader.Load(file => replaced.TryGetValue(file, out string? json)
            ? new MemoryStream(Encoding.UTF8.GetBytes(json))
            : Shipped(file));

    /// <summary>
    /// An unknown resource name yields null, which becomes an exception here.
    /// </summary>
    public static Stream Shipped(string file) =>
        typeof(CatalogueLoader).Assembly.GetManifestResourceStream("Orlavine.content." + file)
        ?? throw new FileNotFoundException(file);
}
