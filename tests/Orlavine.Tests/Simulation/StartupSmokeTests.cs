/*
 * Starts a fresh game and hands the load screen's text to the assertion, so that a failed start-up
 * reports its own message.
 */
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Simulation;

[Collection(ShortFormSwitch.Name)]
public class StartupSmokeTests
{
    [Fact]
    public void A_new_game_reaches_play()
    {
        using var game = new TestGame().Started();
        Assert.False(game.UI.attemptingLoadBlocker.Active, game.UI.loadBlockerText.Text);
        Assert.True(game.Master.preInitDone);
    }
}
