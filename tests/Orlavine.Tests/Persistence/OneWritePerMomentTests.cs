using Orlavine.Tests.NumberText;
using Orlavine.Tests.Platform;

namespace Orlavine.Tests.Persistence;

/// <summary>
/// Saves asked for within one frame (or one group of steps) are one write at its end, after every step,
/// with the cloud copy uploaded after it: the backup turns over once, and a pack is saved whole.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class OneWritePerMomentTests
{
    private static StoreProduct Product(string id) => new(id, id, id, "$0.99", "USD");

    private static double Owned(PlayerData pd, string item) =>
        pd.inventory!.Values.Select(d => d.TryGetValue(item, out double n) ? n : 0).Sum();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pack_s_grant_is_one_write_and_one_upload_holding_all_of_it(bool inAFrame)
    {
        using var w = new CloudWorld();
        var world = w.Started();
        Master m = world.Master;
        m.Save();
        byte[] before = File.ReadAllBytes(w.Folder.Current);
        int commits = w.Cloud.Commits;
        int fridge = m.GetFurniture("Refrigerator").level;

        if (inAFrame)
        {
            // As the store's dialog grants it: from a press, inside the frame's tick.
            world.Scene.Scheduler.After(0, () => m.PurchaseProduct(Product("foodiepack"), fromAutoRestore: false));
            world.Scene.Tick(1 / 60.0);
        }
        else m.PurchaseProduct(Product("foodiepack"), fromAutoRestore: false);

        // The file before the grant is the backup: the grant's saves (multiplier, furniture, items, the
        // weekly flag, the purchase itself) turned the files over once.
        Assert.Equal(before, File.ReadAllBytes(w.Folder.Backup));
        Assert.Equal(commits + 1, w.Cloud.Commits);
        foreach (var saved in new[] { w.Folder.Files.LoadPlayer(), PlayerDataXml.Read(w.Cloud.DataOf(GameServices.SavedGameName)!) })
        {
            Assert.Equal(1, saved.multiplier);
            Assert.Equal(fridge + 1, saved.furniture!.First(f => f.furnitureName == "Refrigerator").level);
            Assert.Equal(5, Owned(saved, "Lobster"));
            Assert.True(saved.boughtThisWeeksPack);
        }
    }

    [Fact]
    public void Saves_asked_for_in_one_frame_are_written_at_its_end_after_every_step()
    {
        using var folder = new SaveFolder();
        var world = folder.Started();
        Master m = world.Master;
        m.Save();
        byte[] before = File.ReadAllBytes(folder.Current);

        world.Scene.Scheduler.After(0, () =>
        {
            m.cash = 10;
            m.Save();
            // Nothing is written while the frame runs.
            Assert.True(m.SavePending);
            Assert.Equal(before, File.ReadAllBytes(folder.Current));
            m.cash = 20;
            m.Save();
        });
        world.Scene.Tick(1 / 60.0);

        Assert.False(m.SavePending);
        Assert.Equal(20, folder.Files.LoadPlayer().cash);
        Assert.Equal(before, File.ReadAllBytes(folder.Backup));
    }

    [Fact]
    public void A_deletion_later_in_the_frame_drops_the_save_asked_for_before_it()
    {
        using var folder = new SaveFolder();
        var world = folder.Started();
        Master m = world.Master;
        m.Save();

        world.Scene.Scheduler.After(0, () =>
        {
            m.Save();
            m.ResetData();
        });
        world.Scene.Tick(1 / 60.0);

        Assert.Empty(Directory.GetFiles(folder.Path, "*.xml"));
    }

    [Fact]
    public void An_export_in_a_frame_writes_the_save_first_and_copies_what_it_wrote()
    {
        using var folder = new SaveFolder();
        var world = folder.Started();
        Master m = world.Master;
        string? path = null;

        world.Scene.Scheduler.After(0, () =>
        {
            m.cash = 123;
            path = m.ExportSave();
        });
        world.Scene.Tick(1 / 60.0);

        Assert.NotNull(path);
        Assert.Equal(123, PlayerDataXml.Read(File.ReadAllBytes(path!)).cash);
    }
}
