using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Orlavine.Tests.Persistence;

/// <summary>
/// Seeded damage to a real save: the ways a file goes wrong on a disk, in a hand edit or from another
/// program. The same kind and number always give the same bytes, so a failing case can be replayed.
/// </summary>
internal static class DamagedSaves
{
    public static readonly string[] Kinds =
    {
        "truncated", "bytes flipped", "element deleted", "element duplicated", "wrong type", "extreme value",
        "document type trick", "bad encoding", "amount overflow",
    };

    /// <summary>
    /// Texts that fail to parse as at least one of the number, whole number or true/false types a
    /// field may have.
    /// </summary>
    private static readonly string[] WrongTypes = { "abc", "", " ", "1.5", "true", "-", "1e999", "0x10", "1,5", "NaNa", "+-1" };

    /// <summary>
    /// Values at or beyond the edges of the numeric types, including the non-finite ones as XML
    /// spells them.
    /// </summary>
    private static readonly string[] ExtremeValues =
    {
        "NaN", "INF", "-INF", "-1", "-0", "0", "1.7976931348623157E+308", "-1.7976931348623157E+308", "4.9E-324",
        "922337203685", "2147483647", "-2147483648", "9223372036854775807", "-9223372036854775808", "1000000000",
        "1E+300", "99999",
    };

    // Finite, but past the ceiling of amounts (the last just one step of double above it).
    private static readonly string[] HugeAmounts =
    {
        "1.7976931348623157E+308", "1E+308", "8.98846567431158E+307", "1E+301", "1.0000000000000002E+300",
    };

    // The elements holding money, skills, experience, the multiplier, pay and business figures.
    private static readonly HashSet<string> AmountElements = new(StringComparer.Ordinal)
    {
        "cash", "bankBalance", "lifetimeCash", "cashStorePurchasesTotal", "multiplier", "highestLifeTimeCash",
        "lifeTimeSpent", "totalExp", "crimeExp", "vitality", "stamina", "resilience", "intelligence", "charisma",
        "hourlyRate", "experience", "credits", "totalEarned", "exp", "totalBP", "totalSpent", "cost", "severance",
        "effectiveness",
    };

    /// <summary>
    /// The second entry nests its entities: c is ten b, and each b is ten a of ten letters, so one
    /// &amp;c; expands to 1000 characters. The others declare nothing further or point to something
    /// outside the document.
    /// </summary>
    private static readonly string[] DocumentTypes =
    {
        "<!DOCTYPE PlayerData>",
        "<!DOCTYPE PlayerData [<!ENTITY a \"aaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;&a;&a;&a;&a;&a;&a;\"><!ENTITY c \"&b;&b;&b;&b;&b;&b;&b;&b;&b;&b;\">]>",
        "<!DOCTYPE PlayerData [<!ENTITY x SYSTEM \"file:///etc/passwd\">]>",
        "<!DOCTYPE PlayerData SYSTEM \"http://localhost:9/player.dtd\">",
        "<!DOCTYPE PlayerData [<!ENTITY % p SYSTEM \"file:///etc/hostname\"> %p;]>",
    };

    public static byte[] Make(byte[] save, string kind, int number)
    {
        var random = new Random(Array.IndexOf(Kinds, kind) * 100_003 + number);
        return kind switch
        {
            "truncated" => save[..random.Next(save.Length)],
            "bytes flipped" => Flip(save, random),
            "element deleted" => Edit(save, random, (doc, e) => e.Remove()),
            "element duplicated" => Edit(save, random, (doc, e) => e.AddAfterSelf(new XElement(e))),
            "wrong type" => EditLeaf(save, random, WrongTypes[random.Next(WrongTypes.Length)]),
            "extreme value" => random.Next(8) == 0
                ? EditLeaf(save, random, new string('7', 300_000))
                : EditLeaf(save, random, ExtremeValues[random.Next(ExtremeValues.Length)]),
            "document type trick" => DocumentType(save, random),
            "bad encoding" => BadEncoding(save, random),
            "amount overflow" => EditAmounts(save, random),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
        };
    }

    private static byte[] Flip(byte[] save, Random random)
    {
        // Works on a copy, since callers may reuse the save for further cases. One to four single
        // bits are then flipped.
        byte[] bytes = (byte[])save.Clone();
        int flips = 1 + random.Next(4);
        for (int i = 0; i < flips; i++) bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        return bytes;
    }

    private static byte[] Edit(byte[] save, Random random, Action<XDocument, XElement> edit)
    {
        XDocument doc = Parse(save);
        // The list is taken before the edit, so removing or adding an element does not disturb the
        // enumeration. Descendants leaves out the root, which therefore survives; a save without
        // child elements would throw here.
        var elements = doc.Root!.Descendants().ToList();
        edit(doc, elements[random.Next(elements.Count)]);
        return Write(doc);
    }

    private static byte[] EditLeaf(byte[] save, Random random, string text)
    {
        XDocument doc = Parse(save);
        // Only elements without child elements qualify, because setting Value on a parent would
        // replace its whole content.
        var leaves = doc.Root!.Descendants().Where(e => !e.HasElements).ToList();
        leaves[random.Next(leaves.Count)].Value = text;
        return Write(doc);
    }

    // One to three amounts set huge, so sums and products of them are tried too.
    private static byte[] EditAmounts(byte[] save, Random random)
    {
        XDocument doc = Parse(save);
        var amounts = doc.Root!.Descendants().Where(e => !e.HasElements && AmountElements.Contains(e.Name.LocalName)).ToList();
        int edits = 1 + random.Next(3);
        for (int i = 0; i < edits; i++) amounts[random.Next(amounts.Count)].Value = HugeAmounts[random.Next(HugeAmounts.Length)];
        return Write(doc);
    }

    private static byte[] DocumentType(byte[] save, Random random)
    {
        string text = Encoding.UTF8.GetString(save);
        // The declaration has to stand between the XML declaration and the root element, so the
        // text is split at the root.
        int root = text.IndexOf("<PlayerData", StringComparison.Ordinal);
        string doctype = DocumentTypes[random.Next(DocumentTypes.Length)];
        string body = text[root..];
        // A declared entity is expanded only where it is referenced, so the two entries with
        // general entities also get a reference inside currentJob. The parameter entity %p; is
        // already used within its own declaration.
        if (doctype.Contains("ENTITY x", StringComparison.Ordinal) || doctype.Contains("ENTITY c", StringComparison.Ordinal))
            body = body.Replace("<currentJob>", "<currentJob>" + (doctype.Contains("ENTITY x") ? "&x;" : "&c;"), StringComparison.Ordinal);
        return Encoding.UTF8.GetBytes(text[..root] + doctype + "\n" + body);
    }

    private static byte[] BadEncoding(byte[] save, Random random)
    {
        string text = Encoding.UTF8.GetString(save);
        // A name with letters outside ASCII, so every re-encoding changes bytes that matter.
        string named = text.Replace("<currentJob>", "<currentJob>Café ", StringComparison.Ordinal);
        switch (random.Next(7))
        {
            case 0: // says UTF-16, is UTF-8
                return Encoding.UTF8.GetBytes(named.Replace("encoding=\"utf-8\"", "encoding=\"utf-16\"", StringComparison.Ordinal));
            // In Latin-1 the é is the single byte 0xE9, which in UTF-8 would have to be followed
            // by continuation bytes.
            case 1: // says UTF-8, is Latin-1
                return Encoding.Latin1.GetBytes(named);
            case 2: // UTF-16 with its byte-order mark under a UTF-8 declaration
                return Encoding.Unicode.GetPreamble().Concat(Encoding.Unicode.GetBytes(named)).ToArray();
            // 0xC3 opens a two-byte sequence that 0x28 cannot complete, and 0xFF and 0xFE occur
            // nowhere in UTF-8.
            case 3: // bytes that are no UTF-8 at all, inside a text
                return Insert(Encoding.UTF8.GetBytes(named), random, new byte[] { 0xC3, 0x28, 0xFF, 0xFE });
            case 4: // a lone surrogate, encoded as UTF-8 would never write it
                return Insert(Encoding.UTF8.GetBytes(named), random, new byte[] { 0xED, 0xA0, 0x80 });
            case 5: // a NUL in the middle
                return Insert(Encoding.UTF8.GetBytes(named), random, new byte[] { 0 });
            default: // two byte-order marks
                byte[] bom = Encoding.UTF8.GetPreamble();
                return bom.Concat(bom).Concat(Encoding.UTF8.GetBytes(named)).ToArray();
        }
    }

    // Somewhere inside a text node, so the damage is in data and not only in markup.
    private static byte[] Insert(byte[] bytes, Random random, byte[] junk)
    {
        // Collects each position right after a '>' where text begins. Skipping '<' and newline
        // leaves out adjacent tags and the line breaks between them.
        var places = new List<int>();
        for (int i = 1; i < bytes.Length; i++)
            if (bytes[i - 1] == (byte)'>' && bytes[i] != (byte)'<' && bytes[i] != (byte)'\n') places.Add(i);
        int at = places[random.Next(places.Count)];
        return bytes[..at].Concat(junk).Concat(bytes[at..]).ToArray();
    }

    private static XDocument Parse(byte[] save)
    {
        using var input = new MemoryStream(save);
        // Keeping the whitespace leaves the layout of the save as it was, so the chosen edit is
        // the main difference.
        return XDocument.Load(input, LoadOptions.PreserveWhitespace);
    }

    private static byte[] Write(XDocument doc)
    {
        using var output = new MemoryStream();
        // The writer must be disposed before ToArray, or text still in its buffer would be
        // missing. The encoding is UTF-8 without a byte-order mark.
        using (var writer = XmlWriter.Create(output, new XmlWriterSettings { Encoding = new UTF8Encoding(false) }))
            doc.Save(writer);
        return output.ToArray();
    }
}
