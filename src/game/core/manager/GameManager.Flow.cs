using Tumblefen.Frontend;

namespace Tumblefen.Core;

// From the splash to the menu, into a level and out of it again.
public sealed partial class GameManager
{
    const int HighestLevelID = 70;
    const int FirstPlaySceneIndex = 2;
    const int LastPlaySceneIndex = 61;

    /// <summary>The number, from 1, of the level being played.</summary>
    public int CurrentLevelID { get; set; }

    public Level? CurrentLevel { get => field.Alive(); set; }

    public bool IsShowingLevelSelect { get; private set; }

    public bool IsReplay { get; private set; }

    /// <summary>Stops the actors, the aiming and the camera without touching the time scale.</summary>
    public bool IsGamePaused { get; set; }

    /// <summary>For each episode, the highest level in it that had a grade when the menu was last entered.</summary>
    public int[] oldcurrentHi { get; } = new int[Constants.NO_OF_EPISODES];

    public int TopMarksThreshold { get; set; }

    public int SecondaryMarksThreshold { get; set; }

    /// <summary>The captive fruit was hit, which loses the level.</summary>
    public bool CaptureFailure { get; set; }

    public bool CaptureRelease { get; set; }

    public bool Victory { get; set; }

    public bool Defeat { get; set; }

    /// <summary>The horseshoe was found in this play of the level.</summary>
    public bool horseshoe { get; private set; }

    /// <summary>The clover was found in this play of the level.</summary>
    public bool clover { get; private set; }

    /// <summary>Horseshoes won in the current episode; each lengthens the guide.</summary>
    public int HorseshoeRevealed { get; set; }

    /// <summary>Clovers won in the current episode; each raises every score.</summary>
    public int CloverRevealed { get; set; }

    public bool IsLevelIn(Level.LevelState state) => CurrentLevel?.State == state;

    /// <summary>The level's play begins: it is the one being played, and the HUD shows its fruit and score.</summary>
    public void BeginLevel(Level level)
    {
        ResetTimers();
        CurrentLevel = level;
        LevelHudScreen.Level = level;
    }

    public void PauseGame() => Clock.Scale = 0;

    public void ResumeGame() => Clock.Scale = 1;

    public void SplashClicked()
    {
        if (!IsShowingLevelSelect)
            ShowLevelSelectScreen();
    }

    public void ShowLevelSelectScreen()
    {
        ClearTrail();
        IsShowingLevelSelect = true;
        LevelDataManager.Save();
        Scene.Load("LevelSelect");
    }

    public void LevelSelectScreenReady()
    {
        SplashScreeniPad.Alive()?.Node.Active = false;
        SplashScreeniPhone.Alive()?.Node.Active = false;
        LoaderScreen.Hide();
    }

    public void StartLevelFresh(int levelID)
    {
        if (levelID > HighestLevelID)
        {
            ShowLevelSelectScreen();
            return;
        }

        IsReplay = false;
        StartLevel(levelID);
    }

    public void ReplayCurrentLevel()
    {
        if (CurrentLevel is null || CurrentLevelID == 0)
            return;

        IsReplay = true;
        StartLevel(CurrentLevelID);
    }

    public void PlayNextLevel()
    {
        if (CurrentLevel is not null && CurrentLevelID != 0)
            StartLevelFresh(CurrentLevelID + 1);
    }

    public void StartLevel(int levelID)
    {
        LoaderScreen.Show();
        LevelItemsInPlay.Clear();
        LevelParticleObjectsInPlay.Clear();
        IsShowingLevelSelect = CaptureFailure = CaptureRelease = Defeat = Victory = horseshoe = clover = false;
        LoadLevel(levelID);
        PrimeScoreQueue();
    }

    public void LevelReady()
    {
        ClearTrail();
        LoaderScreen.Hide();
        LevelHudScreen.Show(CurrentLevel!);
    }

    /// <summary>Gives up on a level that cannot be played and goes back to the menu.</summary>
    public void AbandonLevel(string reason)
    {
        Log.Error($"Level {CurrentLevelID} cannot be played: {reason}");
        LevelHudScreen.Hide();
        LevelSelectionMenu.Instance.ReturnFromGamePlay();
        ShowLevelSelectScreen();
    }

    public void EndOfLevel(int score, bool didWin, bool horseshoe, bool clover)
    {
        if (didWin)
            RecordWin(score, horseshoe, clover);

        ClearTrail();
        CameraController.ResetCameraPositionAndZoom();
        LevelHudScreen.Hide();
        ShowLevelOverScreen(didWin, didWin && horseshoe, didWin && clover);
    }

    public void ShowLevelOverScreen(bool didWin, bool horseshoe, bool clover)
    {
        var menu = LevelSelectionMenu.Instance;
        if (didWin)
            menu.LevelCompletePopup.Require<LevelCompletePopup>().ShowLevelComplete(horseshoe, clover);
        else
            menu.LevelFailPopup.Require<LevelFailPopup>().ShowLevelFail(horseshoe, clover);
    }

    public void ShowGamePlayBanner() => AdsManager.Instance.SetGamePlayBanner();

    public void HideLevelOverScreen() => LevelOverScreen.Alive()?.Hide();

    protected override void OnSceneLoaded(int buildIndex)
    {
        if (buildIndex is < FirstPlaySceneIndex or > LastPlaySceneIndex)
            return;

        CountEpisodeBonuses();
        ProvideDesigner();
        if (bIndexMode)
            IndexSavedScene(buildIndex);
        else
            AdoptLevelSavedInScene();
    }

    void LoadLevel(int levelID)
    {
        CurrentLevelID = levelID;
        UserData.SelectLevel(levelID);
        AudioManager.musicVolume = 0;
        Scene.Load("LevelScene");
    }

    void RecordWin(int score, bool foundHorseshoe, bool foundClover)
    {
        LevelDataManager.AddLevelScore(CurrentLevelID, score);
        LevelDataManager.AddLevelTry(CurrentLevelID, score);
        LevelDataManager.AddLevelReveals(CurrentLevelID, foundHorseshoe, foundClover);

        // The player may close the window on the result.
        LevelDataManager.Save();
        CountEpisodeBonuses();
    }

    void CountEpisodeBonuses()
    {
        var episode = Constants.EpisodeOf(CurrentLevelID);
        HorseshoeRevealed = LevelDataManager.GetLevelHorseshoe(episode);
        CloverRevealed = LevelDataManager.GetLevelClover(episode);
    }

    void AdoptLevelSavedInScene()
    {
        if (Scene.Find($"/Level{CurrentLevelID}") is not { } root)
            return;

        CurrentLevel = root.Get<Level>() ?? Scene.Find("/Level1")?.Get<Level>();
        LevelHudScreen.Hide();
    }
}
