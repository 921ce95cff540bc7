/*
 * Follows a wardrobe through everything that can replace the life being played: import, restore, a
 * cloud copy and the command line. The tests share one pattern: start a world on a SaveFolder, buy
 * items, swap the save, then start another world on the same folder and list what it owns. That
 * second start matters, because it shows what reached the disk and not what the first world still
 * holds in memory. The last test checks the life value itself, both how it is parsed and how it is
 * matched.
 */
using Orlavine.Desktop;
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Persistence;
using Orlavine.Tests.Presentation;
using static Orlavine.Tests.Persistence.Transfer.TransferWorlds;

namespace Orlavine.Tests.Dating;

/// <summary>
/// The outfits belong to the life that paid for them: when another save takes the place of the life in
/// play (an import, a restore, a cloud copy of another life), the replaced life's outfits do not stay
/// owned while their cost is undone. An export carries its life's wardrobe and an import takes it.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class WardrobeLifeTests
{
    /// <summary>
    /// The cash is added first so that the price cannot stop the purchase, which also means a
    /// world's cash goes up with each call. First throws on a label that is not in the catalogue,
    /// so a misspelt item fails the test at once.
    /// </summary>
    private static void Buy(GameWorld world, string label)
    {
        var d = world.Master.datingFamily;
        world.Master.cash += 10_000;
        d.BuyAestheticItem(d.outfits.Concat(d.shoes).Concat(d.jewelry).First(i => i.label == label));
    }

    /// <summary>
    /// The order is outfits, shoes, jewelry, whatever order they were bought in, and expected
    /// arrays have to follow it.
    /// </summary>
    private static string[] Owned(GameWorld world)
    {
        var d = world.Master.datingFamily;
        return d.ownedOutfits.Concat(d.ownedShoes).Concat(d.ownedJewelry).Select(i => i.label).ToArray();
    }

    /// <summary>
    /// The install date is what sets one life apart from another here; cash and seconds played only
    /// tell two saves apart.
    /// </summary>
    private static PlayerData Life(double cash, long seconds, DateTime installed) => new()
    {
        cash = cash,
        totalSeconds = seconds,
        timeStamp = SaveDates.ToText(SaveFolder.DefaultNow.AddHours(-1)),
        initialInstallTimeStamp = SaveDates.ToText(installed),
        setInitialInstallDate = true,
        hp = new Stat { currentValue = 10, maxValue = 10 },
        energy = new Stat { currentValue = 10, maxValue = 10 },
        hunger = new Stat { currentValue = 50, maxValue = 50 },
    };

    [Fact]
    public void An_import_brings_the_wardrobe_exported_with_it_and_not_the_one_bought_since()
    {
        using var folder = new SaveFolder();
        var world = Started(folder);
        Buy(world, "Hoodie");
        // Exported between the purchases, so the wardrobe beside it holds the hoodie alone.
        string exported = world.Master.ExportSave()!;
        Assert.True(File.Exists(SaveExports.WardrobePathBeside(exported)));

        Buy(world, "Leather Jacket");
        Buy(world, "Silver Ring");
        Assert.Equal(["Hoodie", "Leather Jacket", "Silver Ring"], Owned(world));
        Assert.True(world.Master.ImportSave(exported));

        var next = Started(folder);
        Assert.Equal(["Hoodie"], Owned(next));
    }

    [Fact]
    public void An_import_of_a_save_that_came_without_a_wardrobe_starts_with_none()
    {
        using var folder = new SaveFolder();
        var world = Started(folder);
        string exported = world.Master.ExportSave()!;
        // Without its wardrobe the export says nothing about outfits. The hoodie is bought
        // afterwards, so finding it after the import would mean the replaced life's wardrobe had
        // stayed.
        File.Delete(SaveExports.WardrobePathBeside(exported));
        Buy(world, "Hoodie");
        Assert.True(world.Master.ImportSave(exported));

        Assert.Empty(Owned(Started(folder)));
    }

    [Fact]
    public void A_restore_starts_with_the_wardrobe_the_earlier_save_had()
    {
        using var folder = new SaveFolder();
        var first = Started(folder);
        Buy(first, "Hoodie");
        first.Run(31);

        // The next session starts with the hoodie; a jacket is bought in it, then the start is restored.
        var second = Started(folder);
        Assert.Equal(["Hoodie"], Owned(second));
        Buy(second, "Leather Jacket");
        // History entries are written in the background; reading the list before they are finished
        // could miss the session's entry.
        SaveHistory.WaitForWrites();
        var start = second.Master.saveHistory.Restorable().First(s => s.Entry.Kind == SaveHistoryKind.Session);
        Assert.True(second.Master.RestoreEarlierSave(start.Entry));

        Assert.Equal(["Hoodie"], Owned(Started(folder)));
        // The life left keeps its jacket among the earlier saves.
        SaveHistory.WaitForWrites();
        // The restore puts the life it replaces into the history as a Kept entry, and that entry
        // has to carry the wardrobe as it stood at that moment, jacket included.
        var left = SaveHistoryFiles.List(SaveHistoryFiles.FolderOf(folder.Path)).First(e => e.Kind == SaveHistoryKind.Kept);
        Assert.Equal(["Hoodie", "Leather Jacket"], SaveHistoryFiles.Read(left).Wardrobe!.outfits);
    }

    [Theory]
    [InlineData(true, new string[0])]
    [InlineData(false, new[] { "Hoodie" })]
    public void A_cloud_copy_of_another_life_starts_with_an_empty_wardrobe_and_one_of_this_life_keeps_it(bool anotherLife, string[] owned)
    {
        using var folder = new SaveFolder();
        DateTime installed = SaveFolder.DefaultNow.AddDays(-3);
        File.WriteAllBytes(folder.Current, PlayerDataXml.ToBytes(Life(100, 4000, installed)));
        var local = SaveFolder.Run(folder.NewWorld());
        Buy(local, "Hoodie");

        // An install date 30 days earlier makes the cloud copy another life. With the same date it
        // is this life, played on from 4000 to 9000 seconds.
        var cloud = Life(900, 9000, anotherLife ? installed.AddDays(-30) : installed);
        var next = folder.NewWorld(signedIn: true);
        next.Master.PreInitialize(true, cloud);
        SaveFolder.Run(next);
        Assert.True(next.Master.startupFinished, next.UI.loadBlockerText.Text);
        // Proves the cloud copy was taken: the local life would have 100 + 10,000 less the
        // hoodie's price.
        Assert.Equal(900, next.Master.cash);
        Assert.Equal(owned, Owned(next));
    }

    [Fact]
    public void The_command_line_export_carries_the_wardrobe_and_its_import_takes_it()
    {
        using var folder = new SaveFolder();
        var world = Started(folder);
        Buy(world, "Hoodie");
        // The command works on the folder and not on the running world, so the purchase has to be
        // on disk first.
        world.Master.SaveNow();
        string outside = Directory.CreateTempSubdirectory("orlavine-wardrobe").FullName;
        try
        {
            string target = Path.Combine(outside, "copy.xml");
            Assert.Equal(0, SaveTransferCommand.Export(target, folder.Path, TextWriter.Null, TextWriter.Null));
            // The wardrobe takes the save's name with its own extension in place of .xml.
            Assert.Equal(["Hoodie"], WardrobeFile.Parse(File.ReadAllBytes(Path.Combine(outside, "copy" + SaveHistoryEntry.WardrobeExtension))).outfits);

            using var other = new SaveFolder();
            var there = Started(other);
            Buy(there, "Leather Jacket");
            there.Master.SaveNow();
            Assert.Equal(0, SaveTransferCommand.Import(new HostOptions { Offline = true }, target, other.Path, TextWriter.Null, TextWriter.Null));
            // The jacket bought in the receiving folder has to be gone: the import replaces its
            // wardrobe and does not merge the two.
            Assert.Equal(["Hoodie"], Owned(Started(other)));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void A_wardrobe_file_of_the_first_kind_still_reads_and_the_life_is_checked_like_every_value()
    {
        var first = WardrobeFile.Parse(System.Text.Encoding.UTF8.GetBytes(
            "{\"version\": 1, \"outfits\": [\"Hoodie\"], \"shoes\": [], \"jewelry\": [], \"wornOutfit\": 0, \"wornShoes\": -1, \"wornJewelry\": []}"));
        // Version 1 has no life property. It reads as an empty text, which is still accepted for
        // the life asked about, so an older file keeps its outfits.
        Assert.Equal("", first.life);
        Assert.True(WardrobeLife.BelongsTo(first, "2024-04-28T12:00:00.0000000Z"));

        var record = new WardrobeRecord { life = "2024-04-28T12:00:00.0000000Z" };
        Assert.Equal(record.life, WardrobeFile.Parse(WardrobeFile.Serialize(record)).life);
        // The same instant written with and without its fraction has to match, so comparing the
        // two as text would not do; a day's difference has to fail.
        Assert.True(WardrobeLife.BelongsTo(record, "2024-04-28T12:00:00Z"));
        Assert.False(WardrobeLife.BelongsTo(record, "2024-04-29T12:00:00.0000000Z"));

        // Raw JSON values for the life: three wrong types, a text of 65 characters and one with a
        // control character. The rest of the file is valid version 2, so only the life can cause
        // the refusal.
        foreach (string life in new[] { "7", "null", "[]", "\"" + new string('x', 65) + "\"", "\"a\\u0007b\"" })
        {
            string json = "{\"version\": 2, \"outfits\": [], \"shoes\": [], \"jewelry\": [], \"wornOutfit\": -1, \"wornShoes\": -1, \"wornJewelry\": [], \"life\": " + life + "}";
            Assert.Null(WardrobeFile.TryParse(System.Text.Encoding.UTF8.GetBytes(json), out _));
        }
    }
}
