/*
 * Fills a page from the player's episode record and handles the way on to the next page. The
 * record arrives through SetData and is kept, so that each activation can fill the page again with
 * current scores. The lock depends on a preference alone, which OnAdWatched writes, and not on the
 * score shown as the target.
 */
namespace Tumblefen.Frontend;

/// <summary>One episode's page: its ten level buttons, its scores and the ways to its neighbours.</summary>
public sealed class EpisodeMenu : Component, IChecked
{
    public Constants.FRUITS Fruit;
    public Caption TotalScoreLabel = null!;
    public Caption ScoreToAchieveLabel = null!;
    public Node NextEpisodeLockObject = null!;
    public Node NextEpisodeButton = null!;
    public string EpisodeName = "";
    public string EPisodeTitleSpriteName = "";
    public Colour EpisodeTitleColor = Colour.White;
    public string RopedFruitSpriteName = "";
    public LevelButtonMenu[] Levels = [];

    public UserData.Episode? Episode { get; private set; }

    /// <summary>Present once the lock on the way to the next page has been opened.</summary>
    string AdKey => EpisodeName + "ad";

    public void SetData(UserData.Episode episode)
    {
        Episode = episode;
        SetData();
    }

    public void SetData()
    {
        // The page can be activated before it has been given an episode, and then stays as it is.
        if (Episode is null)
            return;
        TotalScoreLabel.Text = Episode.Score().ToString();
        ScoreToAchieveLabel.Text = Constants.SCORETOACHIEVE[(int)Fruit].ToString();
        // Buttons and levels are paired by position, so the record needs at least as many levels
        // as the page has buttons.
        foreach (var (index, button) in Levels.Index())
            button.SetData(Episode.Levels[index]);
        CheckNextEpisodeButton();
    }

    public void CheckNextEpisodeButton()
    {
        // Only the key's presence counts, not its value. The key is built from EpisodeName, so
        // renaming an episode locks its way on again, and two pages with one name would share a
        // lock.
        NextEpisodeButton.Active = Preferences.Has(AdKey);
        NextEpisodeLockObject.Active = !NextEpisodeButton.Active;
    }

    public void NextEpisodeButtonClick() => TurnTo(UserData.CurrentEpisode + 1);

    public void PrevoiusEpisodeButtonClick() => TurnTo(UserData.CurrentEpisode - 1);

    public void WatchAd()
    {
        // Off mobile there is no video to wait for, and the lock opens at once.
        if (Engine.IsMobile)
            AdsManager.Instance.ShowRewardedVideoAd(OnAdWatched);
        else
            OnAdWatched();
    }

    public void OnAdWatched()
    {
        Preferences.SetInt(AdKey, 1);
        CheckNextEpisodeButton();
    }

    /// <summary>Every level of the page is open and has a score.</summary>
    public bool CheckAllLevelsUnlocked() =>
        Episode?.Levels.Take(Levels.Length).All(level => level is { Unlocked: true, Score: not 0 }) ?? false;

    public void Check(AssetCheck check)
    {
        check.Picture(EPisodeTitleSpriteName);
        check.Picture(RopedFruitSpriteName);
    }

    protected override void OnActivate() => SetData();

    static void TurnTo(int episode)
    {
        GameManager.Instance.AudioManager.PlayButtonSound();
        // At either end of the row of episodes the click is heard but the page stays: from episode
        // 0, going back asks for -1.
        if (episode is >= 0 and < Constants.NO_OF_EPISODES)
            LevelSelectionMenu.Instance.ShowPage(episode);
    }
}
