using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Presentation.TextFit;

namespace Orlavine.Tests.Presentation.Display;

[Collection(ShortFormSwitch.Name)]
public class HighContrastTests
{
    /// <summary>The ink the renderer gives a label in high contrast against the fill it draws behind it.</summary>
    private static float ContrastOf(Label l)
    {
        var behind = HighContrast.Fill(HighContrast.BackgroundOf(l));
        return HighContrast.Ratio(HighContrast.InkOn(behind), behind);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_text_of_every_screen_stands_out_from_what_is_behind_it(bool oldArt)
    {
        var world = oldArt ? TestWorlds.StartedAt(TestWorlds.OldArtInstall) : TestWorlds.Started();
        world.UI.SetHighContrast(true);
        var weak = new SortedSet<string>();
        int looked = 0;
        ScreenTour.Visit(world, where =>
        {
            foreach (var l in world.Scene.Root.Descendants().OfType<Label>().Where(l => l.ActiveInHierarchy && l.Text.Length > 0))
            {
                looked++;
                float ratio = ContrastOf(l);
                if (ratio < HighContrast.LeastTextContrast) weak.Add($"{where}: {l.PathName} {ratio:0.0}:1");
            }
        });
        Assert.True(looked > 500, $"only {looked} texts looked at");
        Assert.True(weak.Count == 0, string.Join("\n", weak));
    }

    // A table of the art's own fills: pale cards, the accents, the old art's slate, a yellow that sits
    // near the middle; each is drawn far enough from middle grey that black or white text reads on it.
    [Theory]
    [InlineData("#FFFFFF")]
    [InlineData("#E3E7F2")]
    [InlineData("#F5B731")]
    [InlineData("#2FA866")]
    [InlineData("#6C63FF")]
    [InlineData("#3B4A5C")]
    [InlineData("#5C7A99")]
    [InlineData("#8792A0")]
    [InlineData("#000000")]
    public void Each_fill_is_pushed_far_enough_from_the_middle_for_black_or_white_text(string hex)
    {
        var fill = HighContrast.Fill(Rgba.Hex(hex));
        var ink = HighContrast.InkOn(fill);
        Assert.True(HighContrast.Ratio(ink, fill) >= HighContrast.LeastTextContrast);
        // A coloured piece of text on it (a legend's mark, whatever its colour) stands out as well as it keeps its hue.
        foreach (string piece in new[] { "#FFFFFF", "#F5B731", "#2FA866", "#3A7BD5", "#000000" })
        {
            var shown = HighContrast.PieceOn(Rgba.Hex(piece), ink);
            Assert.True(HighContrast.Ratio(shown, fill) >= 4.5f, $"{piece} on {hex}: {HighContrast.Ratio(shown, fill):0.0}:1");
        }
    }

    [Fact]
    public void Behind_a_text_is_the_panel_drawn_before_it_under_its_middle_else_its_filled_parent()
    {
        var root = new Panel("root") { Color = Rgba.White };
        root.Box(0, 0, 1000, 1000);
        var chip = root.Add(new Panel("chip") { Color = Rgba.Black });
        chip.Box(0, 0, 200, 100);
        var onChip = root.Add(new Label("onChip", "x"));
        onChip.Box(10, 10, 100, 50);
        var beside = root.Add(new Label("beside", "x"));
        beside.Box(500, 500, 100, 50);
        var veil = root.Add(new Panel("veil") { Color = Rgba.Black.WithAlpha(0.3f) });
        veil.Box(0, 0, 1000, 1000);
        var onVeil = veil.Add(new Label("onVeil", "x"));
        onVeil.Box(10, 10, 100, 50);
        Layout.Run(root);

        Assert.Equal(Rgba.Black, HighContrast.BackgroundOf(onChip));
        Assert.Equal(Rgba.White, HighContrast.BackgroundOf(beside));
        // A see-through veil is no background: the chip under it is.
        Assert.Equal(Rgba.Black, HighContrast.BackgroundOf(onVeil));
    }
}
