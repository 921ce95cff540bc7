using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>A furniture row of the old art set: a plain square box with the piece, its name and level, and a text button.</summary>
internal static class HomeRowOldArt
{
    public const float BoxHeight = 238f;

    public static FurnitureEntry Create(Furniture piece)
    {
        var row = new Panel(piece.furnitureName) { Color = Rgba.Black, OutlineColor = Theme.OldInk, OutlineWidth = 4 };
        row.At(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, new(-48, BoxHeight));

        var frame = row.Add(new Panel("Frame") { Color = Theme.OldPanel });
        frame.Box(20, 24, 190, 190);
        var picture = frame.Add(new Picture("furnitureImage"));
        picture.Fill(14);

        var name = row.Add(Text("furnitureName", piece.furnitureName, Theme.Body, Rgba.White, TextAlign.Start, bold: true));
        name.Box(232, 28, 400, 80);
        var level = row.Add(Text("level", "", Theme.Small, Rgba.White, TextAlign.Start));
        level.Box(232, 120, 400, 70);

        // Wide enough for a long-form price ("$999.99 quadrillion") on one line; the two lines of the
        // caption shrink together rather than break the amount from its scale word.
        var button = row.Add(OldButton("UpgradeFurniture", "", Theme.Small));
        button.At(new(1, 0), new(1, 0), new(1, 0), new(-20, 40), new(340, 158));
        var cost = button.Find<Label>("Label")!;
        cost.Name = "upgradeCost";
        cost.Wrap = false;

        return new FurnitureEntry(row, name, button, cost, picture)
        {
            level = level,
            slotInset = (UIHandler.FurnitureRowHeight - BoxHeight) / 2,
        };
    }
}
