using Orlavine.Engine;

namespace Orlavine.Tests.Presentation;

/// <summary>
/// The test banner over the new art's bottom bar: while it shows, every menu ends above it, so it lies
/// over nothing the player must press, and every list scrolls its last row clear of it.
/// </summary>
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class BannerRoomTests
{
    // A life with everything on show: a business with a full staff and a full list of applicants.
    private static GameWorld BusyLife()
    {
        var world = TestWorlds.Started();
        var m = world.Master;
        m.cash = 1e9;
        m.business = new BusinessStruct(1);
        m.bus.Initialize();
        for (int i = 0; i < Business.MaxEmployees; i++)
        {
            m.bus.applicants.Add(new Employee("Applicant " + i, 5000, 2500, 1, i % 2 == 0));
            m.business.employees.Add(new Employee("Worker " + i, 5000, 2500, 1, i % 2 == 1));
        }
        world.UI.RefreshApplicants(m.bus.applicants);
        world.UI.RefreshEmployees(m.business.employees);
        return world;
    }

    private static Widget Banner(GameWorld world) => world.Scene.Find(LocalAdScreen.BannerName)!;

    private static bool Interactable(Widget w) => w switch
    {
        Button b => b.Interactable,
        Toggle t => t.Interactable,
        Dropdown d => d.Interactable,
        InputField f => f.Interactable,
        _ => false,
    };

    // What shows of a widget: its rectangle cut to every list around it.
    private static Rect Visible(Widget w)
    {
        var r = w.WorldRect;
        for (var p = w.Parent; p != null; p = p.Parent)
            if (p is ScrollView) r = r.Intersect(p.WorldRect);
        return r;
    }

    private static bool Empty(Rect r) => r.W <= 0.01f || r.H <= 0.01f;

    /// <summary>
    /// The faults on the screen as it stands: a shown, interactable control a tap under the banner would
    /// reach (the banner lets presses through, so the player would press what it hides), and a list whose
    /// last row, scrolled to the end, does not come clear of the banner.
    /// </summary>
    private static IEnumerable<string> Faults(GameWorld world, string where)
    {
        Layout.Run(world.Scene.Root);
        var banner = Banner(world);
        var art = banner.Parent!;
        var box = banner.WorldRect;
        foreach (var control in art.Descendants().Where(w => InputRouter.ControlOf(w) == w && w.ActiveInHierarchy && Interactable(w)))
        {
            var under = Visible(control).Intersect(box);
            if (Empty(under)) continue;
            bool reached = false;
            for (int i = 0; i < 5 && !reached; i++)
            for (int j = 0; j < 5 && !reached; j++)
            {
                var p = new System.Numerics.Vector2(under.X + under.W * (i + 0.5f) / 5, under.Y + under.H * (j + 0.5f) / 5);
                reached = ReferenceEquals(InputRouter.ControlOf(world.Scene.Input.HitTest(p)), control);
            }
            if (reached) yield return $"{where}: {control.PathName} lies under the banner";
        }
        foreach (var list in art.Descendants().OfType<ScrollView>().Where(s => s.ActiveInHierarchy && s.Vertical && s.Content != null).ToList())
        {
            var before = list.Offset;
            list.Offset = new(before.X, float.MaxValue);
            Layout.Run(world.Scene.Root);
            var last = list.Content!.Children.LastOrDefault(c => c.Active);
            if (last != null && !Empty(Visible(list)) && (last.WorldRect.Bottom > box.Y + 0.5f || last.WorldRect.Bottom > list.WorldRect.Bottom + 0.5f))
                yield return $"{where}: the last row of {list.PathName} ends at {last.WorldRect.Bottom}, the banner begins at {box.Y}";
            list.Offset = before;
        }
        Layout.Run(world.Scene.Root);
    }

    [Fact]
    public void While_the_banner_shows_no_menu_reaches_under_it_and_every_list_ends_clear_of_it()
    {
        var world = BusyLife();
        var ui = world.UI;
        var m = world.Master;
        ui.adScreen.ShowBanner(AdBridge.BannerPlacement);
        world.Run(0.2);
        var banner = Banner(world);
        Assert.True(banner.ActiveInHierarchy);
        var art = banner.Parent!;

        var faults = new List<string>();
        var menus = art.Descendants().Where(w => w.Tag is Menu).ToList();
        Assert.Contains(menus, w => w.Name == "HireEmployees");
        foreach (var panel in menus)
        {
            // A menu inside another opens over it: open the way a player comes to it, outermost first.
            var chain = new List<Menu>();
            for (Widget? w = panel; w != null; w = w.Parent)
                if (w.Tag is Menu menu) chain.Insert(0, menu);
            foreach (var menu in chain) ui.OpenMenu(menu);
            world.Run(0.3);
            Assert.True(panel.ActiveInHierarchy, panel.PathName);
            if (panel.Parent!.Name is NewArtShell.MenuAreaName or NewArtShell.OverlayLayerName)
            {
                Layout.Run(world.Scene.Root);
                if (panel.WorldRect.Bottom > banner.WorldRect.Y + 0.5f) faults.Add($"{panel.Name} ends at {panel.WorldRect.Bottom}");
            }

            if (panel.Name == "City")
            {
                foreach (string page in ui.newCityPages.Names)
                {
                    ui.newCityPages.Show(page);
                    faults.AddRange(Faults(world, "City " + page));
                }
                // And the offer that covers the business page until one is bought.
                m.bus.businessBlocker.SetActive(true);
                faults.AddRange(Faults(world, "City Business, not bought yet"));
                m.bus.businessBlocker.SetActive(false);
            }
            else if (panel.Name == "Casino")
            {
                // Each game at its bet panel and with a hand in play.
                var c = m.casino;
                foreach (string game in new[] { "BlackjackTab", "CardWarTab" })
                {
                    TestWorlds.Tap(world, game);
                    foreach (bool inPlay in new[] { false, true })
                    {
                        c.BJBetPanel.SetActive(!inPlay);
                        c.CWBetPanel.SetActive(!inPlay);
                        c.BJButtons.SetActive(inPlay);
                        c.CWButtons.SetActive(inPlay);
                        faults.AddRange(Faults(world, $"Casino {game}, hand in play: {inPlay}"));
                    }
                }
                c.AbandonHand();
            }
            else
            {
                faults.AddRange(Faults(world, panel.Name));
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_menus_give_up_the_banner_s_height_while_it_shows_and_take_it_back_when_it_hides()
    {
        var world = BusyLife();
        var ui = world.UI;
        TestWorlds.Open(world, "Casino");
        world.Run(0.3);
        string[] stretching = { NewArtShell.MenuAreaName, NewArtShell.OverlayLayerName, "NewArt/OverlayLayer/Casino/CasinoTable" };
        float[] Heights()
        {
            Layout.Run(world.Scene.Root);
            return stretching.Select(n => world.Scene.Find(n)!.WorldRect.H).ToArray();
        }
        var full = Heights();
        ui.adScreen.ShowBanner(AdBridge.BannerPlacement);
        // Asked again at every menu, it takes the room once.
        ui.adScreen.ShowBanner(AdBridge.BannerPlacement);
        Assert.Equal(full.Select(h => h - LocalAdScreen.BannerHeight), Heights());
        Assert.Equal(world.Scene.Find(NewArtShell.MenuAreaName)!.WorldRect.Bottom, Banner(world).WorldRect.Y, 0.01f);
        ui.adScreen.HideBanner();
        Assert.False(Banner(world).Active);
        Assert.Equal(full, Heights());
    }
}
