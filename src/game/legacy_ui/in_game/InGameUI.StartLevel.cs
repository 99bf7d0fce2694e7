/*
 * Prepares and draws the pop-up shown before play. StartInGame gathers what the level's pop-ups
 * need, StartLevel draws it, and the play button's finished animation leads to PlayButtonPressed,
 * which closes the pop-up and adds the hints.
 */
namespace Tumblefen.LegacyUi;

// The pop-up that opens a level: where we are, and what there is to win.
public sealed partial class InGameUI
{
    static readonly Placement Emblem = new(CentreLine, 10, 20);
    static readonly Placement LevelLine = new(CentreLine, 24, 100, 20);
    static readonly Placement EpisodeTitle = new(CentreLine, 32, 100, 10.62f);
    static readonly Placement BonusHeading = new(CentreLine, 54, 60, 9.3f);

    readonly PressAnimation playButton = new();

    /// <summary>Shows the score display and the start pop-up of the current level.</summary>
    public void StartInGameExternal()
    {
        // With this flag still set, StartInGame would only note that it is waiting and open
        // nothing.
        motion.losePopUp = false;
        StartInGame();
    }

    void StartInGame()
    {
        (fadeClear, inGame, waiting) = (false, true, motion.losePopUp);
        if (waiting)
            return;

        PopUpLevel = GameManager.CurrentLevelID;
        // Read once, before play, so that a find made during this play is still drawn as a goal in
        // the end pop-up.
        horseshoeRevealed = GameManager.LevelDataManager.HasHorseshoe(PopUpLevel);
        cloverRevealed = GameManager.LevelDataManager.HasClover(PopUpLevel);
        WhichAppleStyle = ChooseAppleStyle();
        resetButton.Reset();
        playButton.Reset();
        // HasCaptive goes by PopUpLevel, which must therefore be set by now.
        InitialisePopUp(HasCaptive ? PopUpCode.StartWithCaptive : PopUpCode.Start);
    }

    void StartLevel()
    {
        DrawPanel(68.17f, 87.76f, "level_start_panel_pop_up");
        if (CloseButton(80, 19))
            CloseAndResume();

        DrawEpisodeHeading(EpisodeLook.Of(PopUpLevel));
        DrawMainGoals(y: 43, appleX: 42, coreX: 58);
        DrawCaption(BonusHeading, "BonusText");
        DrawBonusGoals(y: 65);
        BarButton(PlayBar, 50, 80, playButton);
        if (playButton.Advance())
            PlayButtonPressed();
    }

    void DrawEpisodeHeading(EpisodeLook? episode)
    {
        var title = EpisodeTitle;
        // Past the last episode there is no fruit icon or level line, and the last episode's title
        // is drawn with the default width of 100.
        if (episode is not null)
        {
            title = title with { Width = episode.TitleWidth };
            DrawIcon(Emblem, episode.FruitStyle);
            DrawText(LevelLine, $"{GameManager.GetString(GameManager.STRINGNAME.LEVEL)} {PopUpLevel}", "LevelText");
        }

        var name = WithArtwork(GameUISkin["LevelNameText"], (episode ?? EpisodeLook.Last).TitlePath);
        Gui.Box(InPopUp(ButtonTextPos(title)), name);
    }

    void CloseAndResume()
    {
        GameManager.ResumeGame();
        KillPopUp();
    }

    void PlayButtonPressed()
    {
        KillPopUp();
        // Tested after KillPopUp, so this needs PopUp to keep its code once the pop-up is closed.
        if (PopUp == PopUpCode.StartWithCaptive)
            GameManager.AddSquashMeMessage(lifespan: 3.5f, offsetY: 0, delay: 0.5f);

        if (PopUpLevel == 1 && Preferences.GetInt(TutorialScreen.KeyOf(TutorialScreen.TutorialType.Orange)) == 0)
        {
            GameManager.AddFruitTapMessage(lifespan: 0, offsetY: 0, delay: 1.5f);
            GameManager.AddFruitTapHandMessage(lifespan: 0, offsetY: 0, delay: 2);
        }
    }
}
