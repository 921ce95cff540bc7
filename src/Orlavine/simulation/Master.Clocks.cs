namespace Orlavine;

// The one-second and thirty-second clocks and the run-out of the cash boost.
public sealed partial class Master
{
    /// <summary>One second of play; the business's one-second clock calls it after paying its income.</summary>
    public void AddSecond()
    {
        sessionSeconds += 1;
        totalSeconds += 1;
        if (timeSinceLastAwayEarningsDoubled < 60) timeSinceLastAwayEarningsDoubled += 1;
        if (versionController >= 1) ui.UpdateStarterAndWeeklyPackTimers();
        LogPlayTimeEvent();
        ui.UpdatePlayTimeText();

        secondsSinceLastStockMove += 1;
        secondsSinceLastScoreUpdate += 1;
        if (secondsSinceLastStockMove >= 10)
        {
            stockMarket.MoveAllStocks();
            secondsSinceLastStockMove = 0;
        }
        if (secondsSinceLastScoreUpdate >= 300)
        {
            // Only a payment into the bank lifts lifetime cash above the highest mark without raising the mark.
            if (gameServices.IsSignedIn && lifetimeCash > highestLifeTimeCash)
                gameServices.AddScoreToLeaderboard(AchievementIds.leaderboard_alltime_life_score, CalculateLifeScore());
            secondsSinceLastScoreUpdate = 0;
        }
        if (boosting) CheckCashBoost();
    }

    private void LogPlayTimeEvent()
    {
        switch (totalSeconds)
        {
            case 300: analytics.LogEvent("5 Minutes Played", ("five_mins_played", true)); break;
            case 1800: analytics.LogEvent("30 Minutes Played", ("thirty_mins_played", true)); break;
            case 3600: analytics.LogEvent("60 Minutes Played", ("sixty_mins_played", true)); break;
            case 10800: analytics.LogEvent("180 Minutes Played", ("onehundredeighty_mins_played", true)); break;
        }
    }

    /// <summary>Every thirty seconds: gems, interest, save, and the day-one feedback quest.</summary>
    public void ThirtySecondClock()
    {
        AddProgressToGems();
        AddInterest();
        Save();
        if (versionController >= 6 && !gotFeedbackQuest && GetTimeSinceInstall().TotalHours >= 24
            && toDoActivationJobNameDictionary.ContainsKey("OneDayInstalled"))
        {
            ActivateToDos("OneDayInstalled");
            gotFeedbackQuest = true;
        }
    }

    /// <summary>Counts the running boost on by a second and ends it when its time (and its stacks) are used up.</summary>
    public void CheckCashBoost()
    {
        currentBoostTime += 1;
        if (currentBoostTime < cashBoostLengthInSec)
        {
            RefreshBoostTimeLeft();
            return;
        }
        if (versionController >= 6)
        {
            while (cashBoostLengthInSec > 0 && currentBoostTime >= cashBoostLengthInSec)
            {
                currentBoostTime -= cashBoostLengthInSec;
                currentAdStacks -= 1;
            }
            if (currentAdStacks > 0)
            {
                RefreshBoostTimeLeft();
                return;
            }
        }
        EndCashBoost();
    }

    // Only an open time-left popup has anything to count down. Refreshed after the second is counted,
    // so the popup never shows the same time twice.
    private void RefreshBoostTimeLeft()
    {
        if (ui.CashBoostTimeLeftShown) ui.ShowTimeLeftCashBoost();
    }

    private void EndCashBoost()
    {
        boosting = false;
        ui.UpdateAllJobs();
        currentBoostTime = 0;
        // Time away may have used up more lengths than the boost held; those are simply gone.
        if (currentAdStacks < 0) currentAdStacks = 0;
        // Nothing is left to count down; the message below says so.
        ui.CloseTimeLeftCashBoost();
        if (versionController <= 3) ui.adsButton.Interactable = true;
        else ui.SetInteractableAllCashBoost(true);
        if (currentJob.Length > 0 && jobDictionary.ContainsKey(currentJob)) RefreshJobRow(currentJob);
        bus.RefreshBusinessInfo();
        ui.Message("Cash boost has ended!", 1);
    }

    /// <summary>Total play time as days:hours:minutes:seconds.</summary>
    public string GetPlayTimeString()
    {
        var t = TimeSpan.FromSeconds(totalSeconds);
        return string.Format("{0:D2}:{1:D2}:{2:D2}:{3:D2}", t.Days, t.Hours, t.Minutes, t.Seconds);
    }
}
