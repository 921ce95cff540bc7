namespace Orlavine;

// The earnings of the time away: the bank's interest and the business's income that accrued while the
// game was closed or in the background, offered in a popup (collected as they are, or doubled by an ad).
public sealed partial class Master
{
    /// <summary>The away earnings are counted over three hours at most.</summary>
    public const long MaxAwayEarningsSeconds = 10800;
    /// <summary>The away interest's rate per thirty seconds under the older and the newer interest rule.</summary>
    public const double OldAwayInterestFactor = 1.0015, NewAwayInterestFactor = 1.0008;

    // The play seconds counted when the app went to the background: a host that keeps the game running
    // there has already paid that time, so only the rest is away.
    private long pausedAtTotalSeconds;

    /// <summary>
    /// While in the background: the seconds since it went there that the game did not count as play
    /// (a host that ticks slowly there counts only some), so far 0 in front.
    /// </summary>
    public long BackgroundSecondsUnpaid() =>
        !Scene.Paused || pauseTime == DateTime.MinValue ? 0
        : Math.Max(0, (long)(UtcNow - pauseTime).TotalSeconds - Math.Max(0, totalSeconds - pausedAtTotalSeconds));

    /// <summary>
    /// The interest and business income of <paramref name="secondsGone"/> away (at most three hours), on the
    /// balance and business income of now.
    /// </summary>
    public static (double Bank, double Business) AwayEarnings(long secondsGone, double bankBalance, double cashPerSec, bool oldInterest)
    {
        long t = Math.Min(secondsGone, MaxAwayEarningsSeconds);
        int n = (int)MathF.Floor(t / 30f);
        double r = oldInterest ? OldAwayInterestFactor : NewAwayInterestFactor;
        return (Amounts.Cap(bankBalance * Math.Pow(r, n) - bankBalance), Amounts.Cap(cashPerSec * t));
    }

    /// <summary>The away earnings of this life for <paramref name="secondsGone"/>.</summary>
    public (double Bank, double Business) AwayEarnings(long secondsGone) =>
        AwayEarnings(secondsGone, bankBalance, bus.GetCashPerSec(), oldInterest);

    private void NotePauseForAwayEarnings() => pausedAtTotalSeconds = totalSeconds;

    /// <summary>
    /// Back from the background: from cohort 5 the time away is offered once per return. The seconds the
    /// game went on counting in the background were paid as they passed, so they are not away.
    /// </summary>
    private void OfferAwayEarningsOnReturn()
    {
        if (!showedAwayTimePausePopup && versionController >= 5)
        {
            long secondsGone = (long)(UtcNow - pauseTime).TotalSeconds - Math.Max(0, totalSeconds - pausedAtTotalSeconds);
            if (secondsGone > 0 && secondsGone < totalSeconds) ui.ShowAwayTimePopupUnpause(secondsGone);
        }
        showedAwayTimePausePopup = true;
    }
}
