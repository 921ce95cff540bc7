using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Simulation.Jobs;

namespace Orlavine.Tests.Dating;

/// <summary>The people met, made in the player's image with random variance from the injected source.</summary>
[Collection(ShortFormSwitch.Name)]
public class RandomPeopleTests
{
    [Fact]
    public void A_stranger_takes_each_draw_in_its_order()
    {
        var g = new DatingGame(cash: 10_000);
        var m = g.Master;
        (m.intelligence, m.charisma, m.vitality, m.resilience, m.stamina) = (10.9, 20, 4, 6, 8);
        m.lifetimeCash = 1000;
        var d = g.Dating;
        var blazer = new AestheticItem(g.Catalogue("Casual Blazer")) { appealAdjust = 2 };
        d.currentOutfit = blazer;
        d.currentJewelry.Add(new AestheticItem(g.Catalogue("Silver Ring")));
        d.currentJewelry.Add(new AestheticItem(g.Catalogue("Gold Chain")));

        g.World.Scene.Random = new ScriptedRandom(
            0.5f,                              // income factor r
            2.7f, -20f, 0.9f, -6f, 1.5f,      // offsets: intelligence, charisma (mv 1), vitality, resilience, stamina (pv 1)
            1.2f, 0.8f,                        // outfit: price factor, appeal factor
            -0.7f,                             // jewelry count offset: 2 + trunc(-0.7) = 2
            1, 1.1f, 0.9f, 0, 0.95f, 1.3f,     // pieces: which worn piece, price factor, appeal factor
            7.5f, 12.9f,                       // no shoes worn: price and appeal up to 20
            0f, 19.99f);                       // nor a haircut
        var p = d.GetRandomPersonWithVarience(1, 1, 0.5f, 0.4f);

        Assert.Equal((12, 0, 4, 0, 9), (p.intelligence, p.charisma, p.vitality, p.resilience, p.stamina));
        Assert.Equal(1000 + 1000 * 0.5 * 0.4f, p.lifeTimeEarnings, 6);
        Assert.Equal(("Outfit", 180 * (double)1.2f, (int)(0.8f * (6 + 2))), (p.outfit!.label, p.outfit.data.cost, p.outfit.data.appeal));
        Assert.Equal(new[] { ("Jewelry", 900 * (double)1.1f, (int)(0.9f * 9)), ("Jewelry", 120 * (double)0.95f, (int)(1.3f * 3)) },
            p.jewelry.Select(j => (j.label, j.data.cost, j.data.appeal)));
        Assert.Equal(("Shoes", 7.5, 12), (p.shoes!.label, p.shoes.data.cost, p.shoes.data.appeal));
        Assert.Equal(("Haircut", 0.0, 19), (p.haircut!.label, p.haircut.data.cost, p.haircut.data.appeal));
        Assert.Equal((Person.RelationshipType.Friend, 0, 0f, 0f), (p.relationshipType, p.personTraits.Count, p.educationLevel, p.shallowness));
    }

    [Fact]
    public void Strangers_never_go_below_zero_and_a_bare_player_meets_bare_jewelry()
    {
        var g = new DatingGame();
        var m = g.Master;
        (m.intelligence, m.charisma, m.vitality, m.resilience, m.stamina) = (3, 50, 1, 0, 12);
        m.lifetimeCash = 250;
        g.World.Scene.Random = new GameRandom(42);
        var people = g.Dating.GetPeopleList(400);
        Assert.All(people, p =>
        {
            Assert.True(new[] { p.intelligence, p.charisma, p.vitality, p.resilience, p.stamina }.All(s => s >= 0));
            Assert.InRange(p.lifeTimeEarnings, 0, 500);
            Assert.Empty(p.jewelry);
            foreach (var item in new[] { p.outfit!, p.shoes!, p.haircut! })
            {
                Assert.InRange(item.data.cost, 0, 20);
                Assert.InRange(item.data.appeal, 0, 20);
            }
        });
        // The variance really varies: not every stranger is the player's copy.
        Assert.True(people.Select(p => p.charisma).Distinct().Count() > 10);
    }

    [Fact]
    public void The_bar_fills_4_to_11_rows_an_equal_stranger_reads_one_hundred_percent()
    {
        var g = new DatingGame();
        // Four people; each with no variance, wearing nothing but zero-appeal items, so equal to the player.
        var draws = new List<float> { 4 };
        for (int i = 0; i < 4; i++)
        {
            draws.AddRange(new[] { 0f, 0f, 0f, 0f });       // the four variances
            draws.AddRange(new[] { 0f, 0f, 0f, 0f, 0f, 0f }); // income factor and the five skill offsets
            draws.AddRange(new[] { 5f, 0f, 0f, 3f, 0f, 0f, 0f }); // outfit price and appeal, jewelry count, shoes, haircut
        }
        g.World.Scene.Random = new ScriptedRandom(draws.ToArray());
        var d = g.Dating;
        d.PopulateBarPeopleList();

        Assert.Equal(4, d.barPeople.Count);
        Assert.Equal(4 * DatingFamily.EntryHeight, d.barPeopleContent.Size.Y);
        Assert.All(d.barPeopleEntries, row =>
        {
            Assert.Equal("Physical Attraction: " + 100f.ToString("N1") + "%", row.itemName.Text);
            Assert.Equal("Approach", row.itemPrice.Text);
            Assert.Same(d.artComingSoon, row.itemImage.Drawing);
        });
        Assert.Equal(new[] { 0f, 1, 2, 3 }, d.barPeopleEntries.Select(r => (r.root.Position.Y - (DatingFamily.EntryHeight - r.root.Size.Y) / 2) / DatingFamily.EntryHeight));

        // A new crowd replaces the old one.
        g.World.Scene.Random = new GameRandom(3);
        d.PopulateOnlinePeopleList();
        d.PopulateOnlinePeopleList();
        Assert.InRange(d.onlinePeople.Count, 6, 15);
        Assert.Equal(d.onlinePeople.Count, d.onlinePeopleContent.Children.Count);
        Assert.All(d.onlinePeopleEntries, row => Assert.Equal("Message", row.itemPrice.Text));
    }
}
