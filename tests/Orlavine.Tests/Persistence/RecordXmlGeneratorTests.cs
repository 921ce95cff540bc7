/*
 * Runs RecordXmlGenerator inside the test on small C# sources held in strings, then asserts on the
 * diagnostics it reports and the text it generates. Each test gives Run its record types and an
 * attributed partial class; Run adds the attribute declarations, compiles in memory and returns
 * both results. The generated code is only read as text, never executed, so these tests pin names,
 * order and messages rather than a saved file.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Orlavine.Generators;

namespace Orlavine.Tests.Persistence;

/// <summary>
/// The save's generator on small probe records: a field the save cannot hold, or a left-out name that
/// matches no field, fails the build where it lies instead of being dropped from the save quietly.
/// </summary>
public class RecordXmlGeneratorTests
{
    /// <summary>
    /// Declared within the probe so its source can name them. The constructor shapes must fit how
    /// the probes apply them: one record type, then for NotSaved any number of field names.
    /// </summary>
    private const string Attributes = """
        namespace Orlavine
        {
            [System.AttributeUsage(System.AttributeTargets.Class)]
            internal sealed class RecordXmlAttribute(System.Type record) : System.Attribute { }
            [System.AttributeUsage(System.AttributeTargets.Class, AllowMultiple = true)]
            internal sealed class NotSavedAttribute(System.Type record, params string[] fields) : System.Attribute { }
        }
        """;

    /// <summary>
    /// Returns the generator's own diagnostics only; a compile error in the probe source does not
    /// appear among them, so a mistyped probe can show up as a puzzling result.
    /// </summary>
    private static (IReadOnlyList<Diagnostic> Diagnostics, IReadOnlyList<string> Generated) Run(string records, string document)
    {
        // The runtime host lists its assembly paths here, joined by the platform's path separator.
        // Without these references, types such as List and DateTime would not resolve in the
        // probe.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path));
        // The using directive must come ahead of the records, since C# allows none after a type
        // declaration. A library needs no Main method.
        var compilation = CSharpCompilation.Create("Probe",
            [CSharpSyntaxTree.ParseText(Attributes), CSharpSyntaxTree.ParseText("using Orlavine;\n" + records + "\n" + document)],
            references, new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        // Drivers are immutable: the run's results are on the driver RunGenerators returns, not on
        // the one created.
        var driver = CSharpGeneratorDriver.Create(new RecordXmlGenerator()).RunGenerators(compilation);
        var result = driver.GetRunResult();
        return (result.Diagnostics, result.GeneratedTrees.Select(t => t.ToString()).ToList());
    }

    /// <summary>
    /// For probes that leave nothing out; their records must declare a type called Life.
    /// </summary>
    private const string Document = "[RecordXml(typeof(Life))] static partial class LifeXml { }";

    /// <summary>
    /// The list case fails for its entry type, as a list of a supported struct is accepted further
    /// down. The last case has a type that can be saved and fails only for being readonly.
    /// </summary>
    [Theory]
    [InlineData("public System.DateTime born;", "Life.born (global::System.DateTime) has no save form")]
    [InlineData("public Kind kind;", "Life.kind (global::Kind) has no save form")]
    [InlineData("public double? cash;", "Life.cash (double?) has no save form")]
    [InlineData("public System.Collections.Generic.HashSet<string> seen;", "has no save form")]
    [InlineData("public System.Collections.Generic.List<Kind> kinds;", "has no save form")]
    [InlineData("public readonly int level;", "Life.level is read-only")]
    public void A_field_the_save_cannot_hold_is_a_build_error(string field, string message)
    {
        // The valid field kept stands beside the bad one, so the empty output below shows that one
        // bad field stops the whole class from being generated.
        var (diagnostics, generated) = Run("public enum Kind { A } public class Life { public int kept; " + field + " }", Document);

        var error = Assert.Single(diagnostics);
        Assert.Equal("ORLAVINE001", error.Id);
        Assert.Equal(DiagnosticSeverity.Error, error.Severity);
        Assert.Contains(message, error.GetMessage());
        Assert.Empty(generated);
    }

    [Fact]
    public void A_left_out_name_that_matches_no_field_is_a_build_error()
    {
        // The wrong name is on Home, which Life only reaches through a field, so left-out names
        // are checked on nested records too.
        var (diagnostics, _) = Run("public struct Home { public double level; public double cost; } public class Life { public Home home; }",
            "[RecordXml(typeof(Life))] [NotSaved(typeof(Home), \"price\")] static partial class LifeXml { }");

        Assert.Contains("Home has no public field price to leave out of the save", Assert.Single(diagnostics).GetMessage());
    }

    [Fact]
    public void Every_public_field_of_the_records_is_written_in_order_less_the_left_out_ones()
    {
        // Home is used both as a field and as a list entry, while hidden, shared and Property are
        // each a kind of member that must stay out.
        var (diagnostics, generated) = Run(
            "public struct Home { public double level; public double cost; public string name; } " +
            "public class Life { public string title; public Home home; public System.Collections.Generic.List<Home> homes; " +
            "public int[] counts; private int hidden; public static int shared; public int Property { get; set; } }",
            "[RecordXml(typeof(Life))] [NotSaved(typeof(Home), nameof(Home.cost))] static partial class LifeXml { }");

        Assert.Empty(diagnostics);
        string source = Assert.Single(generated);
        // Collects the literal element names in the order they stand in the generated text, which
        // follows the methods' layout and not a run of the writer.
        string[] written = System.Text.RegularExpressions.Regex.Matches(source, "writer\\.Write(?:ElementString|StartElement)\\(\"(\\w+)\"")
            .Select(m => m.Groups[1].Value).ToArray();
        // Life's method: title, home, homes with Home entries, counts with int entries; then Home's: level, name.
        Assert.Equal(["title", "home", "homes", "Home", "counts", "int", "level", "name"], written);
        // These search the whole generated text, not just the writer calls, so even a helper or
        // comment containing one of these words would fail the test.
        Assert.DoesNotContain("cost", source);
        Assert.DoesNotContain("hidden", source);
        Assert.DoesNotContain("shared", source);
        Assert.DoesNotContain("Property", source);
    }
}
