namespace Tumblefen.Frontend;

/// <summary>
/// The widgets over a level: scores, the best grade so far and the pause button. It opens the start popup.
/// </summary>
public sealed class HudMenu : Component
{
    const float StartPopupDelay = 2;

    public Caption TopScoreLabel = null!;
    public Caption ScoreLabel = null!;
    public Caption PercentageLabel = null!;
    public Sprite AppleFull = null!;
    public Sprite AppleOneBite = null!;
    public Sprite AppleTwoBite = null!;
    public Sprite AppleThreeBite = null!;

    (Level? Level, int Score, int TopScore) shown;

    /// <summary>The start popup, whose pictures are painted while the level's opening stands.</summary>
    Panel? startPopup;

    static LevelSelectionMenu Menu => LevelSelectionMenu.Instance;

    public void SetApple(int bites)
    {
        AppleFull.Node.Active = bites is < 1 or > 3;
        AppleOneBite.Node.Active = bites == 1;
        AppleTwoBite.Node.Active = bites == 2;
        AppleThreeBite.Node.Active = bites == 3;
    }

    public void SetScore()
    {
        if (GameManager.Instance.CurrentLevel is not { } level)
        {
            ScoreLabel.Text = TopScoreLabel.Text = "";
            return;
        }

        if (shown == (level, level.Score, level.TopScore))
            return;
        shown = (level, level.Score, level.TopScore);
        ScoreLabel.Text = level.Score.ToString();
        TopScoreLabel.Text = level.TopScore.ToString();
        PercentageLabel.Text = TopMarks.Percentage(Math.Max(level.Score, level.TopScore), level);

        // Once the run has caught up with the best score, the two are the same number.
        TopScoreLabel.Node.Active = level.TopScore > level.Score;
    }

    public void QuitClick()
    {
        GameManager.Instance.AudioManager.PlayButtonSound();
        Menu.PausePopup.Active = true;
    }

    public void ShowLevelStartPopup()
    {
        GameManager.Instance.PauseGame();
        Menu.LevelStartPopup.Active = true;
    }

    protected override void OnActivate()
    {
        SetApple(UserData.Instance.CurrentRecord.Bites);
        ScoreLabel.Colour = TopScoreLabel.Colour = Menu.CurrentPage.EpisodeTitleColor;
        startPopup = Menu.LevelStartPopup.Get<Panel>();
        startPopup?.Foresee();
        After(StartPopupDelay, ShowLevelStartPopup);
    }

    protected override void OnDeactivate()
    {
        CancelDelayedCalls();
        startPopup?.StopForeseeing();
    }

    protected override void OnPhysicsStep() => SetScore();
}
