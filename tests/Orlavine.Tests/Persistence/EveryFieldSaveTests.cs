namespace Orlavine.Tests.Persistence;

/// <summary>
/// The save's reader and writer against a record with every field set. The fixture was written by the
/// save code of earlier versions, so a save written now must match it byte for byte: other copies of
/// the game, and the players' existing files, rely on that form.
/// </summary>
public class EveryFieldSaveTests
{
    private static byte[] Fixture()
    {
        using var stream = typeof(EveryFieldSaveTests).Assembly.GetManifestResourceStream("Orlavine.Tests.fixtures.every-field.xml")!;
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    [Fact]
    public void A_record_with_every_field_set_is_written_byte_for_byte_as_earlier_versions_wrote_it()
    {
        byte[] written = PlayerDataXml.ToBytes(EveryFieldRecord.Make());

        Assert.Equal(System.Text.Encoding.UTF8.GetString(Fixture()), System.Text.Encoding.UTF8.GetString(written));
        Assert.Equal(Fixture(), written);
    }

    [Fact]
    public void Every_saved_field_of_every_record_comes_back_with_its_value()
    {
        PlayerData original = EveryFieldRecord.Make();

        PlayerData back = PlayerDataXml.Read(PlayerDataXml.ToBytes(original));

        Assert.Empty(EveryFieldRecord.Differences(original, back));
        Assert.Equal(PlayerDataXml.ToBytes(original), PlayerDataXml.ToBytes(back));
    }

    [Fact]
    public void The_earlier_versions_file_reads_to_the_same_record()
    {
        PlayerData back = PlayerDataXml.Read(Fixture());

        Assert.Empty(EveryFieldRecord.Differences(EveryFieldRecord.Make(), back));
    }

    [Fact]
    public void The_fields_the_catalogue_gives_are_zero_after_a_read_since_the_file_never_holds_them()
    {
        PlayerData back = PlayerDataXml.Read(PlayerDataXml.ToBytes(EveryFieldRecord.Make()));

        Assert.Equal(0, back.house.multiplier);
        Assert.Equal(0, back.house.baseCost);
        Assert.Equal(0, back.business.multiplier);
        Assert.All(back.majors!, m => Assert.Null(m.degreeLevel));
        Assert.All(back.toDos, t => Assert.True(t.tasks == null && t.reward == 0 && t.activationJob == null && !t.removeInVariantA));
    }
}
