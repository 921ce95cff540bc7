using System.Collections;
using System.Reflection;
using SystemExtensions;

namespace Orlavine.Tests.Persistence;

/// <summary>
/// A save record with every public field of it and of its nested records set to a value of its own
/// (numbers counted up, texts numbered, two entries in each list and dictionary), so a field the save
/// drops or mixes up shows. Filled by reflection, which is fine here: the game never does.
/// </summary>
internal static class EveryFieldRecord
{
    // The fields that come from the catalogue at every start: the save never holds them.
    public static readonly Dictionary<Type, string[]> CatalogueOnly = new()
    {
        [typeof(House)] = new[] { "multiplier", "baseCost" },
        [typeof(BusinessStruct)] = new[] { "multiplier" },
        [typeof(Job)] = new[] { "data" },
        [typeof(Major)] = new[] { "degreeLevel", "data" },
        [typeof(Furniture)] = new[] { "data" },
        [typeof(ToDo)] = new[]
        {
            "tasks", "reward", "lowestVersionActive", "highestVersionActive", "useHighestVersionActive", "activationJob",
            "completionJob", "questNumber", "activatedByDegree", "activationDegree", "completedByDegree", "completionDegree",
            "twoDifferentDegrees", "updateExpReq", "updateExpReqValue", "expCredReq", "removeInVariantA",
        },
    };

    public static PlayerData Make()
    {
        var pd = new PlayerData();
        new Filler().Fill(pd);
        return pd;
    }

    public static IEnumerable<FieldInfo> SavedFields(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => !(CatalogueOnly.TryGetValue(type, out var skipped) && skipped.Contains(f.Name)));

    private sealed class Filler
    {
        private int counter;
        private bool flip;

        public void Fill(object record)
        {
            foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                // The catalogue's own records are never saved and are left as they are.
                if (field.FieldType.Name.EndsWith("Data", StringComparison.Ordinal)) continue;
                field.SetValue(record, ValueOf(field.FieldType));
            }
        }

        private object? ValueOf(Type t)
        {
            counter++;
            if (t == typeof(string)) return "text <&> " + counter;
            if (t == typeof(double)) return counter + 0.5;
            if (t == typeof(float)) return counter + 0.25f;
            if (t == typeof(int)) return counter;
            if (t == typeof(long)) return 10_000_000_000L + counter;
            if (t == typeof(bool)) return flip = !flip;
            if (t == typeof(SerializableDictionary<string, int>))
                return new SerializableDictionary<string, int> { ["book " + counter] = counter, ["book " + (counter + 1)] = -counter };
            if (t == typeof(SerializableDictionary<string, Dictionary<string, double>>))
                return new SerializableDictionary<string, Dictionary<string, double>>
                {
                    ["Food"] = new() { ["Apple"] = counter + 0.125, ["Bread"] = 2 },
                    ["Book"] = new() { ["Atlas"] = 1e20 },
                };
            Type? entry = t.IsArray ? t.GetElementType()
                : t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) ? t.GetGenericArguments()[0]
                : null;
            if (entry != null)
            {
                var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(entry))!;
                list.Add(ValueOf(entry));
                // A missing text in a list is kept as a marked-empty entry.
                list.Add(entry == typeof(string) ? null : ValueOf(entry));
                if (!t.IsArray) return list;
                var array = Array.CreateInstance(entry, list.Count);
                list.CopyTo(array, 0);
                return array;
            }
            if (t.IsValueType && !t.IsPrimitive && !t.IsEnum)
            {
                object nested = Activator.CreateInstance(t)!;
                Fill(nested);
                return nested;
            }
            throw new NotSupportedException($"No test value for {t}.");
        }
    }

    /// <summary>Every saved field of the two records holds equal values, nested records and lists entry by entry; the differences, by path.</summary>
    public static List<string> Differences(object expected, object actual, string path = "")
    {
        var found = new List<string>();
        foreach (var field in SavedFields(expected.GetType()))
            Compare(field.GetValue(expected), field.GetValue(actual), path + "/" + field.Name, found);
        return found;
    }

    private static void Compare(object? a, object? b, string path, List<string> found)
    {
        if (a == null || b == null)
        {
            if (a != b) found.Add($"{path}: {a ?? "null"} vs {b ?? "null"}");
            return;
        }
        if (a is IDictionary da && b is IDictionary db)
        {
            if (da.Count != db.Count) { found.Add($"{path}: {da.Count} entries vs {db.Count}"); return; }
            var keysA = da.Keys.Cast<object>().ToList();
            var keysB = db.Keys.Cast<object>().ToList();
            for (int i = 0; i < keysA.Count; i++)
            {
                if (!Equals(keysA[i], keysB[i])) found.Add($"{path}: key {keysA[i]} vs {keysB[i]}");
                else Compare(da[keysA[i]], db[keysB[i]], $"{path}[{keysA[i]}]", found);
            }
            return;
        }
        if (a is IList la && b is IList lb)
        {
            if (la.Count != lb.Count) { found.Add($"{path}: {la.Count} entries vs {lb.Count}"); return; }
            for (int i = 0; i < la.Count; i++) Compare(la[i], lb[i], $"{path}[{i}]", found);
            return;
        }
        Type t = a.GetType();
        if (t.IsValueType && !t.IsPrimitive && !t.IsEnum)
        {
            found.AddRange(Differences(a, b, path));
            return;
        }
        if (!Equals(a, b)) found.Add($"{path}: {a} vs {b}");
    }
}
