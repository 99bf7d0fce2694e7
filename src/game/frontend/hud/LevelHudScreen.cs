namespace Tumblefen.Frontend;

/// <summary>Shows the level's score in digit sprites. It also owns the manager's paused flag.</summary>
public sealed class LevelHudScreen : Component
{
    public GameManager GameManager = null!;
    public LevelMenu Menu = null!;
    public NumberDisplay Score = null!;
    public NumberDisplay TopScore = null!;

    /// <summary>The level in play, which the popups read too.</summary>
    public Level? Level
    {
        get => field.Alive();
        set;
    }

    public void Show(Level? level)
    {
        Level = level;
        SetUp();

        // A level in the designer is being laid out, not played: its score would only sit over the designer's frame.
        Node.Active = !GameManager.IsDesignerActive;
    }

    public void ShowTutorial(Level level)
    {
        Show(level);
        level.State = Level.LevelState.Tutorial;
    }

    public void Hide()
    {
        HideMenu();
        Node.Active = false;
    }

    public void HideInstant() => Hide();

    public void PauseGame()
    {
        GameManager.PauseGame();
        ShowMenu();
    }

    public void ShowMenu()
    {
        GameManager.IsGamePaused = true;
        Menu.Show();
    }

    public void HideMenu() => GameManager.IsGamePaused = false;

    public void ResumeLevel()
    {
        GameManager.ResumeGame();
        HideMenu();
    }

    public void ReplayLevel()
    {
        GameManager.ResumeGame();
        HideInstant();
        GameManager.ReplayCurrentLevel();
    }

    public void ExitLevel()
    {
        GameManager.ResumeGame();
        HideInstant();
        GameManager.ShowLevelSelectScreen();
        GameManager.GameUIObject.StopInGame();
    }

    public void playButtonClickSound() => GameManager.Alive()?.PlayButtonClickSound();

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        if (Level is { } level)
            Score.SetValue(level.Score);
    }

    // Every scene begins without it, the first included: the score of a level that was quit must not reach the menu.
    protected override void OnSceneLoaded(int buildIndex) => Hide();

    void SetUp()
    {
        Level = GameManager.CurrentLevel;
        if (Level is not { } level)
            return;
        Score.SetValue(0);
        level.TopScore = UserData.Instance.CurrentRecord.Score;
        TopScore.SetValue(level.TopScore);
        HideMenu();
    }
}
