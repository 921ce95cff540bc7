/*
 * Builds a scene with a clock label below an overlay holder, puts a panel in the holder and checks
 * whether a change below it still counts. The tests tick the scene, take the VisibleState
 * fingerprint, change something and compare. Occlusion.TopCover must agree, naming the cover or
 * giving null.
 */
using Orlavine.Desktop;
using Orlavine.Engine;

namespace Orlavine.Tests.Desktop;

/// <summary>
/// What lies under a solid full-canvas panel is neither drawn nor fingerprinted; anything that lets it
/// show through (a see-through or rounded cover, a fading or scaled one, one that does not reach the
/// edges) hides nothing.
/// </summary>
public class OcclusionTests
{
    private readonly Scene scene = new(new GameRandom(3));
    private readonly Label beneath;
    private readonly Panel holder;

    public OcclusionTests()
    {
        var game = scene.Root.Add(new Panel("Game").Box(0, 0, 1080, 1920));
        beneath = game.Add(new Label("Clock", "00:01").Box(10, 10, 200, 60));
        // The holder fills the canvas as well, but its clear colour keeps it from being a cover
        // itself.
        holder = scene.Root.Add(new Panel("Overlays") { Color = Rgba.Clear }.Box(0, 0, 1080, 1920));
    }

    /// <summary>
    /// Each case alters one thing on a white full-canvas panel that would otherwise hide what is
    /// below. A gradient needs both ends solid, and a panel 20 units short of the bottom already
    /// fails.
    /// </summary>
    public static TheoryData<string, Action<Panel>, bool> Covers => new()
    {
        { "solid, to the edges", _ => { }, true },
        { "solid with a solid gradient", p => p.GradientBottom = Rgba.Hex("#D8DEF5"), true },
        { "see-through", p => p.Color = new Rgba(1, 1, 1, 0.5f), false },
        { "see-through at the bottom", p => p.GradientBottom = new Rgba(1, 1, 1, 0.5f), false },
        { "rounded corners", p => p.CornerRadius = 20, false },
        { "short of the bottom edge", p => p.Box(0, 0, 1080, 1900), false },
        { "scaled", p => p.Scale = 0.9f, false },
        { "hidden", p => p.Active = false, false },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void A_change_beneath_a_cover_redraws_only_when_the_cover_lets_it_show(string kind, Action<Panel> shape, bool hides)
    {
        var cover = holder.Add(new Panel("LoadScreen") { Color = Rgba.White }.Box(0, 0, 1080, 1920));
        shape(cover);
        scene.Tick(1.0 / 60);
        int before = VisibleState.Of(scene);

        beneath.Text = "00:02";
        scene.Tick(1.0 / 60);

        // This works both ways: a hiding cover must leave the fingerprint equal, and any other
        // must let it change.
        Assert.True(hides == (before == VisibleState.Of(scene)), kind);
        Assert.Equal(hides ? cover : null, Occlusion.TopCover(scene.Root));
    }

    [Fact]
    public void A_cover_inside_a_fading_group_hides_nothing_and_what_lies_on_a_cover_still_counts()
    {
        // The panel inside is solid and full size; only the alpha of its parent keeps it from
        // being a cover.
        var group = holder.Add(new OpacityGroup("Fade") { Alpha = 0.5f }.Box(0, 0, 1080, 1920));
        group.Add(new Panel("Faded") { Color = Rgba.White }.Box(0, 0, 1080, 1920));
        scene.Tick(1.0 / 60);
        Assert.Null(Occlusion.TopCover(scene.Root));

        group.Alpha = 1f;
        // Added after the panel, so it lies on top of it, and its change must show although the
        // group is now opaque.
        var bar = group.Add(new FillBar("Progress").Box(100, 1500, 800, 40));
        scene.Tick(1.0 / 60);
        int before = VisibleState.Of(scene);
        bar.Amount = 0.9f;
        Assert.NotEqual(before, VisibleState.Of(scene));
    }
}
