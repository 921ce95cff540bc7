using Orlavine.Engine;

namespace Orlavine;

// The overlay listing the keyboard's shortcuts.
public sealed partial class UIHandler
{
    public Panel keyGuide = null!, newKeyGuide = null!;

    public void ToggleKeyGuide()
    {
        if (keyGuide.Active) CloseKeyGuide();
        else ShowKeyGuide();
    }

    public void ShowKeyGuide()
    {
        // The pad's buttons are listed only while one is connected.
        KeyGuide.Fill(keyGuide, useNewArt, Scene.Input.PadConnected);
        keyGuide.SetActive(true);
        keyGuide.MoveToFront();
    }

    public void CloseKeyGuide() => keyGuide.SetActive(false);
}
