namespace Tumblefen.Frontend;

// The road map's skin, the pictures of the two themes in sight, and the scroll between them.
public sealed partial class LevelSelectScreen
{
    const float UnlockScrollPixelsPerSecond = 150;
    const float SlowestScrollPixels = 2;
    const float ScrollEasing = 5;

    /// <summary>The theme whose pictures are to be fetched in the next frame.</summary>
    int? loadtheme;

    /// <summary>The next scroll to the right shows off a newly opened theme, and so takes its time.</summary>
    bool isUnlockScroll;

    /// <summary>Null while the language has no skin.</summary>
    public RoadMapSkin? Skin { get; private set; }

    public ThemePictures? CurrentPictures { get; private set; }

    /// <summary>Those of the theme being brought in.</summary>
    public ThemePictures? NextPictures { get; private set; }

    public int currentTheme { get; private set; }

    public int nextTheme { get; private set; }

    public bool isScrollLeft { get; private set; }

    public bool isScrollRight { get; private set; }

    /// <summary>
    /// The strip's position in pixels: at rest, one screen to the left for each theme before this one.
    /// </summary>
    public float scrollOffset { get; private set; }

    public void ChangeSkin() => Skin = RoadMapSkin.Load(Engine, GameManager.Language);

    /// <summary>Starts the scroll to the theme on either side of the current one.</summary>
    public void ScrollTo(int theme)
    {
        (isScrollLeft, isScrollRight) = (theme < currentTheme, theme > currentTheme);
        loadtheme = nextTheme = theme;
    }

    void OpenAtTheme(int theme)
    {
        (currentTheme, nextTheme, loadtheme) = (theme, theme + 1, null);
        isScrollLeft = isScrollRight = false;
        scrollOffset = OffsetOf(theme);
        CurrentPictures = PicturesOf(theme);
        NextPictures = PicturesOf(theme + 1);
    }

    void LoadRequestedTheme()
    {
        if (loadtheme is { } theme)
            NextPictures = PicturesOf(theme);
        loadtheme = null;
    }

    void ScrollUpdate()
    {
        if (isScrollLeft && scrollOffset < OffsetOf(currentTheme - 1))
            scrollOffset += EasedScrollStep();
        else if (isScrollLeft)
            UpdateScrollInfo(currentTheme - 1);

        if (isScrollRight && scrollOffset > OffsetOf(currentTheme + 1))
            scrollOffset -= isUnlockScroll ? UnlockScrollPixelsPerSecond * Clock.Delta : EasedScrollStep();
        else if (isScrollRight)
            UpdateScrollInfo(currentTheme + 1);
    }

    /// <summary>Pixels in this frame: fewest at either end of the move, most half way.</summary>
    float EasedScrollStep()
    {
        var halfWay = Screen.Width / 2;
        return (halfWay - MathF.Abs(scrollOffset % Screen.Width + halfWay)) / ScrollEasing + SlowestScrollPixels;
    }

    void UpdateScrollInfo(int arrivedAt)
    {
        isUnlockScroll &= !isScrollRight;
        isScrollLeft = isScrollRight = false;
        currentTheme = arrivedAt;
        GameManager.CurrentLevelID = currentTheme * LevelsPerTheme + 1;
        scrollOffset = OffsetOf(currentTheme);
        CurrentPictures = NextPictures;
    }

    float OffsetOf(int theme) => -theme * Screen.Width;

    ThemePictures PicturesOf(int theme) => ThemePictures.Of(theme, iPad, GameManager.Language);
}
