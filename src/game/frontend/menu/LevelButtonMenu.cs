/*
 * Shows one level's state and starts that level when clicked. SetData keeps the level and sets the
 * lock and apples from it; a click on an open button hides the episode panel, raises the cover and
 * hands it PlayLevel to call, which starts the level and shows the HUD.
 */
namespace Tumblefen.Frontend;

/// <summary>A level's button: locked, or open with its number and its best grade.</summary>
public sealed class LevelButtonMenu : Component
{
    public Node LockedObject = null!;
    public Node UnlockedObject = null!;

    /// <summary>Its text is the number of the level that the button starts.</summary>
    public Caption LevelNoLabel = null!;

    public Node OneBiteApple = null!;
    public Node TwoBiteApple = null!;
    public Node ThreeBiteApple = null!;

    public UserData.Level? Level { get; private set; }

    public void SetData(UserData.Level level)
    {
        Level = level;
        SetData();
    }

    /// <summary>
    /// Changes the player's level record itself, not just the look of this button.
    /// </summary>
    public void SetData(UserData.Level level, bool Unlocked)
    {
        level.Unlocked = Unlocked;
        SetData(level);
    }

    public void SetData()
    {
        if (Level is null)
            return;
        LockedObject.Active = !Level.Unlocked;
        UnlockedObject.Active = Level.Unlocked;
        SetAppleBites();
    }

    public void SetAppleBites()
    {
        // With no level, or with bites outside 1 to 3, all three apples are hidden.
        OneBiteApple.Active = Level?.Bites == 1;
        TwoBiteApple.Active = Level?.Bites == 2;
        ThreeBiteApple.Active = Level?.Bites == 3;
    }

    public void OnClick()
    {
        GameManager.Instance.AudioManager.PlayButtonSound();
        // The lock is judged by what is on show, so SetData must run after the level's state
        // changes.
        if (LockedObject.Active)
            return;
        LevelSelectionMenu.Instance.LevelIndicator.Active = false;
        StartPlayLevel();
    }

    public void StartPlayLevel()
    {
        LevelSelectionMenu.Instance.EpisodePanel.Active = false;
        var cover = GameManager.Instance.FadeScreen;
        cover.Node.Active = true;
        cover.Show(1, PlayLevel);
    }

    public void PlayLevel()
    {
        // The label, not Level, decides what starts, so its text must be a plain whole number or
        // the parse throws.
        GameManager.Instance.StartLevelFresh(int.Parse(LevelNoLabel.Text));
        LevelSelectionMenu.Instance.ShowHud();
    }
}
