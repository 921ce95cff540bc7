/*
 * Starts a whole game on a damaged current save beside a good backup, and checks that it halts
 * until the restore button is clicked. The tests differ in how the bytes are spoiled: cut short,
 * random, or XML with a document type. Each hands them to AssertFailureThenRestore, which runs the
 * start, the click and the checks. MidGameSave makes the valid saves, and a cash of 777 marks the
 * backup.
 */
using System.Text;
using Orlavine.Engine;
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Persistence;

/// <summary>
/// An unreadable current save stops the start-up on the failure screen, and its button brings the
/// backup back and lets the start-up finish.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class UnreadableSaveTests
{
    private static byte[] MidGameSave(double cash)
    {
        var pd = new PlayerData
        {
            cash = cash,
            totalSeconds = 4000,
            currentJob = "Cashier",
            timeStamp = SaveDates.ToText(SaveFolder.DefaultNow.AddMinutes(-5)),
            initialInstallTimeStamp = "2024-04-01T00:00:00.0000000Z",
            setInitialInstallDate = true,
            inventory = new(),
            hp = new Stat { currentValue = 10, maxValue = 10 },
            energy = new Stat { currentValue = 10, maxValue = 10 },
            hunger = new Stat { currentValue = 50, maxValue = 50 },
            jobs = new() { new Job { label = "Cashier", experience = 12 } },
        };
        pd.inventory["Food"] = new() { ["Apple"] = 2 };
        pd.bookProgress["Atlas"] = 3;
        return PlayerDataXml.ToBytes(pd);
    }

    public static IEnumerable<object[]> Truncations()
    {
        // Stops at 99, since 100 percent would be the whole, readable save; 0 gives an empty file.
        // Of a save of 1,000 bytes, 37 keeps the first 370.
        for (int percent = 0; percent < 100; percent++) yield return new object[] { percent };
    }

    [Theory]
    [MemberData(nameof(Truncations))]
    public void A_save_cut_short_anywhere_shows_the_failure_screen_and_the_backup_restores(int percent)
    {
        byte[] full = MidGameSave(888);
        AssertFailureThenRestore(full[..(full.Length * percent / 100)]);
    }

    [Fact]
    public void Random_bytes_show_the_failure_screen_and_the_backup_restores()
    {
        var bytes = new byte[4096];
        new Random(20240501).NextBytes(bytes);
        AssertFailureThenRestore(bytes);
    }

    [Fact]
    public void A_save_with_a_document_type_is_refused_and_the_backup_restores()
    {
        // Entity b would expand to 8 times 16, or 128, letters. The cash of 999 differs from the
        // backup's 777, so the last checks would show it if this save were loaded.
        string tricked = "<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<!DOCTYPE PlayerData [<!ENTITY a \"aaaaaaaaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;&a;&a;&a;&a;\">]>\n"
            + "<PlayerData><cash>999</cash><currentJob>&b;</currentJob></PlayerData>";
        AssertFailureThenRestore(Encoding.UTF8.GetBytes(tricked));
    }

    private static void AssertFailureThenRestore(byte[] current)
    {
        using var folder = new SaveFolder();
        File.WriteAllBytes(folder.Backup, MidGameSave(777));
        File.SetLastWriteTimeUtc(folder.Backup, new DateTime(2024, 4, 30, 0, 0, 0, DateTimeKind.Utc));
        File.WriteAllBytes(folder.Current, current);

        GameWorld world = folder.NewWorld();
        world.Scene.Start();
        for (int i = 0; i < 24; i++) world.Scene.Tick(0.25);
        UIHandler ui = world.UI;

        Assert.True(ui.attemptingLoadBlocker.Active);
        Assert.False(world.Master.preInitDone);
        // The text is built for an InvalidDataException, so each kind of damage must end in that
        // same message.
        Assert.Equal(StartupFailureText.For(new InvalidDataException(), inGameData: false, reading: true, logPath: null), ui.loadBlockerText.Text);
        Assert.True(ui.restartFromBackUpButton.ActiveInHierarchy);

        Assert.True(((Button)ui.restartFromBackUpButton).Click());
        for (int i = 0; i < 4; i++) world.Scene.Tick(0.25);

        Assert.True(world.Master.preInitDone, ui.loadBlockerText.Text);
        Assert.False(ui.attemptingLoadBlocker.Active);
        Assert.Equal(777, world.Master.cash);
        Assert.Equal(12, world.Master.GetJob("Cashier").experience);
        // Reads the save from disk again: the restore must leave a readable file, not just a
        // running game with the backup's values.
        Assert.Equal(777, folder.Files.LoadPlayer().cash);
    }
}
