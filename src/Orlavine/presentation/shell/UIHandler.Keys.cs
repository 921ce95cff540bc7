using Orlavine.Engine;

namespace Orlavine;

// The keyboard on the desktop: Escape backs out of the topmost popup or overlay.
public sealed partial class UIHandler
{
    public override void Start() => Scene.Input.KeyPressed += OnKey;

    private void OnKey(Key key)
    {
        if (key != Key.Escape || attemptingLoadBlocker.Active) return;
        if (warningBox.Active)
        {
            // Backs out: a confirmation's button is never run by a key meant to get away from it.
            CancelPrompt();
            return;
        }
        if (optionsPanel.Active)
        {
            OptionsButton();
            return;
        }
        for (int i = openMenus.Count - 1; i >= 0; i--)
        {
            if (openMenus[i].panel.Find("CloseMenu") is Button close && close.Parent == openMenus[i].panel)
            {
                CloseMenu(openMenus[i]);
                return;
            }
        }
    }
}
