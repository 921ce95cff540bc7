using Orlavine.Engine;

namespace Orlavine;

// The text size and the high-contrast theme, kept with the install's settings (not in the save). Both
// are applied by the renderer as it draws, so a change shows on the next frame, in either art set.
public sealed partial class UIHandler
{
    public Panel displayOptions = null!, newDisplayOptions = null!;
    /// <summary>The new art's size buttons, in the order of <see cref="SettingsRecord.TextSizes"/>.</summary>
    public Button[] textSizeButtons = Array.Empty<Button>();
    public Toggle highContrastToggle = null!;
    public Label textSizeOldText = null!, highContrastOldText = null!;

    private Panel DisplayOptionsShown => useNewArt ? newDisplayOptions : displayOptions;

    /// <summary>Options' Display button: the window with the text size and the contrast, over Options.</summary>
    public void ShowDisplayOptions()
    {
        ShowDisplaySettings();
        var panel = DisplayOptionsShown;
        panel.SetActive(true);
        panel.MoveToFront();
    }

    public void CloseDisplayOptions()
    {
        displayOptions.SetActive(false);
        newDisplayOptions.SetActive(false);
    }

    /// <summary>Shows text <paramref name="percent"/> % of the art's size from the next frame, and remembers it.</summary>
    public void ChooseTextSize(int percent)
    {
        if (Array.IndexOf(SettingsRecord.TextSizes, percent) < 0) return;
        settings.textSizePercent = percent;
        ApplyDisplaySettings();
        WriteSettings();
        ShowDisplaySettings();
    }

    /// <summary>The old art's one button: the next size in turn, after the largest the smallest.</summary>
    public void CycleTextSize()
    {
        var sizes = SettingsRecord.TextSizes;
        ChooseTextSize(sizes[(Math.Max(0, Array.IndexOf(sizes, settings.textSizePercent)) + 1) % sizes.Length]);
    }

    public void SetHighContrast(bool on)
    {
        settings.highContrast = on;
        ApplyDisplaySettings();
        WriteSettings();
        ShowDisplaySettings();
    }

    private void ApplyDisplaySettings()
    {
        Scene.TextScale = settings.textSizePercent / 100f;
        Scene.HighContrast = settings.highContrast;
    }

    /// <summary>The choice as it stands: the chosen size filled in the accent, the switch and captions set.</summary>
    private void ShowDisplaySettings()
    {
        var sizes = SettingsRecord.TextSizes;
        for (int i = 0; i < textSizeButtons.Length && i < sizes.Length; i++)
        {
            bool chosen = sizes[i] == settings.textSizePercent;
            var b = textSizeButtons[i];
            b.Color = chosen ? Theme.AccentMe : Theme.Track;
            b.Shadow = chosen;
            var label = b.Find<Label>("Label")!;
            // The chosen size says so in a word too, not by its colour alone.
            label.Text = DisplayOptions.SizeCaption(sizes[i]);
            label.Color = chosen ? Rgba.White : Theme.Ink;
            label.Bold = chosen;
        }
        highContrastToggle?.Set(settings.highContrast, notify: false);
        if (textSizeOldText != null) textSizeOldText.Text = "Text Size: " + DisplayOptions.SizeCaption(settings.textSizePercent);
        if (highContrastOldText != null) highContrastOldText.Text = settings.highContrast ? "High Contrast: On" : "High Contrast: Off";
    }
}
