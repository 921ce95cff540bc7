using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Persistence;

namespace Orlavine.Tests.Presentation.Sound;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(ShortFormSwitch.Name)]
public class SoundEffectTests
{
    private static (GameWorld World, RecordingSoundEffects Sounds) Game(SaveFolder folder)
    {
        var sounds = new RecordingSoundEffects();
        var world = GameWorld.Create(new PlatformServices
        {
            DataDirectory = folder.Path,
            UtcNow = () => folder.Now,
            SignIn = new InstantSignIn(false),
            Sounds = sounds,
        }, new GameRandom(3));
        SaveFolder.Run(world);
        world.Master.tutorial.inTutorial = false;
        sounds.Played.Clear();
        return (world, sounds);
    }

    /// <summary>Each kind of moment, played as the rules play it, and the sound it makes besides the press of its button.</summary>
    [Theory]
    [InlineData("work", SoundEffect.Coin)]
    [InlineData("buy", SoundEffect.Purchase)]
    [InlineData("furniture", SoundEffect.Purchase)]
    [InlineData("celebration", SoundEffect.LevelUp)]
    [InlineData("quest", SoundEffect.QuestClaimed)]
    [InlineData("arrest", SoundEffect.Arrest)]
    public void Each_moment_has_its_sound(string moment, SoundEffect expected)
    {
        using var folder = new SaveFolder();
        var (world, sounds) = Game(folder);
        var m = world.Master;
        switch (moment)
        {
            case "work":
                m.currentJob = "Cashier";
                m.hasJob = true;
                TestWorlds.Open(world, "workbusiness");
                TestWorlds.Tap(world, "Work");
                world.Run(1.5);
                break;
            case "buy":
                m.cash = 1e6;
                m.BuyItem(m.items.First(i => i.data.type == ItemData.Type.Food).label);
                break;
            case "furniture":
                m.cash = 1e9;
                m.UpgradeFurniture(m.furniture.First(f => f.level < 0).furnitureName);
                break;
            case "celebration":
                // A promotion, a degree or an achievement: each celebrates with the fireworks.
                world.UI.Fireworks();
                break;
            case "quest":
                ToDo q = m.toDos[0];
                q.active = true;
                m.toDos[0] = q;
                m.ClaimToDoReward(q.label);
                break;
            case "arrest":
                m.cash = 100;
                // Past the safe units, so the one draw decides; 50 is in the arrest band.
                Job crime = m.criminalJobs[0];
                crime.timesSinceLastEvent = 1_000_000;
                m.currentJob = crime.label;
                world.Scene.Random = new Orlavine.Tests.Simulation.Jobs.ScriptedRandom(50f);
                m.CrimeConsequenceCheck(crime);
                break;
        }
        Assert.Contains(expected, sounds.Played);
    }

    [Fact]
    public void Every_press_of_a_control_clicks_and_with_the_sounds_off_nothing_plays()
    {
        using var folder = new SaveFolder();
        var (world, sounds) = Game(folder);
        TestWorlds.Tap(world, "OptionsButton");
        Assert.Equal([SoundEffect.Press], sounds.Played);

        // The switch's own press is the last sound before they go quiet.
        Assert.True(world.Scene.Input.Activate(world.UI.sfxToggle));
        int heard = sounds.Played.Count;
        TestWorlds.Tap(world, "CloseOptions");
        world.UI.Fireworks();
        world.Master.cash = 1e6;
        world.Master.BuyItem(world.Master.items.First(i => i.data.type == ItemData.Type.Food).label);
        Assert.Equal(heard, sounds.Played.Count);

        // Kept beside the save: the next start is quiet too.
        var (next, nextSounds) = Game(folder);
        Assert.False(next.UI.settings.soundEffects);
        TestWorlds.Tap(next, "OptionsButton");
        Assert.Empty(nextSounds.Played);
    }
}
