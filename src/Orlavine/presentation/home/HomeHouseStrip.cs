using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The strip the house is seen through: a horizontal scroll view whose content is the house's
/// rectangle, with the back wall, the floor, the windows and, in front, the place the pieces stand.
/// The house view sizes all of it to the house level and the zoom.
/// </summary>
internal static class HomeHouseStrip
{
    public sealed record Parts(ScrollView Scroll, Widget Rect, Widget Module, HouseBackdrop Backdrop);

    public static Parts Build(Widget parent, bool newArt, float x, float y, float width, float height)
    {
        // The reference names of the rules: "houseRect", "houseModule", and "new..." for the new art set.
        string Named(string name) => newArt ? "new" + char.ToUpperInvariant(name[0]) + name[1..] : name;
        var scroll = parent.Add(new ScrollView(Named("houseScroll"))
        {
            Horizontal = true,
            Vertical = false,
            Color = newArt ? Rgba.Hex("#BFE3F8") : Theme.OldPanel,
            GradientBottom = newArt ? Rgba.Hex("#EAF6FD") : null,
            OutlineColor = newArt ? null : Theme.OldInk,
            OutlineWidth = newArt ? 0 : 3,
        });
        scroll.Box(x, y, width, height);

        var rect = new Widget(Named("houseRect"));
        scroll.Content = rect;
        var wall = rect.Add(new Panel("Wall")
        {
            Color = newArt ? Rgba.Hex("#F7EEDD") : Rgba.Hex("#B8C2CC"),
            GradientBottom = newArt ? Rgba.Hex("#EFE0C6") : null,
        });
        var windows = rect.Add(new Widget("Windows"));
        windows.Fill();
        var skirting = rect.Add(new Panel("Skirting") { Color = newArt ? Rgba.White : Rgba.Hex("#5A4A3C") });
        var floor = rect.Add(new Panel("Floor")
        {
            Color = newArt ? Rgba.Hex("#D4A373") : Rgba.Hex("#7A6552"),
            GradientBottom = newArt ? Rgba.Hex("#B07A50") : null,
        });
        var module = rect.Add(new Widget(Named("houseModule")));
        module.Fill();
        return new Parts(scroll, rect, module, new HouseBackdrop(wall, floor, skirting, windows));
    }
}
