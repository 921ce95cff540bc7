/*
 * Builds small widget trees by hand and checks the geometry and name lookups that come out.
 * Layout.Run, called on the root, turns anchors, pivots and stack settings into world rectangles
 * with y growing downwards, so the layout tests read WorldRect and MaxOffset only after a run and
 * run it again after changing the tree. The lookup test needs no run, because Find and PathName
 * depend on names and parentage alone.
 */
using System.Numerics;
using Orlavine.Engine;

namespace Orlavine.Tests.Engine;

public class LayoutTests
{
    /// <summary>
    /// Size is added to the span between the anchors, and position moves the pivot point from its
    /// place within that span. In the full-width row the width is 1000 - 40 = 960, the pivot sits
    /// at x = 40 + 500 = 540, and the left edge is 540 - 480 = 60.
    /// </summary>
    [Theory]
    // anchorMin      anchorMax    pivot        position     size           expected rect
    [InlineData(0, 0, 0, 0, 0, 0, 10, 20, 100, 50, 50, 80, 100, 50)]                  // fixed box from the top-left
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 100, 50, 490, 1035, 100, 50)] // centred
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 30, -40, 100, 50, 520, 995, 100, 50)] // centred, nudged
    [InlineData(0, 0, 1, 1, 0.5f, 0.5f, 0, 0, -20, -40, 50, 80, 980, 1960)]          // stretched with margins
    [InlineData(1, 1, 1, 1, 1, 1, -10, -10, 100, 50, 930, 2000, 100, 50)]            // bottom-right corner
    [InlineData(0, 0, 1, 0, 0.5f, 0, 0, 30, -40, 100, 60, 90, 960, 100)]             // full-width row
    public void Anchors_pivot_position_and_size_place_the_world_rect(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY,
        float x, float y, float w, float h)
    {
        var root = new Panel("Root").Box(0, 0, 1080, 1920);
        var parent = root.Add(new Panel("Parent").Box(40, 60, 1000, 2000));
        var child = parent.Add(new Panel("Child").At(new(minX, minY), new(maxX, maxY), new(pivotX, pivotY), new(posX, posY), new(sizeX, sizeY)));

        Layout.Run(root);

        Assert.Equal(new Rect(x, y, w, h), child.WorldRect);
    }

    [Fact]
    public void A_vertical_stack_in_scroll_content_stacks_shown_children_and_skips_hidden_ones()
    {
        var root = new Panel("Root").Box(0, 0, 1080, 1920);
        var view = root.Add(new ScrollView("List").Box(100, 200, 800, 300));
        var content = new Panel("Content") { Stack = new StackLayout { Spacing = 10, PaddingStart = 20, PaddingEnd = 30 } }.Row(0, 0);
        view.Content = content;
        var a = content.Add(new Panel("A").Row(0, 100, margin: 25));
        var hidden = content.Add(new Panel("Hidden").Row(0, 500));
        var b = content.Add(new Panel("B").Row(0, 150));
        var c = content.Add(new Panel("C").Row(0, 60));
        // Hidden before the first run, this row takes up neither its 500 height nor a spacing of
        // 10, so B starts at 200 + 20 + 100 + 10 = 330.
        hidden.Active = false;

        Layout.Run(root);

        Assert.Equal(new Rect(100, 200, 800, 20 + 100 + 10 + 150 + 10 + 60 + 30), content.WorldRect);
        Assert.Equal(new Rect(125, 220, 750, 100), a.WorldRect);
        Assert.Equal(new Rect(100, 330, 800, 150), b.WorldRect);
        Assert.Equal(new Rect(100, 490, 800, 60), c.WorldRect);
        Assert.Equal(new Vector2(0, 380 - 300), view.MaxOffset);

        // An offset past the end reads 80 after the next run, the content height of 380 less the
        // view height of 300, and the rows move up by that much.
        view.Offset = new Vector2(0, 1000);
        Layout.Run(root);
        Assert.Equal(80, view.Offset.Y);
        Assert.Equal(new Rect(100, 490 - 80, 800, 60), c.WorldRect);

        // Shown again, the row returns to its place between A and B and adds 500 + 10 to the
        // height: 380 becomes 890.
        hidden.Active = true;
        Layout.Run(root);
        Assert.Equal(890, content.WorldRect.H);
        Assert.Equal(new Rect(100, 330 - 80, 800, 500), hidden.WorldRect);
    }

    [Fact]
    public void Find_takes_a_name_or_an_a_slash_b_path_and_returns_the_first_match_in_tree_order()
    {
        var root = new Panel("Root");
        var shop = root.Add(new Panel("Shop"));
        var shopBuy = shop.Add(new Panel("Row")).Add(new Button("Buy"));
        var bank = root.Add(new Panel("Bank"));
        var bankBuy = bank.Add(new Button("Buy"));
        var bankLabel = bank.Add(new Label("Title", "Bank"));

        // The search goes depth first: the shop's button lies one level deeper than the bank's but
        // comes earlier in the tree.
        Assert.Same(shopBuy, root.Find("Buy"));
        Assert.Same(bankBuy, root.Find("Bank/Buy"));
        Assert.Same(shopBuy, root.Find("Shop/Row/Buy"));
        // A path may leave out levels in between, here Row.
        Assert.Same(shopBuy, root.Find("Shop/Buy"));
        Assert.Same(bankLabel, root.Find<Label>("Bank/Title"));
        // The path matches a Label, so asking for a Button gives null.
        Assert.Null(root.Find<Button>("Bank/Title"));
        Assert.Null(root.Find("Shop/Title"));
        Assert.Null(root.Find("Nowhere/Buy"));
        Assert.Equal("Root/Bank/Buy", bankBuy.PathName);
    }
}
