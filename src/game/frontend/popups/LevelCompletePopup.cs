/*
 * Turns a win into stored progress and a short show. ShowLevelComplete activates the popup, merges
 * the finds into the current record, then grades the score, unlocks what comes next, saves, and
 * runs the bite sequence. The finds are marked last, against what the start popup noted before the
 * run. Scores come from the level held by the HUD screen, so that has to be set before anything is
 * graded.
 */
using System.Collections.Immutable;

namespace Tumblefen.Frontend;

/// <summary>Grades a won level, stores the progress, and takes a bite out of the golden apple for each grade.</summary>
public sealed class LevelCompletePopup : LevelResultPopup
{
    const float SecondsPerBite = 1;
    const string SuccessSound = "end of level success";

    static readonly ImmutableArray<string> BiteSounds = ["award_sting_1", "award_sting_2", "award_sting_3"];

    public Sprite ThreeBiteSprite = null!;
    public Sprite TwoBiteSprite = null!;
    public Sprite OneBiteSprite = null!;

    /// <summary>The golden apple before its first bite.</summary>
    public Sprite WholeAppleSprite = null!;

    public Sprite AppleBiteSpriteResult = null!;

    /// <summary>The last run's grade, from 1 to 3.</summary>
    public int AppleBites { get; private set; }

    public void ShowLevelComplete(bool horseShoe, bool clover)
    {
        Node.Active = true;

        // Before the progress file is written, so that the finds are in it.
        var record = UserData.Instance.CurrentRecord;
        // Or-ing keeps a bonus found on an earlier run when this run missed it.
        record.HorseshoeRevealed |= horseShoe;
        record.CloverRevealed |= clover;

        SetAppleStatus();
        CheckBonusSprites(horseShoe, clover);
    }

    public override void Quit()
    {
        AudioManager.PlayButtonSound();
        // The inherited Quit and Close make no click of their own, which is why the sound is
        // played here first.
        base.Quit();
    }

    public void Next() => Quit();

    public void FacebookBtnPress()
    {
    }

    public void TwitterBtnPress()
    {
    }

    protected override void OnActivate()
    {
        // LevelSelectionMenu.CheckRateUs reads this count back in the menu, and clears it when it
        // asks for a rating.
        UserData.RateCount++;
        GoogleEvents.Instance.LevelCompleteEvent();
        base.OnActivate();
    }

    void SetAppleStatus()
    {
        // Level reads this property, so the lines below depend on it being set first.
        GameManager.LevelHudScreen.Level = GameManager.CurrentLevel;
        Mark(AppleBiteSpriteResult, Level.Score >= Level.TopMarksThreshold);
        ShowGoals();
        SetGoldenApple();
    }

    void SetGoldenApple()
    {
        AppleBites = Level.Score > Level.TopMarksThreshold ? 3 : Level.Score > Level.SecondaryMarksThreshold ? 2 : 1;
        // AppleBites must be set by now, because saving stores it and the animation counts up to
        // it.
        SetData();
        Run(BiteGoldenApple());
    }

    void SetData()
    {
        ShowScore();
        // A replay that scores below TopScore leaves the higher figure in the record.
        UserData.Instance.CurrentRecord.Score = Math.Max(Level.TopScore, Level.Score);
        SaveData();
    }

    void SaveData()
    {
        // Without a record nothing is unlocked, no bites are kept and the file is not written.
        if (!UserData.HasRecord)
            return;
        UnlockNextLevel();
        var record = UserData.Instance.CurrentRecord;
        // Keeps the best grade: a 1 after an earlier 3 leaves 3.
        record.Bites = Math.Max(record.Bites, AppleBites);
        UserData.Instance.SaveData();
    }

    static void UnlockNextLevel()
    {
        var episodes = UserData.Instance.UserPrefs.Episodes;
        // ElementAtOrDefault gives null past the end, so the last level of an episode falls
        // through to the next episode, and the last level of the last episode unlocks nothing.
        if (episodes[UserData.CurrentEpisode].Levels.ElementAtOrDefault(UserData.CurrentLevel + 1) is { } nextLevel)
        {
            nextLevel.Unlocked = true;
        }
        else if (episodes.ElementAtOrDefault(UserData.CurrentEpisode + 1) is { } nextEpisode)
        {
            nextEpisode.Unlocked = true;
            // The episode and its first level carry separate flags, so both are set.
            nextEpisode.Levels[0].Unlocked = true;
        }
    }

    /// <summary>
    /// Spread over time by its waits. A grade of 2 shows the whole apple for a second, plays two
    /// stings a second apart, and ends with the success sound a second after the second one.
    /// </summary>
    IEnumerable<Wait> BiteGoldenApple()
    {
        ShowApple(bites: 0);
        yield return Wait.Seconds(SecondsPerBite);
        AudioManager.musicVolume = 0;
        for (var bites = 1; bites <= AppleBites; bites++)
        {
            ShowApple(bites);
            AudioManager.PlaySoundEffect(BiteSounds[bites - 1]);
            yield return Wait.Seconds(SecondsPerBite);
        }

        AudioManager.PlaySoundEffect(SuccessSound);
    }

    void ShowApple(int bites)
    {
        // The position in this array is the number of bites, so the order matters.
        Sprite[] apples = [WholeAppleSprite, OneBiteSprite, TwoBiteSprite, ThreeBiteSprite];
        foreach (var apple in apples)
            apple.Node.Active = apple == apples[bites];
        if (apples[bites].Node.Get<ScaleTween>() is not { } tween)
            return;
        // Rewinding first makes the tween run from its start even if this apple has been shown
        // before.
        tween.ResetToBeginning();
        tween.PlayForward();
    }
}
