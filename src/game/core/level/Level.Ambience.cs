/*
 * Counts a timer down and, when it runs out, plays a random sound and draws a new gap of 4 to 6
 * seconds. The timer starts at zero, so unless a call from elsewhere comes first, the first update
 * plays at once.
 */
namespace Tumblefen.Core;

// The sounds of the place.
public sealed partial class Level
{
    const float ShortestAmbienceGap = 4;
    const float LongestAmbienceGap = 6;

    /// <summary>The looping ambience.</summary>
    public string BackgroundSfxName = "";

    /// <summary>Sounds heard now and then, never the same one twice running.</summary>
    public string[] BackgroundSoundNames = [];

    int lastBackgroundSoundEffectID;
    float backgroundSoundEffectTime;

    public void PlayNextBackgroundSoundEffect()
    {
        var count = BackgroundSoundNames.Length;
        if (count == 0)
            return;

        var index = Random.Below(count);
        // A repeated draw moves on to the next entry, wrapping at the end: of three sounds, 2
        // after 2 becomes 0. A lone sound does repeat, since 1 % 1 is 0.
        lastBackgroundSoundEffectID = index == lastBackgroundSoundEffectID ? (index + 1) % count : index;
        GameManager.AudioManager.PlaySoundEffect(BackgroundSoundNames[lastBackgroundSoundEffectID]);
        backgroundSoundEffectTime = Random.Range(ShortestAmbienceGap, LongestAmbienceGap);
    }

    void UpdateAmbience()
    {
        backgroundSoundEffectTime -= Clock.Delta;
        if (backgroundSoundEffectTime <= 0)
            PlayNextBackgroundSoundEffect();
    }
}
