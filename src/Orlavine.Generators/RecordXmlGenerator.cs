using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Text;

namespace Orlavine.Generators;

/// <summary>
/// Generates the save's XML reader and writer from the shape of its records at build time, so the
/// game never looks its own fields up by reflection (which a trimmed native build cannot do) and a
/// field added to a record still reaches the save without more code.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class RecordXmlGenerator : IIncrementalGenerator
{
    private static readonly DiagnosticDescriptor NoSaveForm = new(
        id: "ORLAVINE001",
        title: "A saved record has a field the save cannot hold",
        messageFormat: "{0}",
        category: "Orlavine.Save",
        defaultSeverity: DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var documents = context.SyntaxProvider.ForAttributeWithMetadataName(
            DocumentShapes.DocumentAttribute,
            static (node, _) => node is ClassDeclarationSyntax,
            static (ctx, cancel) => DocumentShapes.Build((INamedTypeSymbol)ctx.TargetSymbol, cancel));

        context.RegisterSourceOutput(documents, static (output, document) =>
        {
            foreach (var problem in document.Problems)
                output.ReportDiagnostic(Diagnostic.Create(NoSaveForm, LocationOf(problem), problem.Message));
            if (document.Problems.Count > 0 || document.Records.Count == 0) return;
            string hint = (document.Namespace == null ? "" : document.Namespace + ".") + document.ClassName + ".RecordXml.g.cs";
            output.AddSource(hint, RecordXmlSource.Generate(document));
        });
    }

    private static Location LocationOf(Problem p) => p.File == null
        ? Location.None
        : Location.Create(p.File, new TextSpan(p.Start, p.Length),
            new LinePositionSpan(new LinePosition(p.StartLine, p.StartColumn), new LinePosition(p.EndLine, p.EndColumn)));
}
