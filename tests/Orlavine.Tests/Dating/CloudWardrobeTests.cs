/*
 * Ties a wardrobe file to the exact bytes of one save and checks that damaged copies never turn
 * into an unusable record. Both tests build the file from the same save bytes and sample record.
 * The first asks ForSave for the wardrobe with the right and a wrong save, the second feeds
 * mutated bytes to Parse.
 */
using Orlavine.Tests.Persistence;

namespace Orlavine.Tests.Dating;

/// <summary>The wardrobe file beside the cloud save: it goes only with the save it was written with.</summary>
public class CloudWardrobeTests
{
    private static readonly byte[] Save = "<PlayerData>one life</PlayerData>"u8.ToArray();

    private static WardrobeRecord Sample() => new()
    {
        life = "2026-12-31T10:00:00.0000000Z",
        outfits = ["Hoodie", "Leather Jacket"],
        shoes = ["Sneakers"],
        jewelry = ["Silver Ring", "Gold Chain"],
        wornOutfit = 1,
        wornShoes = 0,
        wornJewelry = [1],
    };

    [Fact]
    public void A_wardrobe_is_taken_with_the_save_it_was_written_with_and_with_no_other()
    {
        byte[] file = CloudWardrobe.ToBytes(Save, Sample());

        var taken = CloudWardrobe.ForSave(file, Save);
        Assert.NotNull(taken);
        // Comparing serialized bytes covers every value the writer puts out, without relying on
        // how WardrobeRecord defines equality.
        Assert.Equal(WardrobeFile.Serialize(Sample()), WardrobeFile.Serialize(taken));
        Assert.Null(CloudWardrobe.ForSave(file, "<PlayerData>a later save</PlayerData>"u8.ToArray()));
    }

    [Fact]
    public void Fuzzed_files_are_refused_or_read_into_a_usable_record()
    {
        byte[] good = CloudWardrobe.ToBytes(Save, Sample());
        int accepted = FileFuzz.Run(good, 20270103, 4000, CloudWardrobe.Parse, read =>
        {
            var record = read.Wardrobe;
            Assert.Equal(64, read.SaveDigest.Length);
            Assert.InRange(record.wornOutfit, -1, record.outfits.Count - 1);
            Assert.InRange(record.wornShoes, -1, record.shoes.Count - 1);
            Assert.All(record.wornJewelry, i => Assert.InRange(i, 0, record.jewelry.Count - 1));
            Assert.Equal(record.wornJewelry.Count, record.wornJewelry.Distinct().Count());
        });
        // Zero would mean the checks above never ran, 4000 that no mutation was refused.
        Assert.InRange(accepted, 1, 3999);
    }
}
