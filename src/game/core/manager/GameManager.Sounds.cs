namespace Tumblefen.Core;

// The manager's own sounds, and the two throttles that keep a busy level from becoming a din.
public sealed partial class GameManager
{
    const float BangInterval = 0.5f;
    const float VoiceInterval = 2;

    /// <summary>The music of the menus.</summary>
    public string MusicName = "roadmap_music_01";
    public string AudioButtonClickName = "";
    public string SoundTrunkHitName = "";
    public string SoundBranchCreekName = "";
    public string SoundFruitSelectName = "";

    /// <summary>Seconds until a container may bang again.</summary>
    public float BangFxTimer { get; set; }

    /// <summary>Below 0 when a character may speak again.</summary>
    public float IdleTimer { get; set; }

    public void PlayButtonClickSound() => AudioManager.PlaySoundEffect(AudioButtonClickName);

    public void PlayBranchCreekSound() => AudioManager.PlaySoundEffect(SoundBranchCreekName);

    public void PlayFruitSelectSound() => AudioManager.PlaySoundEffect(SoundFruitSelectName);

    public void PlayFruitSelectSound(string effectname) => AudioManager.PlaySoundEffect(effectname);

    /// <summary>Plays a container's impact, unless another has only just sounded.</summary>
    public void PlayBang(string soundName)
    {
        if (BangFxTimer > 0)
            return;

        AudioManager.PlaySoundEffect(soundName);
        BangFxTimer = BangInterval;
    }

    /// <summary>Claims the next turn to speak; false while someone else has it.</summary>
    public bool CheckIdleTimer()
    {
        if (IdleTimer >= 0)
            return false;

        IdleTimer = VoiceInterval;
        return true;
    }

    void SoundTimers()
    {
        if (BangFxTimer > 0)
            BangFxTimer -= Clock.Delta;

        IdleTimer -= Clock.Delta;
    }
}
