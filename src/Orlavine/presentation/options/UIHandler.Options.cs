using Orlavine.Engine;

namespace Orlavine;

// The options panel: music and direct deposit.
public sealed partial class UIHandler
{
    // Each art set draws its own panel; the art swap points the first three at the new one.
    public Panel optionsPanel = null!, newOptionsPanel = null!;
    public Widget optionsHighlight = null!, newOptionsHighlight = null!;
    public Label musicOnText = null!, newMusicOnText = null!;
    public Toggle musicToggleNew = null!;
    public Label DDToggle = null!;
    public Toggle newDDToggle = null!;

    public void OptionsButton()
    {
        bool show = !optionsPanel.Active;
        if (show) ShowSettings();
        optionsPanel.SetActive(show);
        optionsHighlight.SetActive(show);
    }

    // The panel opens on the settings as they are, whatever changed them since (a load, a reset).
    private void ShowSettings()
    {
        musicOnText.Text = master.musicOn ? "Music: On" : "Music: Off";
        DDToggle.Text = master.directDepost ? "Direct Deposit: On" : "Direct Deposit: Off";
        musicToggleNew.Set(master.musicOn, notify: false);
        newDDToggle.Set(master.directDepost, notify: false);
        ShowInstallSettings();
    }

    public void ToggleMusic(bool changeMusicOn)
    {
        if (!changeMusicOn)
        {
            master.musicOn = true;
            musicToggleNew.Set(true, notify: false);
            master.music.Play();
            musicOnText.Text = "Music: On";
            return;
        }
        master.musicOn = !master.musicOn;
        if (useNewArt) master.musicOn = musicToggleNew.IsOn;
        if (!master.musicOn)
        {
            master.music.Stop();
            musicOnText.Text = "Music: Off";
        }
        else
        {
            master.music.Play();
            musicOnText.Text = "Music: On";
        }
    }

    public void ToggleDD(bool fromLoad)
    {
        if (!useNewArt)
        {
            master.directDepost = !master.directDepost;
            DDToggle.Text = master.directDepost ? "Direct Deposit: On" : "Direct Deposit: Off";
            return;
        }
        if (fromLoad)
        {
            newDDToggle.Set(true, notify: false);
            master.directDepost = true;
        }
        else
        {
            master.directDepost = newDDToggle.IsOn;
        }
    }
}
