/*
 * Exercises the home screen by starting whole games and checking what the furniture rows, the
 * house picture and its scroll and zoom buttons do. A test picks the cohort through the install
 * date given to World, edits saved state in the beforeStart callback where needed, then taps or
 * presses widgets and lets time pass with world.Run before it reads the widgets. Owned must run
 * inside that callback, because the screen builds its pieces from the saved levels at start. The
 * new art games change process-wide number formatting, so the class shares a collection with the
 * other tests that depend on it and xUnit does not run them in parallel.
 */
using System.Numerics;
using Orlavine.Engine;
using SystemExtensions;

using static Orlavine.Tests.Presentation.TestWorlds;

namespace Orlavine.Tests.Presentation;

[Collection(NumberText.ShortFormSwitch.Name)]
public class HomeTests
{
    /// <summary>A started game installed at <paramref name="install"/> (the newest cohort when null).</summary>
    private static GameWorld World(DateTime? install = null, Action<GameWorld>? beforeStart = null)
    {
        // The install date decides the cohort, which in turn decides the art set, the row texts
        // and the zoom controls, so most tests for older behaviour differ from the rest just by
        // this argument.
        return install == null ? Started(beforeStart) : StartedAt(install.Value, beforeStart);
    }

    /// <summary>
    /// Looks the piece up anew on each call, so an assertion made after a purchase reads the level
    /// and place of that moment.
    /// </summary>
    private static Furniture Piece(GameWorld world, string name) => world.Master.GetFurniture(name);

    private static float Width(GameWorld world, string name) => Piece(world, name).data.spaceRequirement;

    /// <summary>Sets a piece's saved level and place before the game starts, as a loaded save would.</summary>
    private static void Owned(GameWorld world, string name, int level, float x = 0)
    {
        // FindIndex gives -1 for an unknown name and the indexer below then throws, so a misspelt
        // piece fails the test at once.
        int i = world.Master.furniture.FindIndex(f => f.furnitureName == name);
        Furniture f = world.Master.furniture[i];
        f.level = level;
        f.xPosition = x;
        // The edited piece is stored back under its index, so the change reaches the list even if
        // f is a copy.
        world.Master.furniture[i] = f;
    }

    /// <summary>
    /// Pointer and wheel events are sent to a world position, so the middle of the widget's world
    /// rectangle is used to land well inside it.
    /// </summary>
    private static Vector2 Centre(Widget w) => new(w.WorldRect.X + w.WorldRect.W / 2, w.WorldRect.Y + w.WorldRect.H / 2);

    /// <summary>
    /// Levels are stored from 0 and shown from 1, with -1 for a piece not owned. A digit
    /// placeholder multiplies the shown level: "&amp;lv2" at stored level 2 gives (2 + 1) * 2 = 6,
    /// and at -1 it gives 0. An unknown placeholder is dropped, which leaves its two neighbouring
    /// spaces, and so is one cut short by the end of the text. A second placeholder stays as
    /// written, and an empty skill adds no icon.
    /// </summary>
    [Theory]
    [InlineData("Holds &lv2 books.", "intelligence", 2, "Level 3\nHolds 6 books. <size=40><sprite=3></size>")]
    [InlineData("Holds &lv5 food.", "hunger", 0, "Level 1\nHolds 5 food. <size=40><sprite=7></size>")]
    [InlineData("Sleep gives &lvl energy.", "energy", 1200, "Level 1201\nSleep gives 1,201 energy. <size=40><sprite=6></size>")]
    [InlineData("Trains &skl.", "stamina", 0, "Level 1\nTrains stamina. <size=40><sprite=1></size>")]
    [InlineData("Odd &xyz text.", "", 0, "Level 1\nOdd  text.")]
    [InlineData("Only &lvl, not &lvl.", "", 1, "Level 2\nOnly 2, not &lvl.")]
    [InlineData("Holds &lv2 books.", "", -1, "Not owned.\nHolds 0 books.")]
    [InlineData("Ends in &l", "", 0, "Level 1\nEnds in ")]
    public void A_description_fills_in_its_first_placeholder_and_ends_with_the_skill_icon(
        string description, string skill, int level, string expected)
    {
        // The expected "1,201" needs a comma between thousands, so the culture is pinned for the
        // length of the test.
        using var culture = new NumberText.CultureScope("en-US");
        var piece = new Furniture { furnitureName = "Test", level = level, data = new FurnitureData { description = description, skillType = skill } };
        Assert.Equal(expected, FurnitureRowText.Description(piece, cohort: 5));
        // The same piece at cohort 4 gives the level line alone, whatever its description and
        // skill are.
        Assert.Equal(level < 0 ? "Not owned." : "Level " + (level + 1), FurnitureRowText.Description(piece, cohort: 4));
    }

    /// <summary>
    /// Places form a running sum: the fridge stands at 1322, and each later piece stands at 1322
    /// plus the widths of those before it. The order is the order of purchase, so the barbell's
    /// place includes the bookshelf's width.
    /// </summary>
    [Fact]
    public void Bought_pieces_stand_side_by_side_after_the_fridge_and_the_bed()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        world.Master.cash = 1e6;
        Open(world, "Home");

        Assert.Equal(1322f, Piece(world, "Refrigerator").xPosition);
        Assert.Equal(1322f + Width(world, "Refrigerator"), Piece(world, "Bed").xPosition);
        // A piece that is not owned has no entry in housePieces at all, so the lookups further
        // down work just because the taps bought the pieces.
        Assert.False(ui.housePieces.ContainsKey("Bookshelf"));

        Tap(world, "Bookshelf/UpgradeFurniture");
        Tap(world, "Barbell/UpgradeFurniture");
        world.Run(0.1);

        float shelfX = 1322f + Width(world, "Refrigerator") + Width(world, "Bed");
        Assert.Equal(shelfX, Piece(world, "Bookshelf").xPosition);
        Assert.Equal(shelfX + Width(world, "Bookshelf"), Piece(world, "Barbell").xPosition);
        // On screen too: each piece starts where the one before it ends.
        var bed = ui.housePieces["Bed"].root.WorldRect;
        var shelf = ui.housePieces["Bookshelf"].root.WorldRect;
        var barbell = ui.housePieces["Barbell"].root.WorldRect;
        // World rectangles carry the scale of the house, so edges are compared to two decimals
        // where the saved places above are compared exactly.
        Assert.Equal(bed.Right, shelf.X, 2);
        Assert.Equal(shelf.Right, barbell.X, 2);
        Assert.Equal(bed.Bottom, barbell.Bottom, 2);
        Assert.Same(ui.newHouseModule, ui.housePieces["Bookshelf"].root.Parent);
        // A first purchase brings the piece to stored level 0, which selects the first entry of
        // newGraphics.
        Assert.Same(HouseArt.Get(Piece(world, "Bookshelf").data.newGraphics[0]), Piece(world, "Bookshelf").data.graphic!.Drawing);
    }

    [Fact]
    public void A_bought_row_shows_its_level_what_it_does_and_the_next_price()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        world.Master.cash = 1e6;
        Open(world, "Home");
        var row = ui.furnitureEntries.Single(r => r.root.Name == "Bookshelf");
        Assert.StartsWith("Not owned.\n", row.description!.Text);
        Assert.Equal("Purchase\n$" + DoubleExtensions.MakeString(world.Master.GetFurnitureUpgradeCost("Bookshelf")), row.upgradeCost.Text);

        // Three purchases take the stored level from -1 to 2. That reads as "Level 3", gives 3 * 2
        // = 6 books and selects picture index 2, all of which are checked below.
        Tap(world, "Bookshelf/UpgradeFurniture");
        Tap(world, "Bookshelf/UpgradeFurniture");
        Tap(world, "Bookshelf/UpgradeFurniture");

        Assert.Equal("Level 3\nHolds 6 books. <size=40><sprite=3></size>", row.description.Text);
        // The cost is asked for again after the purchases, so the button must have followed the
        // new level and not kept the price it showed at first.
        Assert.Equal("Upgrade\n$" + DoubleExtensions.MakeString(world.Master.GetFurnitureUpgradeCost("Bookshelf")), row.upgradeCost.Text);
        Assert.Same(HouseArt.Get(Piece(world, "Bookshelf").data.newGraphics[2]), ui.housePieces["Bookshelf"].graphic.Drawing);
        Assert.Contains("Space used", ui.houseSizeText.Text);
    }

    [Fact]
    public void Gems_are_listed_apart_and_an_owned_one_works_from_the_start()
    {
        // Stored level 0 is the first owned level, so the gem counts as bought although the number
        // is zero.
        var world = World(beforeStart: w => Owned(w, "Int. Gem", 0, 1900));
        var ui = world.UI;
        Assert.All(ui.luxuryEntries, r => Assert.True(Piece(world, r.root.Name).data.isLuxury));
        Assert.DoesNotContain(ui.furnitureEntries, r => Piece(world, r.root.Name).data.isLuxury);
        // The content must be exactly as tall as its rows, since its size sets how far the list
        // can scroll.
        Assert.Equal(ui.luxuryEntries.Count * UIHandler.FurnitureRowHeight, ui.luxuryContent.Size.Y);
        // The flag is already set without a purchase in this game, so the start itself must have
        // read the owned gem. The gem that is not owned leaves its flag off.
        Assert.True(world.Master.hasIntGem);
        Assert.False(world.Master.hasHPGem);
    }

    [Fact]
    public void A_gem_bought_in_play_pays_at_the_next_thirty_second_tick()
    {
        var world = TestWorlds.Started();
        var m = world.Master;
        // Leaving the tutorial comes first so that the purchase and the ticks run as in normal
        // play.
        m.tutorial.LeaveTutorial();
        m.cash = 1e9;
        m.vitality = 1;
        // The maximum is read before the purchase, so the check at the end measures the gem's gain
        // of 1 and not a fixed total.
        double hpMax = m.hp.maxValue;
        Open(world, "Home");
        Tap(world, "OpenLuxuryList");
        Tap(world, "Vitality Gem/UpgradeFurniture");
        Assert.Equal(0, Piece(world, "Vitality Gem").level);

        world.Run(30);

        // One tick falls within the thirty seconds: vitality goes from 1 to 2 and the health
        // maximum rises by 1. The tuple checks both together.
        Assert.Equal((2.0, hpMax + 1), (m.vitality, m.hp.maxValue));
    }

    [Fact]
    public void A_saved_game_stands_pieces_where_they_stood_and_unplaced_ones_at_the_cursor()
    {
        // A saved place of 0 means the piece was never placed. The bookshelf keeps its 3000, while
        // the barbell, left at 0 by the default argument, gets a place from the cursor.
        var world = World(beforeStart: w =>
        {
            Owned(w, "Bookshelf", 0, 3000);
            Owned(w, "Barbell", 0);
        });
        var ui = world.UI;
        Assert.Equal(3000f, ui.housePieces["Bookshelf"].x);
        // The cursor advances by the width of each owned piece, even one standing elsewhere. The
        // bookshelf is at 3000, yet its width still pushes the barbell along.
        float cursorStart = 1322f + Width(world, "Refrigerator") + Width(world, "Bed") + Width(world, "Bookshelf");
        Assert.Equal(cursorStart, Piece(world, "Barbell").xPosition);
        // Placing the barbell moves the cursor past it, so the next purchase would start at its
        // right edge.
        Assert.Equal(cursorStart + Width(world, "Barbell"), (float)ui.furnitureSize);
    }

    [Fact]
    public void Tapping_the_bookshelf_opens_the_books_and_tapping_equipment_starts_a_workout()
    {
        var world = World(beforeStart: w =>
        {
            Owned(w, "Bookshelf", 0);
            Owned(w, "Barbell", 0);
        });
        var ui = world.UI;
        world.Master.tutorial.LeaveTutorial();
        Open(world, "Home");

        Assert.True(world.Scene.Input.Activate(ui.housePieces["Bookshelf"].root));
        Assert.True(ui.bookMenu!.panel.ActiveInHierarchy);
        // The book menu is closed before the next piece is activated, so the workout starts from
        // the plain home screen.
        ui.CloseMenu(ui.bookMenu);

        Assert.True(world.Scene.Input.Activate(ui.housePieces["Barbell"].root));
        Assert.Equal("Barbell", world.Master.currentAction);
        Assert.True(ui.blocker.Active);
        // The blocker covers the screen while the workout runs. After 1.2 seconds one unit is
        // done, so progress is 1 and the blocker is gone.
        world.Run(1.2);
        Assert.Equal(1, Piece(world, "Barbell").currentProgress);
        Assert.False(ui.blocker.Active);
    }

    [Fact]
    public void The_scroll_buttons_move_the_house_while_held_and_a_step_when_tapped()
    {
        // The house has to be wider than its viewport for scrolling to mean anything, and a larger
        // house level gives that width.
        var world = World(beforeStart: w => w.Master.house.level = 4);
        var ui = world.UI;
        Open(world, "Home");
        world.Run(0.1);
        var scroll = ui.houseScroll;
        // Checks the setup: with less room than one step, the tap below would be cut short at the
        // end and prove nothing.
        Assert.True(scroll.MaxOffset.X > UIHandler.HouseScrollTapStep);

        Tap(world, "ScrollHouseRight");
        world.Run(0.05);
        Assert.Equal(UIHandler.HouseScrollTapStep, scroll.Offset.X, 1);

        // Half a second of holding is enough to reach the right end, where the offset must stop at
        // its maximum.
        world.Scene.Input.PointerDown(Centre(ui.houseScrollRight));
        world.Run(0.5);
        Assert.True(ui.holdingHouseScrollButton);
        Assert.Equal(scroll.MaxOffset.X, scroll.Offset.X, 1);
        world.Scene.Input.PointerUp(Centre(ui.houseScrollRight));
        world.Run(0.05);
        Assert.False(ui.holdingHouseScrollButton);
        // Letting go after a hold is no tap: the house stays at its end.
        Assert.Equal(scroll.MaxOffset.X, scroll.Offset.X, 1);

        world.Scene.Input.PointerDown(Centre(ui.houseScrollLeft));
        world.Run(0.1);
        // Sampled after a tenth of a second, this offset must lie strictly between the two ends,
        // which shows that holding moves the house gradually and does not jump.
        float partWay = scroll.Offset.X;
        world.Run(0.5);
        world.Scene.Input.PointerUp(Centre(ui.houseScrollLeft));
        world.Run(0.05);
        Assert.InRange(partWay, 1f, scroll.MaxOffset.X - 1f);
        Assert.Equal(0f, scroll.Offset.X);
    }

    [Fact]
    public void Zooming_out_stops_once_most_of_the_house_shows_and_zooming_in_at_full_size()
    {
        var world = World(beforeStart: w => w.Master.house.level = 6);
        var ui = world.UI;
        Open(world, "Home");
        world.Run(0.1);
        Assert.True(ui.houseZoomButtons!.ActiveInHierarchy);
        // The share of the house in view starts below the limit, so zooming out has work to do
        // before it stops.
        Assert.True(ui.HouseScrollbarSize < UIHandler.HouseZoomOutLimit);

        world.Scene.Input.PointerDown(Centre(ui.houseZoomOut!));
        world.Run(1);
        // One second of holding takes 0.15 to 0.3 off the zoom, so the change follows time and is
        // not a single step.
        Assert.InRange(ui.houseZoom, 0.7f, 0.85f);
        world.Run(8);
        float stopped = ui.houseZoom;
        // The button is still held for this extra second. An unchanged zoom afterwards shows that
        // the limit stopped it and not the release.
        world.Run(1);
        world.Scene.Input.PointerUp(Centre(ui.houseZoomOut!));
        world.Run(0.05);
        Assert.Equal(stopped, ui.houseZoom);
        Assert.True(ui.HouseScrollbarSize >= UIHandler.HouseZoomOutLimit);
        // The house stays on its floor: the bed's feet are where the floor line is at this scale.
        float k = ui.houseScroll.Size.Y / UIHandler.HouseUnitsHigh * ui.houseZoom;
        var bed = ui.housePieces["Bed"].root.WorldRect;
        Assert.Equal(ui.houseScroll.WorldRect.Bottom - UIHandler.HouseGroundUnits * k, bed.Bottom, 1);

        // Each tap adds one step until the button disables itself at full size. The cap of 40
        // keeps the loop finite if that never happens.
        for (int i = 0; i < 40 && ui.houseZoomIn!.Interactable; i++) Tap(world, "ZoomHouseIn");
        Assert.Equal(1f, ui.houseZoom);
        // At full size the zoom-in button has nothing left to do.
        Assert.False(ui.houseZoomIn!.Interactable);

        // A tap zooms a quarter second's worth.
        Tap(world, "ZoomHouseOut");
        Assert.Equal(1f - ui.zoomSpeed * UIHandler.HouseZoomTapSeconds, ui.houseZoom, 4);
    }

    [Theory]
    [InlineData(null, true)]          // cohort 7
    [InlineData("2019-03-01", false)] // cohort 5
    public void From_cohort_6_the_wheel_over_the_house_zooms_it_and_before_that_scrolls_it(string? install, bool zooms)
    {
        var world = World(install == null ? null : DateTime.Parse(install), w => w.Master.house.level = 6);
        var ui = world.UI;
        Open(world, "Home");
        world.Run(0.1);
        var scroll = ui.houseScroll;
        var over = Centre(scroll);

        world.Scene.Input.Wheel(over, -1);
        world.Run(0.05);

        // One wheel notch is worth the same as one tap on a zoom button, so both use
        // HouseZoomTapSeconds.
        float zoomedOut = 1f - ui.zoomSpeed * UIHandler.HouseZoomTapSeconds;
        Assert.Equal(zooms ? zoomedOut : 1f, ui.houseZoom, 4);
        // The wheel does one thing or the other: where it zooms, the offset stays 0, and where it
        // scrolls, the zoom stays 1.
        Assert.Equal(zooms ? 0f : scroll.WheelStep, scroll.Offset.X, 1);

        // Turned away from the player, the wheel zooms back in and stops at full size.
        world.Scene.Input.Wheel(over, 3);
        // Three notches in against one out would overshoot, so the zoom must be clamped to exactly
        // 1. In cohort 5 it has been 1 throughout.
        world.Run(0.05);
        Assert.Equal(1f, ui.houseZoom);
    }

    [Theory]
    [InlineData(null)]         // the new art set, with the zoom buttons
    [InlineData("2019-02-01")] // the old art set
    public void At_house_level_1_the_house_buttons_are_disabled_until_the_house_grows(string? install)
    {
        var world = World(install == null ? null : DateTime.Parse(install));
        var ui = world.UI;
        Open(world, "Home");
        world.Run(0.1);
        Assert.Equal(0, world.Master.house.level);
        // The pattern drops buttons that are null as well as hidden ones, so the old art set
        // yields an empty list and the check on all of them passes trivially.
        var zoomButtons = new[] { ui.houseZoomIn, ui.houseZoomOut }.Where(b => b is { ActiveInHierarchy: true }).ToList();
        Assert.Equal(install == null ? 2 : 0, zoomButtons.Count);

        Assert.False(ui.houseScrollLeft.Interactable);
        Assert.False(ui.houseScrollRight.Interactable);
        Assert.All(zoomButtons, b => Assert.False(b!.Interactable));

        world.Master.house.level = 3;
        // Writing the level straight into the model bypasses the purchase, so the screen has to be
        // told to measure the house again.
        ui.UpdateHouseRect();
        world.Run(0.05);

        Assert.True(ui.houseScrollLeft.Interactable);
        Assert.True(ui.houseScrollRight.Interactable);
        if (install == null)
        {
            Assert.True(ui.houseZoomOut!.Interactable);
            // A wider house leaves room to zoom out, but the zoom is still at full size, so
            // zooming in stays disabled.
            Assert.False(ui.houseZoomIn!.Interactable);
        }
    }

    [Fact]
    public void Before_cohort_6_the_house_does_not_zoom()
    {
        var world = World(new DateTime(2019, 3, 1, 12, 0, 0));
        Assert.Equal(5, world.Master.versionController);
        Assert.False(world.UI.houseZoomButtons!.Active);
    }

    [Fact]
    public void After_a_life_reset_only_the_bed_and_fridge_stay_and_new_pieces_stand_beside_them()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        var master = world.Master;
        master.cash = 1e6;
        // Raising the bed above its base level matters later: its picture has to fall back to the
        // first one.
        master.UpgradeFurniture("Bookshelf");
        master.UpgradeFurniture("Barbell");
        master.UpgradeFurniture("Bed");

        // What the life reset does to the pieces, then the screen's part.
        for (int i = 0; i < master.furniture.Count; i++)
        {
            Furniture f = master.furniture[i];
            // Base levels decide what survives. The bed and fridge come back as owned, while the
            // others return to not owned and lose their pictures and places.
            f.level = f.data.baseLevel;
            f.currentProgress = 0;
            f.xPosition = 0;
            master.furniture[i] = f;
        }
        master.house.level = 0;
        ui.ResetInitialize();

        Assert.Equal(new[] { "Bed", "Refrigerator" }, ui.housePieces.Keys.OrderBy(k => k));
        Assert.Null(Piece(world, "Bookshelf").data.graphic);
        Assert.DoesNotContain(ui.newHouseModule.Children, c => c.Name == "Bookshelf");
        var shelfRow = ui.furnitureEntries.Single(r => r.root.Name == "Bookshelf");
        // After the reset the price is the base cost times the general multiplier, with nothing
        // left over from the earlier purchase.
        Assert.Equal("Purchase\n$" + DoubleExtensions.MakeString(Piece(world, "Bookshelf").data.baseCost * master.furnCostMultiplier),
            shelfRow.upgradeCost.Text);
        Assert.Same(HouseArt.Get(Piece(world, "Bed").data.newGraphics[0]), ui.housePieces["Bed"].graphic.Drawing);

        master.UpgradeFurniture("Bookshelf");
        // The cursor must have gone back to the bed's right edge. Left where it was, it would
        // still include the widths of the pieces bought before the reset.
        Assert.Equal(1322f + Width(world, "Refrigerator") + Width(world, "Bed"), Piece(world, "Bookshelf").xPosition);
    }

    [Fact]
    public void A_restore_rebuilds_the_lists_and_the_house_once()
    {
        var world = World(beforeStart: w => Owned(w, "Bookshelf", 1, 2500));
        var ui = world.UI;
        int rows = ui.furnitureEntries.Count, gems = ui.luxuryEntries.Count;
        int pictures = ui.newHouseModule.Children.Count;

        // Unloading has to empty the house before Initialize fills it again, otherwise the
        // pictures would be there twice.
        ui.UnloadInitialize();
        Assert.Empty(ui.newHouseModule.Children);
        ui.Initialize();

        Assert.Equal((rows, gems), (ui.furnitureEntries.Count, ui.luxuryEntries.Count));
        // The content also holds a child named "Selected" that is no furniture row, so it is left
        // out of the count.
        Assert.Equal(rows, ui.newFurnitureContent.Children.Count(c => c.Name != "Selected"));
        Assert.Equal(pictures, ui.newHouseModule.Children.Count);
        Assert.Equal(2500f, ui.housePieces["Bookshelf"].x);
    }

    [Fact]
    public void In_the_newest_cohorts_a_piece_shows_the_icons_of_what_it_serves()
    {
        var world = TestWorlds.Started();
        var bed = world.UI.housePieces["Bed"].icons;
        Assert.True(bed.Active);
        // Each number in textIcons becomes one sprite tag, joined in list order with nothing
        // between them.
        Assert.Equal(string.Concat(Piece(world, "Bed").data.textIcons.Select(n => "<sprite=" + n + ">")), bed.Text);

        var older = World(new DateTime(2019, 3, 1, 12, 0, 0));
        Assert.False(older.UI.housePieces["Bed"].icons.Active);
    }

    [Fact]
    public void Up_to_cohort_4_a_new_art_row_says_only_the_level()
    {
        var world = World(new DateTime(2019, 2, 24, 12, 0, 0));
        Assert.Equal(4, world.Master.versionController);
        var bed = world.UI.furnitureEntries.Single(r => r.root.Name == "Bed");
        // The whole text is compared, so a trailing line break or description would fail here.
        Assert.Equal("Level 1", bed.description!.Text);
    }

    [Fact]
    public void The_old_art_home_lists_levels_and_stands_bought_pieces_in_its_own_house()
    {
        var world = World(OldArtInstall);
        var ui = world.UI;
        world.Master.cash = 1e6;
        Assert.False(ui.useNewArt);
        Open(world, "Home");
        var row = ui.furnitureEntries.Single(r => r.root.Name == "Bookshelf");
        // Old art rows write the level into a label of their own and have no description, the
        // reverse of what the new art tests read.
        Assert.Equal("Not owned.", row.level!.Text);
        Assert.Null(row.description);
        Assert.StartsWith("House Level: 1", ui.houseSizeText.Text);

        Tap(world, "Bookshelf/UpgradeFurniture");

        Assert.Equal("Level 1", row.level.Text);
        // The two art sets have separate house containers, and the piece must hang in the one in
        // use to be visible.
        Assert.Same(ui.houseModule, ui.housePieces["Bookshelf"].root.Parent);
        Assert.NotSame(ui.newHouseModule, ui.houseModule);
        Assert.True(ui.housePieces["Bookshelf"].root.ActiveInHierarchy);
    }

    [Fact]
    public void The_expand_button_widens_the_house_and_shows_the_next_price()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        Open(world, "Home");
        world.Run(0.1);
        float before = ui.newHouseRect.WorldRect.W;
        Assert.Equal("Cost: $" + DoubleExtensions.MakeString(world.Master.GetHouseUpgradeCost()), ui.expandCostText.Text);
        // The money arrives after the first price check, so the button is paid for just before the
        // tap.
        world.Master.cash = 1e6;

        Tap(world, "UpgradeHouse");
        world.Run(0.05);

        Assert.Equal(1.0, world.Master.house.level);
        // The cost now belongs to house level 1, which the heading shows as "House Level 2"
        // because stored levels count from 0.
        Assert.Equal("Cost: $" + DoubleExtensions.MakeString(world.Master.GetHouseUpgradeCost()), ui.expandCostText.Text);
        Assert.True(ui.newHouseRect.WorldRect.W > before);
        Assert.StartsWith("<b>House Level 2</b>", ui.houseSizeText.Text);
    }
}
