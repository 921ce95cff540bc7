/*
 * Builds the window hidden and leaves its live controls in fields of UIHandler, which does the
 * rest. A press calls ChooseTextSize, CycleTextSize or SetHighContrast there; each stores the
 * setting, applies it to the scene, and has ShowDisplaySettings write the new state back into
 * those controls. Each art set fills only its own fields.
 */
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The window Options opens for how the game is shown, one per art set: the text size (the sizes a
/// player can pick, side by side in the new art, in turn on one button in the old) and the
/// high-contrast theme (a toggle, or a button whose caption says the state).
/// </summary>
internal static class DisplayOptions
{
    public const string ContrastHint = "Black or white text and edges on light or dark fills";

    public static string SizeCaption(int percent) => percent + " %";

    /// <summary>
    /// The caller keeps the returned veil in UIHandler's field for that art set.
    /// CloseDisplayOptions hides both windows, so both must be built before either is closed.
    /// </summary>
    public static Panel Build(Widget popups, UIHandler ui, bool newArt)
    {
        var (veil, card) = OptionsWindow.Build(popups, newArt ? "newDisplayOptions" : "displayOptions", newArt, 820, "Display");
        var ink = newArt ? Theme.Ink : Theme.OldInk;

        if (newArt)
        {
            card.Add(Text("TextSizeCaption", "Text size", Theme.Body, ink)).Box(60, 150, 560, 60);
            var sizes = SettingsRecord.TextSizes;
            ui.textSizeButtons = new Button[sizes.Length];
            for (int i = 0; i < sizes.Length; i++)
            {
                // A copy per pass: the handler below runs after the loop, when the shared i would
                // already be past the end of sizes.
                int percent = sizes[i];
                var b = card.Add(Pill("TextSize" + percent, SizeCaption(percent), Theme.Track, Theme.Body));
                // Four sizes fit the 920 wide card: the fourth starts at 60 + 3 * 205 = 675 and
                // ends at 860, leaving the same 60 margin.
                b.Box(60 + i * 205, 220, 185, 95);
                b.OnClick.BindInScene(() => ui.ChooseTextSize(percent));
                // ShowDisplaySettings pairs buttons with sizes by index, so the order must match.
                ui.textSizeButtons[i] = b;
            }
            card.Add(Text("HighContrastCaption", "High contrast", Theme.Body, ink)).Box(60, 375, 560, 60);
            card.Add(Text("HighContrastHint", ContrastHint, Theme.Small, Theme.InkSoft)).Box(60, 435, 600, 100);
            ui.highContrastToggle = card.Add(new Toggle("highContrastToggle") { Color = Theme.Track, CornerRadius = 999 });
            ui.highContrastToggle.Box(680, 380, 180, 90);
            ui.highContrastToggle.OnValueChanged.BindInScene(on => ui.SetHighContrast(on));
        }
        else
        {
            // The state in this caption is provisional; ShowDisplayOptions rewrites it before the
            // window appears.
            var size = card.Add(OldButton("TextSizeButton", "Text Size: 100 %"));
            size.Row(170, 100, 80);
            size.OnClick.BindInScene(ui.CycleTextSize);
            ui.textSizeOldText = size.Find<Label>("Label")!;
            var contrast = card.Add(OldButton("HighContrastButton", "High Contrast: Off"));
            contrast.Row(300, 100, 80);
            // Reads the setting at the press, not at the build, so each press flips the current
            // state.
            contrast.OnClick.BindInScene(() => ui.SetHighContrast(!ui.settings.highContrast));
            ui.highContrastOldText = contrast.Find<Label>("Label")!;
            card.Add(Text("HighContrastHint", ContrastHint, Theme.Small, ink, TextAlign.Center)).Row(420, 100, 80);
        }

        var close = card.Add(newArt ? Pill("CloseDisplayOptions", "Done", Theme.AccentMe) : OldButton("CloseDisplayOptions", "Close"));
        close.Anchored(0.5f, 1f, 0, -30, 480, newArt ? 110 : 90);
        close.OnClick.BindInScene(ui.CloseDisplayOptions);
        ui.AddEscapablePopup(veil, ui.CloseDisplayOptions);
        return veil;
    }
}
