using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The window Options opens for the desktop notifications, one per art set: a switch for each kind the
/// game may show while its window is in the background. The new art has toggles; the old art has plain
/// buttons whose captions say the state ("Energy full: On").
/// </summary>
internal static class NotificationOptions
{
    public const string Hint = "Shown by your desktop while the game is in the background, one of a kind in ten minutes at most.";

    /// <summary>The kinds in the order the window lists them, with their captions.</summary>
    public static readonly (NotificationKind Kind, string Caption)[] Rows =
    {
        (NotificationKind.EnergyFull, "Energy full"),
        (NotificationKind.LowVitals, "Starving or low health"),
        (NotificationKind.ClassFinished, "Class finished"),
        (NotificationKind.BoostEnded, "Cash boost ended"),
        (NotificationKind.AwayEarnings, "Away earnings waiting"),
    };

    public static Panel Build(Widget popups, UIHandler ui, bool newArt)
    {
        var (veil, card) = OptionsWindow.Build(popups, newArt ? "newNotificationOptions" : "notificationOptions", newArt, 1120, "Notifications");
        var ink = newArt ? Theme.Ink : Theme.OldInk;
        card.Add(Text("Hint", Hint, Theme.Small, newArt ? Theme.InkSoft : Theme.OldInk, TextAlign.Center)).Row(125, 110, 60);

        var toggles = new Toggle?[Rows.Length];
        var captions = new Label?[Rows.Length];
        for (int i = 0; i < Rows.Length; i++)
        {
            var (kind, caption) = Rows[i];
            float y = 260 + i * 125;
            string name = "Notify" + kind;
            if (newArt)
            {
                card.Add(Text(name + "Caption", caption, Theme.Body, ink)).Box(60, y, 580, 100);
                var toggle = card.Add(new Toggle(name) { Color = Theme.Track, CornerRadius = 999 });
                toggle.Box(680, y + 5, 180, 90);
                toggle.OnValueChanged.BindInScene(on => ui.SetNotifies(kind, on));
                toggles[i] = toggle;
            }
            else
            {
                var b = card.Add(OldButton(name, caption + ": On"));
                b.Row(y, 100, 80);
                b.OnClick.BindInScene(() => ui.SetNotifies(kind, !ui.settings.Notifies(kind)));
                captions[i] = b.Find<Label>("Label")!;
            }
        }
        if (newArt) ui.notificationToggles = toggles;
        else ui.notificationOldTexts = captions;

        var close = card.Add(newArt ? Pill("CloseNotificationOptions", "Done", Theme.AccentMe) : OldButton("CloseNotificationOptions", "Close"));
        close.Anchored(0.5f, 1f, 0, -30, 480, newArt ? 110 : 90);
        close.OnClick.BindInScene(ui.CloseNotificationOptions);
        ui.AddEscapablePopup(veil, ui.CloseNotificationOptions);
        return veil;
    }
}
