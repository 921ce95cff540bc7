/*
 * Exercises the wardrobe's JSON format and its file handling, from round trip to damage. Cases
 * come from two sources: Sample, a record passed through Serialize, and Json, hand-built text in
 * which one part at a time can be made wrong. TryParse is tested on bytes alone, while Read is
 * tested on a folder, where it also has to report through the warning callback and settle a
 * leftover temporary file. The last test mutates a good file thousands of times and checks each
 * record that is still accepted.
 */
using Orlavine.Tests.Persistence;
using System.Text;

namespace Orlavine.Tests.Dating;

/// <summary>
/// The wardrobe's file read with a save's suspicion: exactly what the writer writes is taken, anything
/// else is refused whole; a crash between writing and renaming loses nothing.
/// </summary>
public class WardrobeFileTests
{
    /// <summary>
    /// The values are picked to catch a lossy round trip: the same outfit is owned twice and the
    /// second one (index 1) is worn, shoes are owned but -1 says none are worn, and the worn
    /// jewelry is listed as 1, 0, so sorting it would show.
    /// </summary>
    private static WardrobeRecord Sample() => new()
    {
        outfits = ["Casual Blazer", "Casual Blazer", "Hoodie"],
        shoes = ["Sneakers"],
        jewelry = ["Silver Ring", "Gold Chain"],
        wornOutfit = 1,
        wornShoes = -1,
        wornJewelry = [1, 0],
        life = "2024-04-28T12:00:00.0000000Z",
    };

    /// <summary>
    /// Each argument is raw JSON text, not a value, so a case can put in a wrong type such as
    /// "\"0\"" for an index. The defaults give a valid version 1 file with a hoodie and a ring,
    /// both worn. The extra text lands just before the closing brace and has to bring its own
    /// leading comma.
    /// </summary>
    private static string Json(string outfits = "[\"Hoodie\"]", string wornOutfit = "0", string jewelry = "[\"Silver Ring\"]",
        string wornJewelry = "[0]", string version = "1", string extra = "") =>
        $"{{\"version\": {version}, \"outfits\": {outfits}, \"shoes\": [], \"jewelry\": {jewelry}, " +
        $"\"wornOutfit\": {wornOutfit}, \"wornShoes\": -1, \"wornJewelry\": {wornJewelry}{extra}}}";

    /// <summary>
    /// A new GUID for each call keeps tests that run side by side, and the rows of one theory, out
    /// of each other's files.
    /// </summary>
    private static string TempFolder()
    {
        var dir = Path.Combine(Path.GetTempPath(), "orlavine-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }

    [Fact]
    public void What_the_writer_writes_reads_back_the_same()
    {
        var back = WardrobeFile.Parse(WardrobeFile.Serialize(Sample()));
        var s = Sample();
        Assert.Equal(s.outfits, back.outfits);
        Assert.Equal(s.shoes, back.shoes);
        Assert.Equal(s.jewelry, back.jewelry);
        Assert.Equal((s.wornOutfit, s.wornShoes), (back.wornOutfit, back.wornShoes));
        Assert.Equal(s.wornJewelry, back.wornJewelry);
        Assert.Equal(s.life, back.life);
        // The unchanged Json() has to be accepted, or the damaged cases built from it could be
        // refused for some other reason than the one they name.
        Assert.NotNull(WardrobeFile.TryParse(Encoding.UTF8.GetBytes(Json()), out _));
    }

    /// <summary>
    /// Each row holds a name, shown when the assertion on the reason fails, and the file's text.
    /// Most differ from a good file in one place: with one outfit owned, a wornOutfit of 1 is
    /// already past the end, since only -1 and 0 are allowed.
    /// </summary>
    public static TheoryData<string, string> Damaged => new()
    {
        { "empty", "" },
        { "not an object", "[]" },
        { "truncated", Json()[..40] },
        { "another version", Json(version: "3") },
        { "the second version without its life", Json(version: "2") },
        { "a huge version", Json(version: "1e10") },
        { "an unknown property", Json(extra: ", \"cash\": 5") },
        { "a property twice", Json(extra: ", \"wornShoes\": -1") },
        { "a missing property", Json().Replace("\"shoes\": [], ", "") },
        { "worn past the owned", Json(wornOutfit: "1") },
        { "worn below none", Json(wornOutfit: "-2") },
        { "worn as a fraction", Json(wornOutfit: "0.5") },
        { "worn as text", Json(wornOutfit: "\"0\"") },
        { "jewelry worn twice", Json(jewelry: "[\"Silver Ring\", \"Gold Chain\"]", wornJewelry: "[1, 1]") },
        { "jewelry worn that is not owned", Json(wornJewelry: "[1]") },
        { "a label that is a number", Json(outfits: "[7]") },
        { "an empty label", Json(outfits: "[\"\"]") },
        { "a label too long", Json(outfits: "[\"" + new string('x', 101) + "\"]") },
        { "a label with a control character", Json(outfits: "[\"Hood\\u0007ie\"]") },
        { "a lone surrogate", Json(outfits: "[\"\\uD800\"]") },
        { "nested too deep", Json(outfits: "[[[[[\"Hoodie\"]]]]]") },
        { "a list that is not a list", Json(outfits: "\"Hoodie\"") },
        { "a comment", "// mine\n" + Json() },
        { "a trailing comma", Json(extra: ",") },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_is_refused_whole_with_its_reason(string name, string json)
    {
        Assert.Null(WardrobeFile.TryParse(Encoding.UTF8.GetBytes(json), out string? reason));
        Assert.False(string.IsNullOrEmpty(reason), name);

        // The same text is then read from disk, where the refusal has to come back as null with
        // exactly one warning and not as an exception.
        var dir = TempFolder();
        File.WriteAllText(Path.Combine(dir, WardrobeFile.FileName), json);
        var warnings = new List<string>();
        Assert.Null(WardrobeFile.Read(dir, warnings.Add));
        Assert.Single(warnings);
    }

    [Fact]
    public void Bytes_that_are_not_utf8_or_too_many_are_refused()
    {
        // The outer bytes are the braces of an empty object, while 0xFF and 0xFE cannot occur in
        // UTF-8.
        Assert.Null(WardrobeFile.TryParse(new byte[] { 0x7B, 0xFF, 0xFE, 0x7D }, out _));
        var dir = TempFolder();
        // One byte over the limit. Zero bytes are not JSON either, so a null result alone would
        // not point to the size; the warning has to mention bytes as well.
        File.WriteAllBytes(Path.Combine(dir, WardrobeFile.FileName), new byte[WardrobeFile.MaxBytes + 1]);
        var warnings = new List<string>();
        Assert.Null(WardrobeFile.Read(dir, warnings.Add));
        Assert.Contains("bytes", Assert.Single(warnings));
    }

    [Theory]
    [InlineData(true, true, true)]    // both: the file in place wins, the unfinished write goes
    [InlineData(false, true, true)]   // only a finished write: it is taken and renamed into place
    [InlineData(false, false, false)] // only an unfinished, broken write: dropped
    public void A_write_cut_off_before_its_rename_loses_nothing(bool inPlace, bool tempWhole, bool found)
    {
        var dir = TempFolder();
        var current = new WardrobeRecord { outfits = ["Hoodie"] };
        var newer = new WardrobeRecord { outfits = ["Hoodie", "Business Suit"], wornOutfit = 1 };
        if (inPlace) WardrobeFile.Write(dir, current);
        var tempBytes = WardrobeFile.Serialize(newer);
        // Thirty bytes end in the middle of the JSON, as a write that was cut off would.
        File.WriteAllBytes(Path.Combine(dir, WardrobeFile.TempFileName), tempWhole ? tempBytes : tempBytes[..30]);

        var read = WardrobeFile.Read(dir, _ => { });
        Assert.Equal(found, read != null);
        // The two records differ in their outfits, one against two, so the list tells which of the
        // files was read.
        if (read != null) Assert.Equal((inPlace ? current : newer).outfits, read.outfits);
        // The temporary file is gone in all three cases. The file in place exists exactly when a
        // record was found, which in the second case proves the rename.
        Assert.False(File.Exists(Path.Combine(dir, WardrobeFile.TempFileName)));
        Assert.Equal(found, File.Exists(Path.Combine(dir, WardrobeFile.FileName)));
    }

    /// <summary>
    /// Thousands of damaged copies of a good file (bytes flipped, cut, repeated, numbers changed): each
    /// is refused with its reason or read into a record the game can use as it is. Nothing else escapes.
    /// </summary>
    [Fact]
    public void Fuzzed_files_are_refused_or_read_into_a_usable_record()
    {
        byte[] good = WardrobeFile.Serialize(Sample());
        // The fixed seed repeats the same mutations on each run. The rounds share one generator,
        // so a failing round can only be reached by running those before it.
        var random = new Random(20240601);
        int accepted = 0;
        for (int round = 0; round < 4000; round++)
        {
            byte[] bytes = FileFuzz.Mutate(good, random);
            WardrobeRecord? record;
            try
            {
                record = WardrobeFile.TryParse(bytes, out _);
            }
            catch (Exception e)
            {
                // Refusal has to come back as null, so any exception fails the test; the round and
                // the text are put in the message to make the case repeatable.
                throw new Xunit.Sdk.XunitException($"Round {round}: {e.GetType().Name} escaped for {Encoding.UTF8.GetString(bytes)}");
            }
            if (record == null) continue;
            accepted++;
            // For an empty list Count - 1 is -1, which leaves "none worn" as the only index that
            // passes.
            Assert.InRange(record.wornOutfit, -1, record.outfits.Count - 1);
            Assert.InRange(record.wornShoes, -1, record.shoes.Count - 1);
            Assert.All(record.wornJewelry, i => Assert.InRange(i, 0, record.jewelry.Count - 1));
            Assert.Equal(record.wornJewelry.Count, record.wornJewelry.Distinct().Count());
            Assert.All(record.outfits.Concat(record.shoes).Concat(record.jewelry),
                l => Assert.True(l.Length is > 0 and <= WardrobeFile.MaxLabelLength && !l.Any(char.IsControl)));
            // Unlike a label, the life may be empty, as it is in a version 1 file, so only its
            // upper length is checked.
            Assert.True(record.life.Length <= WardrobeFile.MaxLifeLength && !record.life.Any(char.IsControl));
        }
        // Some mutations (a changed letter of a label, whitespace) leave a good file.
        Assert.InRange(accepted, 1, 3999);
    }
}
