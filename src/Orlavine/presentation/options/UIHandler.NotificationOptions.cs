using Orlavine.Engine;

namespace Orlavine;

// The desktop notifications' switches, kept with the install's settings (not in the save).
public sealed partial class UIHandler
{
    public Panel notificationOptions = null!, newNotificationOptions = null!;
    /// <summary>The new art's switches and the old art's captions, in the order of <see cref="NotificationOptions.Rows"/>.</summary>
    public Toggle?[] notificationToggles = Array.Empty<Toggle?>();
    public Label?[] notificationOldTexts = Array.Empty<Label?>();

    private Panel NotificationOptionsShown => useNewArt ? newNotificationOptions : notificationOptions;

    /// <summary>Options' Notifications button: the window with a switch per kind, over Options.</summary>
    public void ShowNotificationOptions()
    {
        ShowNotificationSettings();
        var panel = NotificationOptionsShown;
        panel.SetActive(true);
        panel.MoveToFront();
    }

    public void CloseNotificationOptions()
    {
        notificationOptions.SetActive(false);
        newNotificationOptions.SetActive(false);
    }

    /// <summary>Turns one kind of notification on or off and remembers it.</summary>
    public void SetNotifies(NotificationKind kind, bool on)
    {
        settings.SetNotifies(kind, on);
        WriteSettings();
        ShowNotificationSettings();
    }

    private void ShowNotificationSettings()
    {
        for (int i = 0; i < NotificationOptions.Rows.Length; i++)
        {
            var (kind, caption) = NotificationOptions.Rows[i];
            bool on = settings.Notifies(kind);
            if (i < notificationToggles.Length) notificationToggles[i]?.Set(on, notify: false);
            if (i < notificationOldTexts.Length && notificationOldTexts[i] is { } text) text.Text = caption + (on ? ": On" : ": Off");
        }
    }
}
