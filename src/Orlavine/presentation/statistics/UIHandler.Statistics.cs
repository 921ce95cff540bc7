using System.Globalization;
using Orlavine.Engine;
using SystemExtensions;

namespace Orlavine;

// The statistics screen: filled from the play history and the lifetime figures when it opens, and
// again with each minute's sample while it shows.
public sealed partial class UIHandler
{
    internal StatisticsScreen.Parts statistics = null!, oldStatistics = null!, newStatistics = null!;
    private bool statisticsBound;

    /// <summary>The screen of the art set in use.</summary>
    public Widget StatisticsPanel => statistics.Menu.panel;

    public void ShowStatistics()
    {
        statistics = useNewArt ? newStatistics : oldStatistics;
        if (!statisticsBound && master.history != null)
        {
            master.history.Sampled += () => { if (StatisticsPanel.ActiveInHierarchy) RefreshStatistics(); };
            statisticsBound = true;
        }
        RefreshStatistics();
        OpenMenu(statistics.Menu);
    }

    public void RefreshStatistics()
    {
        var history = master.history;
        if (history == null) return;
        history.Observe();
        var t = history.tally;
        var f = statistics.Figures;
        f["PlayTime"].Text = PlayTimeText(master.totalSeconds);
        f["UnitsWorked"].Text = Count(t.unitsWorked);
        f["Crimes"].Text = Count(t.crimes);
        f["Classes"].Text = Count(t.classes);
        f["Books"].Text = Count(t.books);
        f["Deaths"].Text = Count(t.deaths);
        f["LivesReset"].Text = Count(t.livesReset);
        f["BestLifeScore"].Text = Count(t.bestLifeScore);
        f["HighestCash"].Text = "$" + DoubleExtensions.MakeString(t.highestCash);

        var samples = history.SamplesWithNow();
        statistics.Hint.SetActive(history.log.Samples.Count < 2);
        DrawCash(samples);
        // Whole minutes only: the moment now has earned for a few seconds, not for a minute.
        DrawEarnings(history.log.Samples.Count > 0 ? history.log.Samples.ToList() : samples);
    }

    private void DrawCash(List<HistorySample> samples)
    {
        var points = HistoryPoints.Thinned(samples);
        var scale = GraphScale.For(points.SelectMany(p => new[] { p.Cash, p.LifetimeCash }));
        long start = HistoryPoints.Start(samples), end = samples[^1].PlaySeconds;
        float[] x = points.Select(p => AlongPlay(p.PlaySeconds, start, end)).ToArray();
        var graph = statistics.Cash;
        graph.Picture.ShowLines(
            new HistoryGraph.Series(x, points.Select(p => scale.Place(p.LifetimeCash)).ToArray(), StatisticsScreen.LifetimeColor, 7),
            new HistoryGraph.Series(x, points.Select(p => scale.Place(p.Cash)).ToArray(), StatisticsScreen.CashColor, 7));
        LabelGraph(graph, scale, start, end, StatisticsScreen.CashGraphHeight);
        if (graph.Scale != null) graph.Scale.Text = scale.Logarithmic ? "log scale" : "";
    }

    private void DrawEarnings(List<HistorySample> samples)
    {
        var rates = HistoryPoints.EarningsPerMinute(samples);
        var scale = GraphScale.For(rates);
        statistics.Earnings.Picture.ShowBars(rates.Select(scale.Place).ToArray(), StatisticsScreen.EarningsColor);
        LabelGraph(statistics.Earnings, scale, HistoryPoints.Start(samples), samples[^1].PlaySeconds, StatisticsScreen.EarningsGraphHeight);
    }

    // A point's place across the frame by its play time; a history of one moment stands at the right.
    private static float AlongPlay(long seconds, long start, long end) =>
        end <= start ? 1f : (float)Math.Clamp((double)(seconds - start) / (end - start), 0, 1);

    // The bottom, middle and top amounts beside the heights they mark (on a log scale the middle one is
    // the power of ten nearest the middle), and the play time at the two ends.
    private static void LabelGraph(StatisticsScreen.Graph graph, GraphScale scale, long start, long end, float height)
    {
        double middle = scale.ValueAt(0.5);
        if (scale.Logarithmic) middle = Math.Pow(10, Math.Round(Math.Log10(middle)));
        double[] values = { scale.Low, middle, scale.High };
        for (int i = 0; i < values.Length; i++)
        {
            var label = graph.Values[i];
            float top = graph.Picture.Position.Y + (1 - scale.Place(values[i])) * height - label.Size.Y / 2;
            label.SetPosition(label.Position.X, top);
            label.Text = "$" + DoubleExtensions.MakeString(values[i]);
            label.ShortText = ShorterAmounts.Of("$", values[i]);
        }
        graph.Start.Text = PlayTimeText(start);
        graph.End.Text = PlayTimeText(end);
    }

    private static string Count(long n) => n.ToString("N0", CultureInfo.CurrentCulture);

    /// <summary>"45m", "3h 05m", "2d 04h": play time in the two largest units it has.</summary>
    public static string PlayTimeText(long seconds)
    {
        var t = TimeSpan.FromSeconds(Math.Max(0, seconds));
        if (t.TotalDays >= 1) return ((long)t.TotalDays).ToString(CultureInfo.CurrentCulture) + "d " + t.Hours.ToString("00", CultureInfo.CurrentCulture) + "h";
        if (t.TotalHours >= 1) return t.Hours.ToString(CultureInfo.CurrentCulture) + "h " + t.Minutes.ToString("00", CultureInfo.CurrentCulture) + "m";
        return t.Minutes.ToString(CultureInfo.CurrentCulture) + "m";
    }
}
