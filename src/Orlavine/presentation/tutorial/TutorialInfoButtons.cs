using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>The "?" on the stats panel's vitals and skills cards (new art), opening what the vitals and skills do.</summary>
internal static class TutorialInfoButtons
{
    public static void Build(UIHandler ui)
    {
        ui.vitalsInfoButton = Add(ui.newArtBG.Find("VitalsCard"), "VitalsInfo", ui.ShowVitalsTutorialPopup);
        ui.skillsInfoButton = Add(ui.newArtBG.Find("SkillsCard"), "SkillsInfo", ui.ShowSkillTutorialPopup);
    }

    private static Button? Add(Widget? card, string name, Action show)
    {
        if (card == null) return null;
        var b = card.Add(new Button(name) { Color = Theme.Track, CornerRadius = 999, Active = false });
        b.At(new(1, 0), new(1, 0), new(1, 0), new(-28, 18), new(80, 80));
        b.Add(Text("Label", "?", Theme.Body, Theme.InkSoft, TextAlign.Center, bold: true)).Fill();
        b.OnClick.BindInScene(show);
        return b;
    }
}
