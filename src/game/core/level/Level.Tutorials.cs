namespace Tumblefen.Core;

// The first level of each episode teaches one thing: the first how to aim, the others their fruit's power-up.
public sealed partial class Level
{
    const float SwipeHandDelay = 0.5f;
    const float PowerUpHintDelay = 0.6f;

    /// <summary>The strawberry needs longer to get clear of its tree.</summary>
    const float StrawberryHintDelay = 0.9f;

    /// <summary>Seconds from a power-up hint to the hand that pauses the game.</summary>
    const float TapHandLag = 0.25f;

    /// <summary>The swipe tutorial is due.</summary>
    public bool PlayTutorial1 { get; private set; }

    /// <summary>The power-up tutorial is due.</summary>
    public bool PlayTutorial2 { get; private set; }

    /// <summary>The tutorial that is due is showing.</summary>
    public bool Once { get; private set; }

    UserData.Episode EpisodeRecord => UserData.Instance.UserPrefs.Episodes[Constants.EpisodeOf(ID)];

    /// <summary>Whether a level is the first to bring in a fruit with a power-up.</summary>
    public static bool TeachesPowerUp(int levelID) => levelID is 11 or 21 or 31 or 41 or 51;

    void ChooseTutorial()
    {
        PlayTutorial1 = ID == 1 && !EpisodeRecord.TutorialPlayed;
        PlayTutorial2 = TeachesPowerUp(ID) && !EpisodeRecord.TutorialPlayed;
    }

    void OpenSwipeTutorial()
    {
        if (!IsFruitInLauncher || !PlayTutorial1 || Once || !Camera.IsZoomedAllOut)
            return;

        Once = true;
        GameManager.AddSwipeMessage(0, 0, 0);
        GameManager.AddSwipeHand(0, 0, SwipeHandDelay);
    }

    void CloseSwipeTutorial()
    {
        if (!Once || !PlayTutorial1)
            return;

        // The launcher removes the hint at a press, but it may have come up after the last one.
        GameManager.RemoveSwipeHints();
        Once = PlayTutorial1 = false;
        EpisodeRecord.TutorialPlayed = true;
    }

    void OpenPowerUpTutorial()
    {
        if (!PlayTutorial2 || Once)
            return;

        Once = true;
        var episode = Constants.EpisodeOf(ID);
        Action<float, float, float> addHint = episode switch
        {
            Constants.PEAR => GameManager.AddTapPowerUpPear,
            Constants.STRAWBERRY => GameManager.AddTapPowerUpStrawberry,
            Constants.GRAPE => GameManager.AddTapPowerUpGrape,
            Constants.BANANA => GameManager.AddTapPowerUpBanana,
            _ => GameManager.AddTapPowerUpCherry,
        };
        var delay = episode == Constants.STRAWBERRY ? StrawberryHintDelay : PowerUpHintDelay;
        addHint(0, 0, delay);
        GameManager.AddFruitTapHandMessage(0, 0, delay + TapHandLag);
    }

    void ClosePowerUpTutorial()
    {
        if (!Once)
            return;

        GameManager.ResumeGame();
        Once = PlayTutorial2 = false;
        GameManager.RemoveHints(
            "TapHand(Clone)", "TapTouch(Clone)", "TapPowerUpPear(Clone)", "TapPowerUpStrawberry(Clone)",
            "TapPowerUpGrape(Clone)", "TapPowerUpBanana(Clone)", "TapPowerUpCherry(Clone)");
        EpisodeRecord.TutorialPlayed = true;
    }
}
