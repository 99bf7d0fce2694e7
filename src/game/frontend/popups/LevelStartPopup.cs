/*
 * Briefs the player when a level opens and keeps that briefing for the result popups. On
 * activation SetData fills the labels, searches the scene for apples and copies the bonus flags
 * from the record. The inherited Show methods, here and in the result popups, read those values
 * back through the static properties, so each value is stored before its Show call.
 */
namespace Tumblefen.Frontend;

/// <summary>Tells the player what the level holds, and sets the game going.</summary>
public sealed class LevelStartPopup : LevelPopup
{
    public Sprite FruitSprite = null!;
    public Caption EpisodeNameLabel = null!;
    public Caption LevelNoLabel = null!;

    // These three stay as they were when the popup last opened, through every replay.
    public static EnemyApples AppleType => Briefed.AppleType;

    public static bool HorseShoeRevealed => Briefed.HorseShoeRevealed;

    public static bool CloverRevealed => Briefed.CloverRevealed;

    /// <summary>
    /// One Briefing shared through the engine, so the static properties need no reference to this
    /// popup.
    /// </summary>
    static Briefing Briefed => Engine.Current.Shared<Briefing>();

    public void SetData()
    {
        var page = Menu.CurrentPage;
        ShowRopedFruit();
        FruitSprite.Picture = page.EPisodeTitleSpriteName;
        LevelNoLabel.Text = $"Level {UserData.CurrentLevel + 1}";
        EpisodeNameLabel.Text = page.EpisodeName;
        EpisodeNameLabel.Colour = page.EpisodeTitleColor;
        SetEnemyAppleSprite();
        SetBonusSprite();
        RepositionGrids();
    }

    public void SetEnemyAppleSprite()
    {
        // The rarest is looked for first: a level with both dwarf and red apples gives Dwarf, and
        // one with neither gives Green. Unknown therefore means that no level has been briefed
        // yet.
        Briefed.AppleType = Scene.Find("DwarfGreenApple3D") is not null ? EnemyApples.Dwarf
            : Scene.Find("RedApple3D") is not null ? EnemyApples.Red
            : EnemyApples.Green;
        ShowEnemyApples();
    }

    public void SetBonusSprite()
    {
        var record = UserData.Instance.CurrentRecord;
        // Copied rather than read later, because a win sets the record's flags before the result
        // is listed, and a bonus found on that run would then be left out.
        Briefed.HorseShoeRevealed = record.HorseshoeRevealed;
        Briefed.CloverRevealed = record.CloverRevealed;
        ShowHiddenBonuses();
    }

    public void PlayClick()
    {
        GameManager.ResumeGame();
        Close();
    }

    protected override void OnActivate()
    {
        GoogleEvents.Instance.LevelStartEvent();
        base.OnActivate();
        SetData();
    }

    sealed class Briefing
    {
        public EnemyApples AppleType { get; set; }

        public bool HorseShoeRevealed { get; set; }

        public bool CloverRevealed { get; set; }
    }
}
