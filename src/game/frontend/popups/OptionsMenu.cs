/*
 * Flips settings in the player's preferences and applies them to the audio at once. Each click
 * changes the stored flag first, passes it to the AudioManager, then calls SetData to redraw the
 * labels. Only Close writes the file.
 */
namespace Tumblefen.Frontend;

/// <summary>The music and sound switches and the tutorial reset. They reach the progress file when it closes.</summary>
public sealed class OptionsMenu : WidgetPopup
{
    public Caption MusicStatusLabel = null!;
    public Caption SoundStatusLabel = null!;

    static UserData.Data Settings => UserData.Instance.UserPrefs;

    public void SetData()
    {
        // The flags say disabled, so true reads as Off.
        MusicStatusLabel.Text = Settings.MusicDisabled ? "Off" : "On";
        SoundStatusLabel.Text = Settings.SoundDisabled ? "Off" : "On";
    }

    public void MusicClick()
    {
        AudioManager.PlayButtonSound();
        Settings.MusicDisabled = !Settings.MusicDisabled;
        AudioManager.SetMusicOn(!Settings.MusicDisabled);
        // Goes by the AudioManager's own state, after the switch, to start or stop the track.
        if (AudioManager.IsMusicOn)
            AudioManager.PlayMusic(GameManager.MusicName, 1);
        else
            AudioManager.StopMusic();
        SetData();
    }

    public void SoundClick()
    {
        Settings.SoundDisabled = !Settings.SoundDisabled;
        AudioManager.SetSoundOn(!Settings.SoundDisabled);
        // Clicks after the switch, so the click is played under the new setting.
        AudioManager.PlayButtonSound();
        SetData();
    }

    public void ResetTutorialClick()
    {
        AudioManager.PlayButtonSound();
        foreach (var episode in Settings.Episodes)
            episode.TutorialPlayed = false;
    }

    public override void Close()
    {
        base.Close();
        UserData.Instance.SaveData();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        SetData();
    }
}
