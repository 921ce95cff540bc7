/*
 * Turns the class marked with the document attribute into a DocumentModel, from which
 * RecordXmlGenerator writes the reader and writer. Build starts at the root type named in the
 * attribute and walks breadth-first: SavedFields lists a type's fields, Describe picks a form for
 * each one, and a record type met on the way joins the queue. The key table and the problem list
 * are made anew in each Build and handed to the helpers, so no state outlives a call. Faults in
 * the shape are collected instead of thrown, and the generator reports them and writes no source
 * if there are any.
 */
using Microsoft.CodeAnalysis;

namespace Orlavine.Generators;

/// <summary>
/// Reads the shape of a document from the compiler's view of its record types: every public instance
/// field in declaration order (the order of the document), less those the class names as never saved.
/// A field with no save form is a build error, so a record can never lose a field quietly.
/// </summary>
internal static class DocumentShapes
{
    /// <summary>
    /// Used in two ways: the generator finds classes by it as a metadata name, and Build compares
    /// it with a display string. It must stay a name that reads the same in both forms.
    /// </summary>
    public const string DocumentAttribute = "Orlavine.RecordXmlAttribute";
    public const string NotSavedAttribute = "Orlavine.NotSavedAttribute";

    /// <summary>
    /// Type names are written with global:: and their full namespace, so generated code means the
    /// same type whatever namespace it lands in; built-in types come out as keywords such as int.
    /// </summary>
    private static readonly SymbolDisplayFormat Qualified = SymbolDisplayFormat.FullyQualifiedFormat;

    public static DocumentModel Build(INamedTypeSymbol target, CancellationToken cancel)
    {
        var problems = new List<Problem>();
        var records = new List<RecordModel>();
        var keys = new Dictionary<INamedTypeSymbol, string>(SymbolEqualityComparer.Default);
        var notSaved = NotSavedFields(target, problems);

        // First finds a match because the generator calls Build only for classes carrying this
        // attribute.
        var attribute = target.GetAttributes().First(a => a.AttributeClass?.ToDisplayString() == DocumentAttribute);
        string rootKey = "";
        if (attribute.ConstructorArguments.Length == 1 && attribute.ConstructorArguments[0].Value is INamedTypeSymbol root)
        {
            rootKey = KeyOf(root, keys);
            var pending = new Queue<INamedTypeSymbol>();
            pending.Enqueue(root);
            // A type is marked when it is queued, not when it is read, so one used by several
            // fields gives one RecordModel, and a struct holding a list of itself does not loop
            // for ever.
            var seen = new HashSet<INamedTypeSymbol>(SymbolEqualityComparer.Default) { root };
            while (pending.Count > 0)
            {
                cancel.ThrowIfCancellationRequested();
                var type = pending.Dequeue();
                var fields = new List<FieldModel>();
                notSaved.TryGetValue(type, out var skipped);
                foreach (var field in SavedFields(type))
                {
                    // Skipping comes before Describe, so a field without a save form can be left
                    // out without a problem, and a record type reached only through a skipped
                    // field gets no RecordModel.
                    if (skipped != null && skipped.Contains(field.Name)) continue;
                    var model = Describe(field, keys, problems, out var nested);
                    if (model != null) fields.Add(model);
                    if (nested != null && seen.Add(nested)) pending.Enqueue(nested);
                }
                // KeyOf returns the key already given when a field first mentioned this type, so
                // the FieldModel.RecordKey values and this record's key agree.
                records.Add(new RecordModel(KeyOf(type, keys), type.ToDisplayString(Qualified), type.IsValueType, fields.ToEquatable()));
            }
            CheckNamedFieldsExist(target, notSaved, problems);
        }
        else
        {
            // The root key stays empty and no records are listed; the problem keeps the generator
            // from writing source for this model.
            problems.Add(At(target, "The document names no record type."));
        }

        if (target.ContainingType != null) problems.Add(At(target, $"{target.Name} must not be nested in another type."));
        return new DocumentModel(
            target.ContainingNamespace.IsGlobalNamespace ? null : target.ContainingNamespace.ToDisplayString(),
            target.Name,
            target.IsStatic,
            rootKey,
            records.ToEquatable(),
            problems.ToEquatable());
    }

    private static IEnumerable<IFieldSymbol> SavedFields(INamedTypeSymbol type) =>
        type.GetMembers().OfType<IFieldSymbol>().Where(f =>
            !f.IsStatic && !f.IsConst && !f.IsImplicitlyDeclared && f.DeclaredAccessibility == Accessibility.Public);

    /// <summary>
    /// The order of the tests decides the form: simple, self-writing, list, then record. A null
    /// result always comes with a problem added, and nested is set only for a record or a list of
    /// records, which Build must then visit.
    /// </summary>
    private static FieldModel? Describe(IFieldSymbol field, Dictionary<INamedTypeSymbol, string> keys, List<Problem> problems,
        out INamedTypeSymbol? nested)
    {
        nested = null;
        var type = field.Type;
        string typeName = type.ToDisplayString(Qualified);
        if (field.IsReadOnly)
        {
            problems.Add(At(field, $"{field.ContainingType.Name}.{field.Name} is read-only, so a save could not be read into it."));
            return null;
        }
        // IsText is passed as CanBeNull, since string is the one simple kind that can be null.
        if (SimpleOf(type) is { } simple)
            return new FieldModel(field.Name, FieldForm.Simple, typeName, simple.IsText, simple, null, false, null, null);
        // Tested before lists and records, so a source struct that implements IXmlSerializable
        // keeps its own form instead of being taken apart field by field.
        if (IsSelfWriting(type))
        {
            // A struct passes without a constructor check because it can always be made with new;
            // an abstract class or an interface is refused.
            if (type is not INamedTypeSymbol { IsAbstract: false } named || (!named.IsValueType && !named.InstanceConstructors.Any(c =>
                    c.Parameters.Length == 0 && c.DeclaredAccessibility == Accessibility.Public)))
            {
                problems.Add(At(field, $"{field.ContainingType.Name}.{field.Name} ({typeName}) needs a public constructor without parameters."));
                return null;
            }
            return new FieldModel(field.Name, FieldForm.Custom, typeName, !type.IsValueType, null, null, false, null, null,
                MadeValueOf(named));
        }
        // The original definition is compared because a constructed type displays its arguments,
        // as in List<int>. Only List<T> itself and one-dimensional arrays count: bool[] gives the
        // entry bool and the element name "boolean".
        var entry = type is IArrayTypeSymbol { Rank: 1 } array ? array.ElementType
            : type is INamedTypeSymbol { IsGenericType: true } generic
              && generic.OriginalDefinition.ToDisplayString() == "System.Collections.Generic.List<T>" ? generic.TypeArguments[0]
            : null;
        // An entry that is neither simple nor a record, as in List<List<int>>, falls through both
        // tests below and ends as "has no save form".
        if (entry != null)
        {
            bool isArray = type is IArrayTypeSymbol;
            if (SimpleOf(entry) is { } entrySimple)
                return new FieldModel(field.Name, FieldForm.List, typeName, true, entrySimple, null, isArray,
                    entry.ToDisplayString(Qualified), entrySimple.ElementName);
            if (IsRecord(entry))
            {
                nested = (INamedTypeSymbol)entry;
                return new FieldModel(field.Name, FieldForm.List, typeName, true, null, KeyOf(nested, keys), isArray,
                    entry.ToDisplayString(Qualified), entry.Name);
            }
        }
        if (IsRecord(type))
        {
            nested = (INamedTypeSymbol)type;
            return new FieldModel(field.Name, FieldForm.Record, typeName, false, null, KeyOf(nested, keys), false, null, null);
        }
        // Enums, nullable values such as int?, and classes that are neither text, lists nor
        // self-writing end here, as IsRecord takes only non-generic structs declared in source.
        problems.Add(At(field, $"{field.ContainingType.Name}.{field.Name} ({typeName}) has no save form."));
        return null;
    }

    /// <summary>The save's simple values: the element names are those of the standard XML form.</summary>
    private static SimpleKind? SimpleOf(ITypeSymbol type) => type.SpecialType switch
    {
        SpecialType.System_String => new SimpleKind("string", "ReadString", "string", true),
        SpecialType.System_Double => new SimpleKind("double", "ReadDouble", "double", false),
        SpecialType.System_Single => new SimpleKind("float", "ReadSingle", "float", false),
        SpecialType.System_Int32 => new SimpleKind("int", "ReadInt32", "int", false),
        SpecialType.System_Int64 => new SimpleKind("long", "ReadInt64", "long", false),
        SpecialType.System_Boolean => new SimpleKind("bool", "ReadBoolean", "boolean", false),
        _ => null,
    };

    /// <summary>
    /// A self-writing type that reads values it has to make offers ReadXml(XmlReader, Func&lt;T&gt;); the
    /// generated reader hands it a maker of T when T is a class with a public constructor without
    /// parameters, so nothing makes a type found at run time.
    /// </summary>
    private static string? MadeValueOf(INamedTypeSymbol type)
    {
        // The field's constructed type is searched, so T in Func<T> is already the real argument.
        // The first fitting overload wins; a T such as string, which has no public constructor
        // without parameters, gives null.
        foreach (var method in type.GetMembers("ReadXml").OfType<IMethodSymbol>())
        {
            if (method.DeclaredAccessibility != Accessibility.Public || method.Parameters.Length != 2) continue;
            if (method.Parameters[1].Type is not INamedTypeSymbol { IsGenericType: true, TypeArguments.Length: 1 } maker
                || maker.OriginalDefinition.ToDisplayString() != "System.Func<TResult>") continue;
            if (maker.TypeArguments[0] is INamedTypeSymbol { TypeKind: TypeKind.Class, IsAbstract: false } made
                && made.InstanceConstructors.Any(c => c.Parameters.Length == 0 && c.DeclaredAccessibility == Accessibility.Public))
                return made.ToDisplayString(Qualified);
        }
        return null;
    }

    private static bool IsSelfWriting(ITypeSymbol type) =>
        type.AllInterfaces.Any(i => i.ToDisplayString() == "System.Xml.Serialization.IXmlSerializable");

    // A record is a structure of the game's own source: the save form reaches into its fields.
    private static bool IsRecord(ITypeSymbol type) =>
        type is INamedTypeSymbol { TypeKind: TypeKind.Struct, SpecialType: SpecialType.None, IsGenericType: false } named
        && named.Locations.Any(l => l.IsInSource);

    /// <summary>
    /// Keys are short type names made unique within one document: a second type called Item becomes
    /// Item2 and a third Item3. Numbers follow the order in which types are first met, so
    /// reordering fields can change them.
    /// </summary>
    private static string KeyOf(INamedTypeSymbol type, Dictionary<INamedTypeSymbol, string> keys)
    {
        if (keys.TryGetValue(type, out var key)) return key;
        key = type.Name;
        int n = 2;
        while (keys.ContainsValue(key)) key = type.Name + n++;
        keys[type] = key;
        return key;
    }

    private static Dictionary<INamedTypeSymbol, HashSet<string>> NotSavedFields(INamedTypeSymbol target, List<Problem> problems)
    {
        var result = new Dictionary<INamedTypeSymbol, HashSet<string>>(SymbolEqualityComparer.Default);
        foreach (var a in target.GetAttributes().Where(a => a.AttributeClass?.ToDisplayString() == NotSavedAttribute))
        {
            if (a.ConstructorArguments.Length != 2 || a.ConstructorArguments[0].Value is not INamedTypeSymbol type)
            {
                problems.Add(At(target, "A not-saved list names no record type."));
                continue;
            }
            // Several attributes for the same type add to one set of names.
            if (!result.TryGetValue(type, out var names)) result[type] = names = new HashSet<string>();
            foreach (var name in a.ConstructorArguments[1].Values)
                if (name.Value is string s) names.Add(s);
        }
        return result;
    }

    // A not-saved name that matches no field is a leftover of a rename: the field it meant would be saved.
    private static void CheckNamedFieldsExist(INamedTypeSymbol target, Dictionary<INamedTypeSymbol, HashSet<string>> notSaved,
        List<Problem> problems)
    {
        foreach (var pair in notSaved)
        {
            // Names are checked against SavedFields, so naming a private or static field is a
            // problem too, even on a type the walk never reached.
            var fields = new HashSet<string>(SavedFields(pair.Key).Select(f => f.Name));
            foreach (var name in pair.Value.Where(n => !fields.Contains(n)))
                problems.Add(At(target, $"{pair.Key.Name} has no public field {name} to leave out of the save."));
        }
    }

    /// <summary>
    /// The place is copied into plain values, not kept as a Location, so equal problems compare
    /// equal between runs. Both the line span and the text span are stored because LocationOf needs
    /// both to rebuild it.
    /// </summary>
    private static Problem At(ISymbol symbol, string message)
    {
        var location = symbol.Locations.FirstOrDefault(l => l.IsInSource);
        // With no place in source the file is null, which LocationOf turns into Location.None; the
        // zeros are not read.
        if (location == null) return new Problem(message, null, 0, 0, 0, 0, 0, 0);
        var span = location.GetLineSpan();
        return new Problem(message, span.Path, span.StartLinePosition.Line, span.StartLinePosition.Character,
            span.EndLinePosition.Line, span.EndLinePosition.Character, location.SourceSpan.Start, location.SourceSpan.Length);
    }
}
