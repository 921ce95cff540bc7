/*
 * Holds the settings file to a strict format and a forgiving start. Parse must give back what
 * Serialize wrote and answers anything else with InvalidDataException, never with half a record.
 * Read works on a folder: it turns a missing or damaged file into the defaults, reports damage
 * through the callback and clears up a write that stopped before its rename. The last class starts
 * a whole game on a damaged file, and is in the ShortFormSwitch collection because it changes the
 * static notation.
 */
using System.Text;
using Orlavine.Tests.NumberText;
using SystemExtensions;

namespace Orlavine.Tests.Persistence;

public class SettingsFileTests
{
    [Fact]
    public void What_the_writer_writes_reads_back_the_same()
    {
        // Null, for no notation chosen, is a value of its own in the file but not a member of the
        // enum, so it is put in front by hand.
        foreach (NumberNotation? notation in Enum.GetValues<NumberNotation>().Select(n => (NumberNotation?)n).Prepend(null))
        {
            // The switches change with the notation so that each leaves its default at least once:
            // sound is off for Short, reduced motion is on for Words. A writer that left out a
            // switch would be caught there.
            var record = new SettingsRecord { notation = notation, soundEffects = notation != NumberNotation.Short, reducedMotion = notation == NumberNotation.Words };
            var read = SettingsFile.Parse(SettingsFile.Serialize(record));
            Assert.Equal((record.notation, record.soundEffects, record.reducedMotion), (read.notation, read.soundEffects, read.reducedMotion));
        }
    }

    // The notifications' switches came later: a file from before them keeps its other settings and has
    // every notification on; what the writer writes now reads back kind by kind.
    [Fact]
    public void The_notification_switches_read_back_and_a_file_from_before_them_turns_them_all_on()
    {
        // Only the first settings are in this file. The notification switches, the text size and
        // the contrast may be absent and then take their defaults, unlike reducedMotion, whose
        // absence gets a file refused.
        var before = SettingsFile.Parse(Encoding.UTF8.GetBytes("{\"version\":1,\"notation\":\"short\",\"soundEffects\":false,\"reducedMotion\":true}"));
        Assert.Equal((NumberNotation.Short, false, true), (before.notation, before.soundEffects, before.reducedMotion));
        Assert.All(Enum.GetValues<NotificationKind>(), k => Assert.True(before.Notifies(k)));
        Assert.Equal((100, false), (before.textSizePercent, before.highContrast));

        // One kind is off at a time and all kinds are checked, so two kinds stored under the same
        // key, or one that is not stored, would show up.
        foreach (var off in Enum.GetValues<NotificationKind>())
        {
            var record = new SettingsRecord();
            record.SetNotifies(off, false);
            var read = SettingsFile.Parse(SettingsFile.Serialize(record));
            Assert.All(Enum.GetValues<NotificationKind>(), k => Assert.Equal(k != off, read.Notifies(k)));
        }
        // A switch may be missing but not malformed: a text where true or false belongs refuses
        // the file instead of counting as on.
        Assert.Throws<InvalidDataException>(() => SettingsFile.Parse(Encoding.UTF8.GetBytes(
            "{\"version\":1,\"notation\":null,\"soundEffects\":true,\"reducedMotion\":false,\"notifyEnergyFull\":\"yes\"}")));
    }

    [Fact]
    public void Every_text_size_and_the_contrast_read_back_the_same()
    {
        // Goes through the list the record itself offers, so a size added to TextSizes is tested
        // here without a change.
        foreach (int size in SettingsRecord.TextSizes)
        foreach (bool contrast in new[] { false, true })
        {
            var record = new SettingsRecord { textSizePercent = size, highContrast = contrast, notation = NumberNotation.Short };
            var read = SettingsFile.Parse(SettingsFile.Serialize(record));
            Assert.Equal((size, contrast, NumberNotation.Short), (read.textSizePercent, read.highContrast, read.notation));
        }
    }

    // Only the sizes the options offer are ours: anything else, or a value of the wrong kind, is refused.
    [Theory]
    [InlineData("99")]
    [InlineData("120")]
    [InlineData("151")]
    [InlineData("1000000")]
    [InlineData("-100")]
    [InlineData("130.5")]
    [InlineData("1.5")]
    [InlineData("\"150\"")]
    [InlineData("null")]
    public void A_text_size_that_is_not_offered_is_refused(string value)
    {
        // The value is put in as raw JSON, which lets a row pass a quoted number or null. The rest
        // of the file is valid, so the text size is the only possible reason for the refusal.
        string json = "{\"version\":1,\"notation\":null,\"soundEffects\":true,\"reducedMotion\":false,\"textSize\":" + value + "}";
        Assert.Throws<InvalidDataException>(() => SettingsFile.Parse(Encoding.UTF8.GetBytes(json)));
    }

    /// <summary>
    /// Each row breaks one rule of the format. Unknown and repeated settings are refused too, so a
    /// new setting must be made known to Parse before any file may carry it.
    /// </summary>
    [Theory]
    [InlineData("not JSON", "{\"version\":1,\"notation\":null,")]
    [InlineData("a list", "[1]")]
    [InlineData("a newer version", "{\"version\":2,\"notation\":null,\"soundEffects\":true,\"reducedMotion\":false}")]
    [InlineData("an unknown notation", "{\"version\":1,\"notation\":\"roman\",\"soundEffects\":true,\"reducedMotion\":false}")]
    [InlineData("a notation by number", "{\"version\":1,\"notation\":2,\"soundEffects\":true,\"reducedMotion\":false}")]
    [InlineData("a switch that is no switch", "{\"version\":1,\"notation\":null,\"soundEffects\":1,\"reducedMotion\":false}")]
    [InlineData("a missing switch", "{\"version\":1,\"notation\":null,\"soundEffects\":true}")]
    [InlineData("a setting twice", "{\"version\":1,\"notation\":null,\"soundEffects\":true,\"soundEffects\":false,\"reducedMotion\":false}")]
    [InlineData("an unknown setting", "{\"version\":1,\"notation\":null,\"soundEffects\":true,\"reducedMotion\":false,\"volume\":11}")]
    [InlineData("a contrast that is no switch", "{\"version\":1,\"notation\":null,\"soundEffects\":true,\"reducedMotion\":false,\"highContrast\":\"on\"}")]
    [InlineData("a text size twice", "{\"version\":1,\"notation\":null,\"soundEffects\":true,\"reducedMotion\":false,\"textSize\":100,\"textSize\":150}")]
    public void A_damaged_file_is_refused_whole(string what, string json)
    {
        Assert.Throws<InvalidDataException>(() => SettingsFile.Parse(Encoding.UTF8.GetBytes(json)));
        // The text only names the row in the test results; the discard keeps the analyzer from
        // reporting an unused parameter.
        _ = what;
    }

    [Fact]
    public void Fuzzed_files_are_refused_or_read_into_settings_the_options_can_show()
    {
        var good = SettingsFile.Serialize(new SettingsRecord { notation = NumberNotation.Engineering, reducedMotion = true, textSizePercent = 130, highContrast = true });
        int accepted = FileFuzz.Run(good, 20261224, 3000, SettingsFile.Parse, r =>
        {
            // An enum variable can hold a number that has no member, so a parsed notation is
            // checked against the defined ones.
            Assert.True(r.notation is null || Enum.IsDefined(r.notation.Value));
            Assert.Contains(r.textSizePercent, SettingsRecord.TextSizes);
        });
        // At least one file of the 3000 must be accepted, or the checks above never ran, and at
        // least one refused, or the damage did nothing.
        Assert.InRange(accepted, 1, 2999);
    }

    [Theory]
    [InlineData(false, false)] // no file at all
    [InlineData(true, false)]  // a damaged file
    [InlineData(true, true)]   // a file far too big to be ours
    public void A_missing_or_damaged_file_gives_the_defaults_and_a_note_in_the_log(bool present, bool huge)
    {
        using var folder = new SaveFolder();
        string path = Path.Combine(folder.Path, SettingsFile.FileName);
        // The big file is one byte over the limit, the smallest size that is too much; the small
        // one is JSON that ends after a colon.
        if (present) File.WriteAllBytes(path, huge ? new byte[SettingsFile.MaxBytes + 1] : Encoding.UTF8.GetBytes("{\"version\":"));
        var warnings = new List<string>();

        var read = SettingsFile.Read(folder.Path, warnings.Add);

        Assert.Equal((null, true, false), (read.notation, read.soundEffects, read.reducedMotion));
        Assert.Equal((100, false), (read.textSizePercent, read.highContrast));
        // A missing file is normal on a first start and is not reported; damage is reported once,
        // not once per setting.
        Assert.Equal(present ? 1 : 0, warnings.Count);
    }

    [Theory]
    [InlineData(false)] // the rename never happened: the finished write is taken
    [InlineData(true)]  // the write itself was cut off: dropped, defaults
    public void A_write_cut_off_before_its_rename_loses_nothing(bool cutShort)
    {
        using var folder = new SaveFolder();
        var bytes = SettingsFile.Serialize(new SettingsRecord { notation = NumberNotation.Short });
        // Only the temporary file exists, as after a stop between the write and the rename. Ten
        // bytes are too few to close the JSON object, so the cut file cannot pass for a finished
        // one.
        File.WriteAllBytes(Path.Combine(folder.Path, SmallFile.TempName(SettingsFile.FileName)), cutShort ? bytes[..10] : bytes);

        var read = SettingsFile.Read(folder.Path, _ => { });

        Assert.Equal(cutShort ? null : NumberNotation.Short, read.notation);
        // Read also completes the rename: a whole temporary file gets the real name, a cut one is
        // deleted without a replacement, and no .tmp file stays in either case.
        Assert.Equal(!cutShort, File.Exists(Path.Combine(folder.Path, SettingsFile.FileName)));
        Assert.Empty(Directory.EnumerateFiles(folder.Path, "*.tmp"));
    }
}

[Collection(ShortFormSwitch.Name)]
public class DamagedSettingsAtStartTests
{
    [Fact]
    public void A_damaged_settings_file_starts_the_game_on_the_defaults_without_a_word_to_the_player()
    {
        // Sets a notation that is not the default before the start, so the null found afterwards
        // must come from loading the settings and not from an untouched static. Disposing it at
        // the end of the test keeps the change from reaching other tests.
        using var restore = ShortFormSwitch.UseNotation(NumberNotation.Scientific);
        using var folder = new SaveFolder();
        File.WriteAllText(Path.Combine(folder.Path, SettingsFile.FileName), "{\"version\":1,\"notation\":\"rom");

        var world = folder.Started();

        Assert.True(world.Master.startupFinished);
        Assert.Null(DoubleExtensions.notation);
        Assert.False(world.UI.messageBox.ActiveInHierarchy);
        Assert.False(world.UI.warningBox.ActiveInHierarchy);
        // The log is the one place where the damage is named; the two checks before it make sure
        // that no box opens for the player.
        Assert.True(world.Master.devLog.Contains(SettingsFile.FileName + " is damaged"));
    }
}
