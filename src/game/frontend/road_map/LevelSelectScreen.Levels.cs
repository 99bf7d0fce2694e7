using Tumblefen.LegacyUi;

namespace Tumblefen.Frontend;

// The road map's level buttons.
public sealed partial class LevelSelectScreen
{
    readonly PressAnimation levelButton = new();

    /// <summary>The level that is to start.</summary>
    int nextLevelID;

    /// <summary>The button of <see cref="nextLevelID"/> is still bouncing.</summary>
    bool isLevelPressed;

    /// <summary>A theme's first level is always open, and any other once the one before is won.</summary>
    static bool TestUnlocked(int level) => level % LevelsPerTheme == 1 || IsWon(level - 1);

    /// <returns>Null for a level without a grade.</returns>
    static string? BadgeOf(int level) =>
        GameManager.LevelDataManager.GetLevelState(level) is >= 1 and <= 3 and var grade ? $"Bite{grade}" : null;

    static int LevelAt(int theme, int place) => theme * LevelsPerTheme + place + 1;

    void DrawLevel(int theme, int place, RoadMapSkin skin)
    {
        var level = LevelAt(theme, place);
        var square = OffsetRect(Layout.LockedRect(theme, place));
        var isOpen = TestUnlocked(level);
        var isPressed = isLevelPressed && level == nextLevelID;
        var scale = isPressed ? levelButton.Scale : 1;

        var isClicked = Gui.Button(square.Scaled(scale), "", skin[isOpen ? "UnLocked1" : "Locked"]);
        if (isClicked && (isOpen || GameManager.UNLOCK_ALL) && GameManager.GameUIObject.PopUpClear())
        {
            PlayButtonSound();
            (nextLevelID, isLevelPressed) = (level, true);
            levelButton.Press();
        }

        if (isOpen)
        {
            var font = skin[isPressed ? "LevelPressFont" : "LevelFont"];
            Gui.Label(Layout.NumberRect(square), level.ToString(), font, (int)(skin.LevelFontSize * scale));
        }

        // The current level's badge is on the marker.
        if (place != currentHi[theme] && BadgeOf(level) is { } badge)
            Gui.Box(Layout.CoreRect(square), skin[badge]);
    }

    void AdvanceLevelPress()
    {
        if (!levelButton.Advance())
            return;

        isLevelPressed = false;
        StartPlayLevel();
    }

    /// <summary>Starts the level last chosen, as a button of the road map's scene may.</summary>
    public void btnLevelSelect_Pressed() => StartPlayLevel();

    void StartPlayLevel() => Cover(PlayLevel);

    void PlayLevel() => GameManager.StartLevelFresh(nextLevelID);

    static void Cover(Action atFullCover)
    {
        GameManager.FadeScreen.Node.Active = true;
        GameManager.FadeScreen.Show(1, atFullCover);
    }
}
