namespace Tumblefen.Frontend;

/// <summary>
/// Runs the level-select scene: it totals the episodes, awards what they have earned, starts the menu's music and
/// keeps the road map ready. The road map calls an episode a theme, and gives each one screen of a strip.
/// </summary>
public sealed partial class LevelSelectScreen : Component
{
    const int MaxThemes = Constants.NO_OF_EPISODES;

    static GameManager GameManager => GameManager.Instance;

    bool iPad => GameManager.iPadMode;

    /// <summary>The component of that kind on the scene's object of that name, if there is one.</summary>
    public T? FindComponent<T>(string objectName) where T : Component => Scene.Find(objectName)?.Get<T>();

    protected override void OnActivate()
    {
        TotalEpisodes();
        GameManager.ReportScore(totalScore.Sum());
        for (var episode = 0; episode < MaxThemes - 1; episode++)
            CheckNextEpisode(episode);
        CheckGameWin();
        GameManager.AnyPendingAchievements();
    }

    protected override void OnStart()
    {
        ChangeSkin();
        OpenAtTheme(Constants.EpisodeOf(GameManager.CurrentLevelID));
        GameManager.AudioManager.StopLoopingEffect();
        GameManager.AudioManager.PlayMusic(GameManager.MusicName, 1);
        GameManager.LevelSelectScreenReady();
        GameManager.RefreshLanguage();
    }

    protected override void OnUpdate()
    {
        LoadRequestedTheme();
        ScrollUpdate();
    }
}
