/*
 * Resolves the platform identifiers once per process, by the time a field here is first read, and
 * keeps them in read-only fields. The settings load first, then each field asks them for its
 * identifier, passing its own name as the key. A failure in any of these steps surfaces as a
 * TypeInitializationException at whichever use came first, and again at later ones.
 */
namespace Orlavine;

/// <summary>
/// The achievement and leaderboard identifiers registered with the game-services platform. The values come
/// from the build's game-services settings; the game names them only through these fields.
/// </summary>
public static class AchievementIds
{
    /// <summary>The registration these identifiers were read from (titles and descriptions too).</summary>
    public static readonly GameServicesSettings Settings = GameServicesSettings.LoadEmbedded();

    /// <summary>
    /// Static initializers run in textual order, so Settings has to stay declared above this line;
    /// below it, it would still be null here. The key is the text "achievement_get_your_first_job",
    /// so renaming the field still compiles but asks for a different key.
    /// </summary>
    public static readonly string achievement_get_your_first_job = Settings.Id(nameof(achievement_get_your_first_job));
    public static readonly string achievement_thousandaire = Settings.Id(nameof(achievement_thousandaire));
    public static readonly string achievement_five_figures = Settings.Id(nameof(achievement_five_figures));
    public static readonly string achievement_six_figures = Settings.Id(nameof(achievement_six_figures));
    public static readonly string achievement_millionaire = Settings.Id(nameof(achievement_millionaire));
    public static readonly string achievement_billionaire = Settings.Id(nameof(achievement_billionaire));
    public static readonly string achievement_trillionaire = Settings.Id(nameof(achievement_trillionaire));
    public static readonly string achievement_quadrillionaire = Settings.Id(nameof(achievement_quadrillionaire));
    public static readonly string achievement_quintillionaire = Settings.Id(nameof(achievement_quintillionaire));
    public static readonly string achievement_decillionaire = Settings.Id(nameof(achievement_decillionaire));
    public static readonly string achievement_associates_degree = Settings.Id(nameof(achievement_associates_degree));
    public static readonly string achievement_bachelors_degree = Settings.Id(nameof(achievement_bachelors_degree));
    public static readonly string achievement_masters_degree = Settings.Id(nameof(achievement_masters_degree));
    public static readonly string achievement_doctorate_degree = Settings.Id(nameof(achievement_doctorate_degree));
    public static readonly string achievement_open_a_business = Settings.Id(nameof(achievement_open_a_business));
    /// <summary>
    /// Goes through the same Id lookup as the achievements, so only the name's prefix tells the two
    /// kinds apart.
    /// </summary>
    public static readonly string leaderboard_alltime_life_score = Settings.Id(nameof(leaderboard_alltime_life_score));
}
