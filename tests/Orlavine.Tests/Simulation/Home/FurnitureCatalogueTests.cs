/*
 * Checks the embedded furniture catalogue itself rather than game behaviour: that its pictures can
 * be drawn, that the starting pieces leave room for the first purchases, and that skills, prices
 * and widths follow the expected rules. All tests read one list that is loaded once.
 */
namespace Orlavine.Tests.Simulation.Home;

public class FurnitureCatalogueTests
{
    /// <summary>
    /// xUnit creates a new class instance per test, so the static field saves reloading. Because it
    /// is shared, a test must not change a piece.
    /// </summary>
    private static readonly List<Furniture> Pieces = CatalogueLoader.LoadEmbedded().Furniture;

    /// <summary>
    /// Single throws on a missing name and on a duplicate, so a lookup also proves the name is
    /// unique.
    /// </summary>
    private static Furniture Named(string name) => Pieces.Single(p => p.furnitureName == name);

    [Fact]
    public void Every_picture_key_of_the_catalogue_is_drawn()
    {
        foreach (var p in Pieces)
        {
            // Old and new art are checked together, whichever a cohort would show. Only the new
            // graphics list must be non-empty.
            var keys = new[] { p.data.icon, p.data.newIcon }.Concat(p.data.graphics).Concat(p.data.newGraphics);
            Assert.All(keys, k => Assert.True(HouseArt.Find(k) != null, $"{p.furnitureName}: nothing draws \"{k}\""));
            Assert.NotEmpty(p.data.newGraphics);
        }
    }

    [Fact]
    public void A_new_life_owns_the_fridge_and_the_bed_and_has_room_for_a_bookshelf_and_a_barbell()
    {
        // Level -1 means not owned and level 0 is the first owned level, hence the filter on zero
        // or more below.
        Assert.All(Pieces, p => Assert.Equal(p.data.baseLevel, p.level));
        Assert.Equal(new[] { "Bed", "Refrigerator" }, Pieces.Where(p => p.level >= 0).Select(p => p.furnitureName).OrderBy(n => n));
        float taken = Pieces.Where(p => p.level >= 0).Sum(p => p.data.spaceRequirement);
        Assert.True(taken + Named("Bookshelf").data.spaceRequirement + Named("Barbell").data.spaceRequirement
            <= Master.HouseBaseSpace);
    }

    [Theory]
    [InlineData("Barbell", "vitality")]
    [InlineData("Speed Bag", "stamina")]
    [InlineData("Punching Bag", "resilience")]
    public void The_equipment_trains_the_skill_its_row_names(string name, string skill)
    {
        var p = Named(name);
        Assert.True(p.data.isEquipment);
        Assert.False(p.data.isLuxury);
        Assert.Equal(skill, p.data.skillType);
    }

    [Theory]
    [InlineData("Vitality Gem", "vitality")]
    [InlineData("Stamina Gem", "stamina")]
    [InlineData("Resilience Gem", "resilience")]
    [InlineData("Int. Gem", "intelligence")]
    [InlineData("Charisma Gem", "charisma")]
    public void The_gems_are_the_luxury_list(string name, string skill)
    {
        var p = Named(name);
        Assert.True(p.data.isLuxury);
        Assert.False(p.data.isEquipment);
        Assert.Equal(skill, p.data.skillType);
        // Five distinct rows plus a count of five leave no room for a further luxury piece.
        Assert.Equal(5, Pieces.Count(q => q.data.isLuxury));
    }

    [Fact]
    public void Prices_rise_with_every_level_and_every_piece_takes_floor_space()
    {
        Assert.All(Pieces, p =>
        {
            // The price is multiplied once per owned level, so it rises only with a multiplier
            // above 1.
            Assert.True(p.data.baseCost > 0 && p.data.multiplier > 1, p.furnitureName);
            Assert.True(p.data.spaceRequirement > 0, p.furnitureName);
            Assert.DoesNotContain('&', p.furnitureName);
        });
    }
}
