using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// A furniture row of the new art set: a white card with the piece on a tinted badge, its name, its
/// level with what it does, and on the right the buy or upgrade button with the price.
/// </summary>
internal static class HomeRowNewArt
{
    public const float CardHeight = 226f;

    public static FurnitureEntry Create(Furniture piece)
    {
        Rgba accent = piece.data.isLuxury ? Theme.AccentMe : Theme.AccentHome;
        var row = Card(piece.furnitureName);
        row.At(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, new(-48, CardHeight));

        var badge = row.Add(new Panel("Badge") { Color = accent.WithAlpha(0.14f), CornerRadius = 50 });
        badge.Box(26, 28, 170, 170);
        var picture = badge.Add(new Picture("furnitureImage"));
        picture.Fill(16);

        var name = row.Add(Text("furnitureName", piece.furnitureName, 50, Theme.Ink, TextAlign.Start, bold: true));
        name.Box(222, 14, 508, 64);
        var description = row.Add(Text("description", "", Theme.Small, Theme.InkSoft, TextAlign.Start));
        description.VerticalAlign = TextAlign.Start;
        description.Box(222, 80, 508, 138);

        var button = row.Add(new Button("UpgradeFurniture") { Color = accent, CornerRadius = 40, Shadow = true });
        button.Box(740, 46, 222, 134);
        var cost = button.Add(Text("upgradeCost", "", Theme.Small, Rgba.White, TextAlign.Center, bold: true));
        cost.Fill(10);

        return new FurnitureEntry(row, name, button, cost, picture)
        {
            description = description,
            slotInset = (UIHandler.FurnitureRowHeight - CardHeight) / 2,
        };
    }
}
