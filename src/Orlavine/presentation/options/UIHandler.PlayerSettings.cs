using SystemExtensions;

namespace Orlavine;

// The settings that belong to the install, not to a life (kept in their own file, never in the save):
// how numbers are written, the sound effects and reduced motion.
public sealed partial class UIHandler
{
    /// <summary>The new art's four notation buttons, in the order of <see cref="NumberNotation"/>.</summary>
    public Engine.Button[] notationButtons = Array.Empty<Engine.Button>();
    /// <summary>The old art's notation button caption.</summary>
    public Engine.Label notationOldText = null!;

    public Engine.Toggle reducedMotionToggle = null!;
    public Engine.Toggle sfxToggle = null!;
    public Engine.Label sfxOldText = null!;
    public Engine.Label reducedMotionOldText = null!;

    /// <summary>The player asked for less motion: no particles, floating texts or flashing.</summary>
    public bool ReducedMotion => settings.reducedMotion;

    /// <summary>The settings as the options show them; read from the data folder at the start-up.</summary>
    public SettingsRecord settings = new();

    /// <summary>Reads the settings file (a missing or damaged one gives the defaults) and applies it.</summary>
    public void LoadSettings()
    {
        string? folder = master.services?.DataDirectory;
        settings = string.IsNullOrEmpty(folder) ? new SettingsRecord() : SettingsFile.Read(folder, master.devLog.Warning);
        DoubleExtensions.notation = settings.notation;
        Scene.ReducedMotion = settings.reducedMotion;
        ApplyDisplaySettings();
        if (!pressSoundBound)
        {
            Scene.Input.Pressed += _ => PlaySound(SoundEffect.Press);
            pressSoundBound = true;
        }
    }

    private bool pressSoundBound;

    /// <summary>Plays a sound effect, unless the player has turned them off.</summary>
    public void PlaySound(SoundEffect effect)
    {
        if (settings.soundEffects) master.services?.Sounds.Play(effect);
    }

    /// <summary>The options' sound effects switch: the new art's toggle says the state, the old art's button flips it.</summary>
    public void ToggleSFX()
    {
        settings.soundEffects = useNewArt && sfxToggle != null ? sfxToggle.IsOn : !settings.soundEffects;
        WriteSettings();
        ShowInstallSettings();
    }

    /// <summary>Turns the effects' motion off or on; what is in flight stops at once.</summary>
    public void SetReducedMotion(bool on)
    {
        settings.reducedMotion = on;
        Scene.ReducedMotion = on;
        WriteSettings();
        ShowInstallSettings();
    }

    /// <summary>Writes the settings; a storage error costs only the setting's memory, so it goes to the log.</summary>
    private void WriteSettings()
    {
        string? folder = master.services?.DataDirectory;
        if (string.IsNullOrEmpty(folder)) return;
        try
        {
            SettingsFile.Write(folder, settings);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            master.devLog.Warning("The settings could not be written: " + e.Message);
        }
    }

    /// <summary>Writes amounts in <paramref name="notation"/> from now on, everywhere at once, and remembers it.</summary>
    public void ChooseNotation(NumberNotation notation)
    {
        settings.notation = notation;
        DoubleExtensions.notation = notation;
        WriteSettings();
        RewriteAmounts();
        ShowNotationChoice();
    }

    /// <summary>The old art's one button: the next notation in turn.</summary>
    public void CycleNotation() =>
        ChooseNotation((NumberNotation)(((int)DoubleExtensions.CurrentNotation + 1) % Enum.GetValues<NumberNotation>().Length));

    /// <summary>The install's settings onto the options panel as they stand.</summary>
    private void ShowInstallSettings()
    {
        sfxToggle?.Set(settings.soundEffects, notify: false);
        if (sfxOldText != null) sfxOldText.Text = settings.soundEffects ? "Sound Effects: On" : "Sound Effects: Off";
        reducedMotionToggle?.Set(settings.reducedMotion, notify: false);
        if (reducedMotionOldText != null) reducedMotionOldText.Text = settings.reducedMotion ? "Reduced Motion: On" : "Reduced Motion: Off";
        ShowNotationChoice();
    }

    /// <summary>The choice as it stands: the chosen button filled in the accent, each written as its own example.</summary>
    public void ShowNotationChoice()
    {
        var current = DoubleExtensions.CurrentNotation;
        for (int i = 0; i < notationButtons.Length; i++)
        {
            var n = (NumberNotation)i;
            bool chosen = n == current;
            var b = notationButtons[i];
            b.Color = chosen ? Theme.AccentMe : Theme.Track;
            b.Shadow = chosen;
            var label = b.Find<Engine.Label>("Label")!;
            label.Text = DoubleExtensions.MakeString(DisplayAndSoundRows.ExampleAmount, n);
            label.Color = chosen ? Engine.Rgba.White : Theme.Ink;
        }
        if (notationOldText != null)
            notationOldText.Text = "Numbers: " + DoubleExtensions.MakeString(DisplayAndSoundRows.ExampleAmount, current);
    }
}
