namespace Tumblefen.Frontend;

/// <summary>A popup that lists a level's goals in one grid and its hidden bonuses in another.</summary>
public abstract class LevelPopup : WidgetPopup
{
    public Sprite GreenAppleSprite = null!;
    public Sprite GreenRedAppleSprite = null!;
    public Sprite GreenRedDwarfAppleSprite = null!;
    public Sprite RopedFruitSprite = null!;
    public Sprite AppleBiteSprite = null!;
    public Sprite MashroomSprite = null!;

    /// <summary>The clover.</summary>
    public Sprite LeafSprite = null!;

    public Sprite HorseshoeSprite = null!;
    public Grid grid1 = null!;
    public Grid grid2 = null!;

    protected void ShowEnemyApples()
    {
        var type = LevelStartPopup.AppleType;
        if (type == EnemyApples.Unknown)
            return;
        GreenAppleSprite.Node.Active = type == EnemyApples.Green;
        GreenRedAppleSprite.Node.Active = type == EnemyApples.Red;
        GreenRedDwarfAppleSprite.Node.Active = type == EnemyApples.Dwarf;
    }

    /// <summary>The last level of an episode has a captive to free.</summary>
    protected void ShowRopedFruit()
    {
        RopedFruitSprite.Node.Active = UserData.CurrentLevel == Constants.NO_OF_LEVELS_PER_EPISODE - 1;
        RopedFruitSprite.Picture = Menu.CurrentPage.RopedFruitSpriteName;
    }

    /// <summary>Lists the mushroom, and the bonuses that no earlier run had found.</summary>
    protected void ShowHiddenBonuses()
    {
        MashroomSprite.Node.Active = true;
        HorseshoeSprite.Node.Active = !LevelStartPopup.HorseShoeRevealed;
        LeafSprite.Node.Active = !LevelStartPopup.CloverRevealed;
    }

    protected void RepositionGrids()
    {
        grid1.Reposition();
        grid2.Reposition();
    }
}
