/*
 * Checks the identifiers declared in AchievementIds against its settings, and the faults raised by
 * GameServicesSettings. The first test reads the constants by reflection and matches them to the
 * entries by name. The others hand small JSON strings to Parse, so they do not depend on the
 * settings the game is built with.
 */
using System.Reflection;

namespace Orlavine.Tests.Platform;

public class GameServicesSettingsTests
{
    [Fact]
    public void The_build_registers_all_sixteen_identifiers_once_each_with_their_titles()
    {
        var fields = typeof(AchievementIds).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.FieldType == typeof(string)).ToList();
        var settings = AchievementIds.Settings;

        Assert.Equal(16, fields.Count);
        Assert.Equal(15, settings.Achievements.Count);
        Assert.Single(settings.Leaderboards);
        // ToDictionary throws on a repeated key, so a constant named in both lists fails here.
        // With 16 entries and 16 fields, finding every field also proves that no entry is left
        // over.
        var registered = settings.Achievements.Concat(settings.Leaderboards).ToDictionary(e => e.Constant);
        foreach (var field in fields)
        {
            Assert.True(registered.TryGetValue(field.Name, out var entry), field.Name);
            Assert.Equal(entry!.Id, field.GetValue(null));
        }
        Assert.Equal(16, fields.Select(f => f.GetValue(null)).Distinct().Count());
        Assert.Equal("Get your first job", registered[nameof(AchievementIds.achievement_get_your_first_job)].Title);
    }

    /// <summary>
    /// Each row holds a single fault and the words its message must contain. An id with a leading
    /// space counts as lacking, and a constant may not repeat even across the two lists.
    /// </summary>
    [Theory]
    [InlineData("not json", "not valid JSON")]
    [InlineData("{\"achievements\":[]}", "no \"leaderboards\" list")]
    [InlineData("{\"achievements\":[{\"constant\":\"a\",\"id\":\"x\",\"title\":\"A\"}],\"leaderboards\":[]}", "lacks its \"description\"")]
    [InlineData("{\"achievements\":[{\"constant\":\"a\",\"id\":\" x\",\"title\":\"A\",\"description\":\"d\"}],\"leaderboards\":[]}", "lacks its \"id\"")]
    [InlineData("{\"achievements\":[{\"constant\":\"a\",\"id\":\"x\",\"title\":\"A\",\"description\":\"d\"},{\"constant\":\"b\",\"id\":\"x\",\"title\":\"B\",\"description\":\"d\"}],\"leaderboards\":[]}", "x is used twice")]
    [InlineData("{\"achievements\":[{\"constant\":\"a\",\"id\":\"x\",\"title\":\"A\",\"description\":\"d\"}],\"leaderboards\":[{\"constant\":\"a\",\"id\":\"y\",\"title\":\"B\",\"description\":\"d\"}]}", "name a twice")]
    public void Settings_with_a_fault_stop_the_build_from_starting(string json, string fault)
    {
        var e = Assert.Throws<InvalidDataException>(() => GameServicesSettings.Parse(json));
        Assert.Contains(fault, e.Message);
    }

    [Fact]
    public void A_constant_the_settings_lack_is_named_in_the_fault()
    {
        // Two empty lists parse without a fault, so the exception comes from the lookup.
        var s = GameServicesSettings.Parse("{\"achievements\":[],\"leaderboards\":[]}");
        Assert.Contains("achievement_millionaire", Assert.Throws<InvalidDataException>(() => s.Id("achievement_millionaire")).Message);
    }
}
