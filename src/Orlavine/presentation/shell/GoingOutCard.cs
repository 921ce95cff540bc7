using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The new art set's way out of the house: a card on the "Your Life" page, right under the job, with a
/// tile for each place to go (the casino, dating). Each tile opens its overlay.
/// </summary>
internal static class GoingOutCard
{
    public readonly record struct Place(string Name, string Caption, string Line, Drawing Icon, Rgba Tint, Menu Menu);

    public static void Build(Menu stats, UIHandler ui, params Place[] places)
    {
        var content = stats.panel.Find("StatsContent") ?? throw new InvalidOperationException("The stats page has no content list.");
        var card = Card("GoingOutCard").Row(0, 300);
        // Under the job card when there is one.
        content.Insert(Math.Min(1, content.Children.Count), card);
        card.Add(Text("Heading", "Going out", Theme.Body, Theme.Ink, bold: true)).Box(40, 22, 600, 60);
        const float inner = 1032 - 72, gap = 28;
        float w = (inner - gap * (places.Length - 1)) / places.Length;
        for (int i = 0; i < places.Length; i++)
        {
            var p = places[i];
            var tile = card.Add(new Button(p.Name) { Color = p.Tint.WithAlpha(0.12f), CornerRadius = 36 });
            tile.Box(36 + i * (w + gap), 96, w, 176);
            var badge = tile.Add(new Panel("Badge") { Color = Rgba.White, CornerRadius = 36 });
            badge.Box(20, 28, 120, 120);
            badge.Add(new Picture("Icon", p.Icon)).Fill(16);
            tile.Add(Text("Caption", p.Caption, Theme.Body, Theme.Ink, TextAlign.Start, bold: true)).Box(158, 14, w - 176, 62);
            tile.Add(Text("Line", p.Line, Theme.Small, Theme.InkSoft, TextAlign.Start)).Box(158, 76, w - 176, 92);
            MenuBuilder.Opens(tile, ui, p.Menu);
        }
    }
}
