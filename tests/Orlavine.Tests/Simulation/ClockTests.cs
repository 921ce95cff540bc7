/*
 * Runs a started game through simulated seconds and checks what its clocks leave behind: play
 * time, leaderboard scores, play-time events and bank interest. The boost test instead calls the
 * per-second boost check directly, so it needs no running clock. Every test builds and disposes
 * its own game.
 */
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Simulation;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other, so these tests never
/// overlap with others that carry this name.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class ClockTests
{
    [Fact]
    public void The_one_second_clock_counts_play_time_and_the_play_time_reads_days_to_seconds()
    {
        using var game = new TestGame().Started();
        game.RunSeconds(3);
        Assert.Equal(3, game.Master.sessionSeconds);
        Assert.Equal(3, game.Master.totalSeconds);

        // 90061 is 86400 + 3600 + 60 + 1, one of each unit, so a swapped or dropped field would
        // show.
        game.Master.totalSeconds = 90061;
        Assert.Equal("01:01:01:01", game.Master.GetPlayTimeString());
    }

    [Fact]
    public void The_leaderboard_gets_a_score_only_when_bank_earnings_lifted_lifetime_cash_above_its_mark()
    {
        using var game = new TestGame().Started();
        var m = game.Master;
        // Plain cash must not start the score counter, which is still 0 after thirty seconds.
        m.AddCash(5000);
        game.RunSeconds(30);
        Assert.Empty(m.gameServices.submittedScores);
        Assert.Equal(0, m.secondsSinceLastScoreUpdate);

        m.AddBankLoad(1e30);
        // One second short of 300, so the next single second has to bring the submission.
        game.RunSeconds(299);
        Assert.Empty(m.gameServices.submittedScores);
        game.RunSeconds(1);
        var (board, score) = Assert.Single(m.gameServices.submittedScores);
        Assert.Equal(AchievementIds.leaderboard_alltime_life_score, board);
        Assert.Equal(m.CalculateLifeScore(), score);
    }

    [Fact]
    public void Play_time_events_come_once_at_five_minutes()
    {
        using var game = new TestGame().Started();
        game.RunSeconds(299);
        Assert.DoesNotContain("5 Minutes Played", game.EventNames);
        // Ends at second 301, one past the mark, so a repeated event would be caught too.
        game.RunSeconds(2);
        Assert.Single(game.EventNames, n => n == "5 Minutes Played");
    }

    [Fact]
    public void Three_stacked_boosts_run_three_lengths_and_then_end_with_a_message()
    {
        using var game = new TestGame().Started();
        var m = game.Master;
        Assert.Equal(7200, m.cashBoostLengthInSec);
        m.boosting = true;
        m.currentAdStacks = 3;

        // Each call stands for one second. After 7200 calls the time wraps to 0 and one of the
        // three stacks is used up.
        for (int i = 0; i < 7200; i++) m.CheckCashBoost();
        Assert.True(m.boosting);
        Assert.Equal((0, 2), (m.currentBoostTime, m.currentAdStacks));

        for (int i = 0; i < 2 * 7200 - 1; i++) m.CheckCashBoost();
        Assert.True(m.boosting);

        m.CheckCashBoost();
        Assert.False(m.boosting);
        Assert.Equal(0, m.currentBoostTime);
        Assert.Equal("Cash boost has ended!", game.UI.msgText.Text);
        Assert.True(game.UI.messageBox.Active);
    }

    [Fact]
    public void The_thirty_second_clock_pays_interest_in_whole_cents()
    {
        using var game = new TestGame().Started();
        var m = game.Master;
        // One payment adds 1.5 to 1000, which is 0.15 percent.
        m.bankBalance = 1000;
        game.RunSeconds(29);
        Assert.Equal(1000, m.bankBalance);
        game.RunSeconds(1);
        Assert.Equal(1001.5, m.bankBalance, 10);
    }
}
