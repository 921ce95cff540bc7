namespace Orlavine;

/// <summary>The achievement and leaderboard identifiers registered with the game-services platform.</summary>
public static class AchievementIds
{
    public const string achievement_get_your_first_job = "orlavine.achievement.first_job";
    public const string achievement_thousandaire = "orlavine.achievement.thousandaire";
    public const string achievement_five_figures = "orlavine.achievement.five_figures";
    public const string achievement_six_figures = "orlavine.achievement.six_figures";
    public const string achievement_millionaire = "orlavine.achievement.millionaire";
    public const string achievement_billionaire = "orlavine.achievement.billionaire";
    public const string achievement_trillionaire = "orlavine.achievement.trillionaire";
    public const string achievement_quadrillionaire = "orlavine.achievement.quadrillionaire";
    public const string achievement_quintillionaire = "orlavine.achievement.quintillionaire";
    public const string achievement_decillionaire = "orlavine.achievement.decillionaire";
    public const string achievement_associates_degree = "orlavine.achievement.associates_degree";
    public const string achievement_bachelors_degree = "orlavine.achievement.bachelors_degree";
    public const string achievement_masters_degree = "orlavine.achievement.masters_degree";
    public const string achievement_doctorate_degree = "orlavine.achievement.doctorate_degree";
    public const string achievement_open_a_business = "orlavine.achievement.open_a_business";
    public const string leaderboard_alltime_life_score = "orlavine.leaderboard.alltime_life_score";
}
