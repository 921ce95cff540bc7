using Orlavine.Engine;

namespace Orlavine;

// The gamepad buttons the engine leaves to the game: the shoulders step through the bottom bar's
// menus, Start opens Options. Like the keys, they press buttons only where a tap could.
public sealed partial class UIHandler
{
    private void OnPad(PadButton button)
    {
        if (attemptingLoadBlocker.Active) return;
        switch (button)
        {
            case PadButton.LeftShoulder: StepBottomBar(-1); break;
            case PadButton.RightShoulder: StepBottomBar(+1); break;
            case PadButton.Start:
                if (!optionsPanel.Active) PressIfReachable((useNewArt ? newArtBG : oldArtBG).Find<Button>("OptionsButton"));
                break;
        }
    }

    /// <summary>Opens the bottom bar's menu before or after the one shown (the first or last when none is).</summary>
    private void StepBottomBar(int direction)
    {
        if (tabOpeners.Length == 0) return;
        int shown = -1;
        for (int i = 0; i < tabOpeners.Length; i++)
            if (tabOpeners[i].OpensMenu is { } name && menuObjects.Find(m => m.name == name)?.panel.ActiveInHierarchy == true) shown = i;
        int next = shown < 0
            ? (direction > 0 ? 0 : tabOpeners.Length - 1)
            : (shown + direction + tabOpeners.Length) % tabOpeners.Length;
        PressIfReachable(tabOpeners[next]);
    }
}
