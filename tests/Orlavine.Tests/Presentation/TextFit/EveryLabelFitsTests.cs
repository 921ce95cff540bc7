using Orlavine.Desktop;
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using SystemExtensions;

namespace Orlavine.Tests.Presentation.TextFit;

/// <summary>
/// The largest amounts the game can show, in every notation and both art sets, fit every label they
/// land in: at the least size at worst, never cut, at the art's own text size and at the largest a
/// player can pick. The canvas is the same at every window size (the window letterboxes it), so this
/// holds at 405 x 720 as on a large screen.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class EveryLabelFitsTests
{
    public static readonly TheoryData<bool, NumberNotation, int> Cases = new();

    static EveryLabelFitsTests()
    {
        foreach (bool oldArt in new[] { false, true })
        foreach (var notation in Enum.GetValues<NumberNotation>())
        foreach (int textSize in new[] { SettingsRecord.TextSizes[0], SettingsRecord.TextSizes[^1] })
            Cases.Add(oldArt, notation, textSize);
    }

    /// <summary>
    /// A life at the top of everything: money just below the ceiling, a huge multiplier, large vitals,
    /// and the longest-named job it can hold.
    /// </summary>
    private static void Richest(GameWorld world)
    {
        var m = world.Master;
        m.totalExp = m.crimeExp = 1e6;
        m.vitality = m.stamina = m.resilience = m.intelligence = m.charisma = 1e4;
        string longest = m.jobs.Where(j => m.CheckRequirements(j).Length == 0).Select(j => j.label).MaxBy(l => l.Length)!;
        m.ApplyForJob(longest);
        world.UI.CloseWarning();
        double top = SaveRanges.InfinityLoadsAs * 0.999_99;
        m.cash = top;
        m.bankBalance = top;
        m.lifetimeCash = top;
        m.multiplier = 1.3808e32;
        m.hp.maxValue = m.hp.currentValue = 2.345e3;
        m.energy.maxValue = 2.345e3;
        m.energy.currentValue = 1.111e3;
        m.hunger.maxValue = m.hunger.currentValue = 1.155e4;
        world.UI.RewriteAmounts();
        world.UI.UpdateMultiplierText();
        world.UI.UpdateCurrentMultText();
    }

    /// <summary>Why a label's text does not fit its box even at its least size, or null when it fits.</summary>
    internal static string? Misfit(Label label, float textScale = 1f)
    {
        var r = label.WorldRect;
        // As the renderer lays it out: the text, or its shorter form where the text does not fit.
        var block = new TextCache(new WideSans()).GetLabel(label, r.W, r.H, textScale);
        return block.Fits ? null : $"{label.PathName} \"{label.Text.Replace("\n", "\\n")}\" in {r.W:0}x{r.H:0}";
    }

    internal static IEnumerable<string> Misfits(GameWorld world) =>
        world.Scene.Root.Descendants().OfType<Label>()
            .Where(l => l.ActiveInHierarchy && l.Text.Length > 0)
            .Select(l => Misfit(l, world.Scene.TextScale)).OfType<string>();

    // A larger setting never lays a text out smaller than the art's own size does.
    private static IEnumerable<string> Shrunk(GameWorld world)
    {
        var measure = new WideSans();
        foreach (var l in world.Scene.Root.Descendants().OfType<Label>().Where(l => l.ActiveInHierarchy && l.Text.Length > 0))
        {
            var r = l.WorldRect;
            float art = new TextCache(measure).GetLabel(l, r.W, r.H).FontSize;
            float scaled = new TextCache(measure).GetLabel(l, r.W, r.H, world.Scene.TextScale).FontSize;
            if (scaled < art - 0.01f) yield return $"{l.PathName} at {scaled:0.#} instead of {art:0.#}";
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_label_of_every_screen_fits_the_largest_amounts(bool oldArt, NumberNotation notation, int textSize)
    {
        using var culture = new CultureScope("en-US");
        using var restore = ShortFormSwitch.UseNotation(null);
        var world = oldArt ? TestWorlds.StartedAt(TestWorlds.OldArtInstall) : TestWorlds.Started();
        // As a player chooses them, after the start-up has read the settings.
        world.UI.ChooseNotation(notation);
        world.UI.ChooseTextSize(textSize);
        Assert.Equal(textSize / 100f, world.Scene.TextScale);
        Richest(world);
        var misfits = new SortedSet<string>();
        int grown = 0;
        ScreenTour.Visit(world, where =>
        {
            foreach (var why in Misfits(world)) misfits.Add(where + ": " + why);
            foreach (var why in Shrunk(world)) misfits.Add(where + ": smaller at the larger size: " + why);
            if (where == "Options") grown = GrownLabels(world);
        });
        Assert.True(misfits.Count == 0, misfits.Count + " texts do not fit:\n" + string.Join("\n", misfits));
        // The setting does something: on the options, texts with room are laid out larger.
        if (textSize > 100) Assert.True(grown >= 5, $"only {grown} texts of the options grew");
    }

    private static int GrownLabels(GameWorld world)
    {
        var measure = new WideSans();
        return world.Scene.Root.Descendants().OfType<Label>().Count(l =>
        {
            if (!l.ActiveInHierarchy || l.Text.Length == 0) return false;
            var r = l.WorldRect;
            return new TextCache(measure).GetLabel(l, r.W, r.H, world.Scene.TextScale).FontSize > l.FontSize + 0.5f;
        });
    }

    /// <summary>The cash can grow to its widest and still never runs under the round buttons beside it.</summary>
    [Fact]
    public void The_cash_text_ends_before_the_top_bar_buttons_and_never_wraps()
    {
        var world = TestWorlds.Started();
        Layout.Run(world.Scene.Root);
        var cash = world.UI.newCashText;
        float firstButton = world.Scene.Find("NewArt/TopBar")!.Children.OfType<Button>().Min(b => b.WorldRect.X);
        Assert.True(cash.WorldRect.X + cash.WorldRect.W <= firstButton, $"cash ends at {cash.WorldRect.X + cash.WorldRect.W}, a button starts at {firstButton}");
        Assert.False(cash.Wrap);
        Assert.All(new[] { world.UI.newUpperHpTxt, world.UI.newUpperEnTxt, world.UI.newUpperHunTxt }, chip => Assert.False(chip.Wrap));
    }
}
