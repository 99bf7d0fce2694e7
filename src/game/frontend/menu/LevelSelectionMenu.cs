namespace Tumblefen.Frontend;

/// <summary>Holds the episode pages, the HUD and every popup, through all scenes.</summary>
public sealed class LevelSelectionMenu : SingeltonBase<LevelSelectionMenu>
{
    const string MenuScene = "LevelSelect";
    const string LevelScene = "LevelScene";
    const float RatePromptDelay = 1.5f;
    const int CompletionsBeforeRatePrompt = 3;

    public Node SocialPopup = null!;
    public Node InfoPopup = null!;
    public Node RatePopup = null!;
    public Node OptionsPopup = null!;
    public Node PausePopup = null!;
    public Node HudMenu = null!;
    public Node LevelStartPopup = null!;
    public Node LevelFailPopup = null!;
    public Node LevelCompletePopup = null!;
    public Node EpisodePanel = null!;
    public Node LevelIndicator = null!;
    public Pager CenterOnChild = null!;
    public EpisodeMenu[] Episodes = [];

    /// <summary>
    /// The landscapes, with the pages and the marker on them. It shows in the level-select scene alone.
    /// </summary>
    public Node Map = null!;

    bool isBound;

    public EpisodeMenu CurrentPage => Episodes[UserData.CurrentEpisode];

    /// <summary>Binds each page to its episode's record.</summary>
    public void SetData()
    {
        foreach (var (index, page) in Episodes.Index())
            page.SetData(UserData.Instance.UserPrefs.Episodes[index]);
    }

    public void ShowPage(int episode)
    {
        UserData.CurrentEpisode = episode;
        CenterOnChild.CenterOn(Episodes[episode].Node);
    }

    public void InfoButtonClick()
    {
        GameManager.Instance.AudioManager.PlayButtonSound();
        InfoPopup.Active = true;
    }

    /// <summary>Opens the HUD, and through it the start popup. The designer keeps the screen to itself.</summary>
    public void ShowHud() => HudMenu.Active = !GameManager.Instance.IsDesignerActive;

    /// <summary>The way from a level back to the menu that every popup's quit button takes.</summary>
    public void LeaveLevel()
    {
        var manager = GameManager.Instance;
        manager.ResumeGame();
        manager.FadeScreen.Node.Active = true;
        manager.FadeScreen.Show(1);
        manager.AudioManager.StopLoopingEffect();
        manager.LoaderScreen.Show();
        ReturnFromGamePlay();
    }

    public void ReturnFromGamePlay()
    {
        AdsManager.Instance.SetMenuBanner();
        ShowPages();
        After(RatePromptDelay, CheckRateUs);
    }

    /// <summary>
    /// Asks for a rating after every third completion. Away from the menu, the question keeps for later.
    /// </summary>
    public void CheckRateUs()
    {
        var isDue = !UserData.Instance.UserPrefs.isRated && UserData.RateCount >= CompletionsBeforeRatePrompt;
        if (!isDue || !EpisodePanel.ActiveInScene)
            return;
        UserData.RateCount = 0;
        RatePopup.Active = true;
    }

    // Not every scene is reached by a button: there is the test level, and the way back from a broken one.
    protected override void OnSceneLoaded(int buildIndex)
    {
        if (Scene.Name == MenuScene)
            EnterMenu();
        else if (Scene.Name == LevelScene)
            ShowHud();
        Map.Active = Scene.Name == MenuScene;
    }

    void EnterMenu()
    {
        if (!isBound)
        {
            isBound = true;
            SetData();
            UserData.CurrentEpisode = 0;
        }

        ShowPages();
    }

    void ShowPages()
    {
        LevelIndicator.Active = true;
        EpisodePanel.Active = true;
        HudMenu.Active = false;
    }
}
