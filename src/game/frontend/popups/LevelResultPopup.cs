/*
 * Gives the win and fail popups their common filling and their exits. Subclasses call ShowGoals,
 * ShowScore and CheckBonusSprites to fill the grids from the HUD screen's level, which must be set
 * by then. Replay and Quit both end in Close, which shows an ad, resumes the game and shrinks the
 * popup away.
 */
namespace Tumblefen.Frontend;

/// <summary>
/// What the popups at the end of a level share: the score, the marked bonuses, the ads and the ways out.
/// </summary>
public abstract class LevelResultPopup : LevelPopup, IChecked
{
    public Caption PercentageLabel = null!;
    public Caption ScoreLabel = null!;
    public string TickSpriteName = "";
    public string CrossSpriteName = "";
    public Sprite MashroomSpriteResult = null!;
    public Sprite LeafSpriteResult = null!;
    public Sprite HorseshoeSpriteResult = null!;

    /// <summary>The level that has just ended.</summary>
    protected static Level Level => GameManager.LevelHudScreen.Level!;

    public void CheckBonusSprites(bool horseShoe, bool clover)
    {
        ShowHiddenBonuses();
        // The mushroom counts as dealt with when the scene no longer holds one, so this has to run
        // while the played level is still loaded.
        Mark(MashroomSpriteResult, Scene.Find("Mushroom") is null);
        Mark(HorseshoeSpriteResult, horseShoe);
        Mark(LeafSpriteResult, clover);
        RepositionGrids();
    }

    /// <summary>
    /// Replaces the inherited Close without calling it, so closing makes no click; callers that
    /// want one play it themselves.
    /// </summary>
    public override void Close()
    {
        AdsManager.Instance.ShowInterstitial(AdsManager.VideoFirst);
        GameManager.ResumeGame();
        Dismiss();
    }

    public void Replay()
    {
        AudioManager.PlayButtonSound();
        GameManager.ReplayCurrentLevel();
        Close();
    }

    public virtual void Quit()
    {
        Menu.LeaveLevel();
        Close();
    }

    /// <summary>
    /// Mark picks these pictures by name while the game runs, so both names are handed to the asset
    /// check.
    /// </summary>
    public void Check(AssetCheck check)
    {
        check.Picture(TickSpriteName);
        check.Picture(CrossSpriteName);
    }

    protected override void OnActivate()
    {
        AdsManager.Instance.ShowInterstitial(AdsManager.InterstitialFirst);
        base.OnActivate();
    }

    protected void ShowGoals()
    {
        AppleBiteSprite.Node.Active = true;
        ShowEnemyApples();
    }

    protected void ShowScore()
    {
        ShowRopedFruit();
        ScoreLabel.Text = Level.Score.ToString();
        PercentageLabel.Text = TopMarks.Percentage(Level.Score, Level);
        // Runs after the roped fruit is shown or hidden, so that the grids close up around what is
        // visible.
        RepositionGrids();
    }

    protected void Mark(Sprite result, bool isAchieved) =>
        result.Picture = isAchieved ? TickSpriteName : CrossSpriteName;
}
