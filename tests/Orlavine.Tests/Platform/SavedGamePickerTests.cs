/*
 * Drives the saved-game picker from a start that failed on an unreadable local save. Each test
 * fills the CloudWorld with copies, calls FailedStart to reach the failure screen, then opens the
 * picker by its button or through ShowSelectUI. From there the tests load a good copy, delete one
 * and close, load a damaged one, or find the picker withheld because the player is signed out.
 */
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Persistence;

namespace Orlavine.Tests.Platform;

/// <summary>The saved-game picker, offered on the load-failure screen while signed in.</summary>
[Collection(ShortFormSwitch.Name)]
public class SavedGamePickerTests
{
    /// <summary>
    /// Overwrites the current save before the world is created, since the start must meet the bad
    /// file. The two asserts make sure the caller really stands on the failure screen, with the
    /// restart from backup on offer.
    /// </summary>
    private static GameWorld FailedStart(CloudWorld w, bool signedIn = true)
    {
        // Well-formed XML, so only reading it as a save finds the fault.
        File.WriteAllText(w.Folder.Current, "<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<PlayerData><cash>lots</cash></PlayerData>\n");
        var world = SaveFolder.Run(w.NewWorld(signedIn), 6);
        Assert.False(world.Master.startupFinished);
        Assert.True(world.UI.restartFromBackUpButton.Active);
        return world;
    }

    [Fact]
    public void A_copy_picked_on_the_failure_screen_is_played_on()
    {
        using var w = new CloudWorld();
        w.PutCloud(CloudWorld.Life(40, 3));
        var world = FailedStart(w);
        // Added after the start has failed; the two rows expected below show that the picker lists
        // it all the same.
        w.PutCloud(CloudWorld.Life(700, 9), "Orlavine (conflicted copy).cloudsave");

        Assert.True(world.UI.cloudPickerButton.ActiveInHierarchy);
        Assert.True(world.UI.cloudPickerButton.Click());
        Assert.True(world.UI.SavedGamePickerShown);
        Assert.Equal(GameServices.PickerTitle, world.UI.savedGamePicker.Heading.Text);
        Assert.Equal(2, world.UI.savedGamePicker.List.Children.Count);

        // The row is found by its play time, so the order of the list does not matter: 700 seconds
        // are 11 minutes and 40 seconds.
        var row = world.UI.savedGamePicker.List.Children.First(r => r.Find<Label>("Played")!.Text == "Played 00:00:11:40");
        Assert.True(row.Find<Button>("Load")!.Click());
        // Pressing Load does not finish the start by itself; these four ticks give it one second
        // of game time.
        for (int i = 0; i < 4; i++) world.Scene.Tick(0.25);

        Assert.False(world.UI.SavedGamePickerShown);
        Assert.True(world.Master.startupFinished, world.UI.loadBlockerText.Text);
        Assert.Equal(9, world.Master.cash);
        Assert.False(world.UI.attemptingLoadBlocker.Active);
    }

    [Fact]
    public void Closing_the_picker_goes_back_to_the_failure_screen_and_deleting_a_copy_lists_the_rest()
    {
        using var w = new CloudWorld();
        w.PutCloud(CloudWorld.Life(40, 3));
        w.PutCloud(CloudWorld.Life(70, 4), "Orlavine (copy).cloudsave");
        var world = FailedStart(w);
        world.Master.gameServices.ShowSelectUI();
        var picker = world.UI.savedGamePicker;

        // Either copy may be the first row, so only the counts are checked, in the list and in the
        // cloud alike.
        Assert.True(picker.List.Children[0].Find<Button>("Delete")!.Click());
        Assert.Single(picker.List.Children);
        Assert.Single(w.Cloud.Keys);

        Assert.True(picker.Close.Click());
        Assert.False(picker.Shown);
        // Closing must leave the player a way on: the failure screen and its restart button stay,
        // and the game is not quitting.
        Assert.True(world.UI.attemptingLoadBlocker.Active);
        Assert.True(world.UI.restartFromBackUpButton.Active);
        Assert.False(world.Scene.QuitApproved);
    }

    [Fact]
    public void A_copy_that_does_not_read_is_said_so_on_the_picker_and_nothing_starts()
    {
        using var w = new CloudWorld();
        // These bytes are no save, yet the copy still gets a row with a Load button, so the fault
        // shows only on loading.
        w.Cloud.Put("Orlavine", "Orlavine", "garbage"u8.ToArray(), TimeSpan.FromSeconds(50));
        var world = FailedStart(w);
        world.Master.gameServices.ShowSelectUI();

        Assert.True(world.UI.savedGamePicker.List.Children[0].Find<Button>("Load")!.Click());

        Assert.Equal(GameServices.PickedSaveUnreadableText, world.UI.savedGamePicker.Summary.Text);
        Assert.True(world.UI.SavedGamePickerShown);
        Assert.False(world.Master.startupFinished);
    }

    [Fact]
    public void Signed_out_no_picker_is_offered()
    {
        using var w = new CloudWorld();
        var world = FailedStart(w, signedIn: false);
        Assert.False(world.UI.cloudPickerButton.Active);
        // Asking directly, past the hidden button, must not open the picker either.
        world.Master.gameServices.ShowSelectUI();
        Assert.False(world.UI.SavedGamePickerShown);
    }
}
