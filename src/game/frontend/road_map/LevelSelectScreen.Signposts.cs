using Tumblefen.LegacyUi;

namespace Tumblefen.Frontend;

// Getting from theme to theme on the road map, by signpost or by dragging the path.
public sealed partial class LevelSelectScreen
{
    /// <summary>A drag must cover more than this percentage of the screen's width in one pass.</summary>
    const float LeastDrag = 1;

    readonly PressAnimation nextButton = new();
    readonly PressAnimation previousButton = new();

    /// <summary>The pointer's x in the last pass, while the path is held.</summary>
    float? LastHold;

    bool IsScrolling => isScrollLeft || isScrollRight;

    void NextButtonPressed()
    {
        if (currentTheme < MaxThemes - 1 && IsAimReached(currentTheme))
            ScrollTo(currentTheme + 1);
    }

    void PreviousButtonPressed()
    {
        if (currentTheme > 0)
            ScrollTo(currentTheme - 1);
    }

    bool IsAimReached(int theme) => totalScore[theme] >= aimScore[theme] || GameManager.UNLOCK_ALL;

    void DrawNextSign(int theme, GuiStyle? sign, RoadMapSkin skin)
    {
        var rect = OffsetRect(Layout.NextRect(theme).Scaled(nextButton.Scale));
        if (!IsAimReached(theme))
        {
            Gui.Box(rect, skin["LockedTheme"]);
            return;
        }

        if (theme < MaxThemes - 1)
            Signpost(rect, sign, nextButton);
        else if (!GameManager.UNLOCK_ALL && Preferences.GetInt(WinShownKey) != 1)
            Gui.Box(rect, sign);
        else if (Gui.Button(rect, "", sign))
            LoadGameWinScreen();

        if (nextButton.Advance())
            NextButtonPressed();
    }

    void DrawPreviousSign(int theme, GuiStyle? sign)
    {
        var rect = OffsetRect(Layout.PreviousRect(theme).Scaled(previousButton.Scale));
        if (theme > 0)
            Signpost(rect, sign, previousButton);
        else if (Gui.Button(rect, "", sign))
            ChangeLanguage();

        if (previousButton.Advance())
            PreviousButtonPressed();
    }

    void Signpost(Rect rect, GuiStyle? sign, PressAnimation press)
    {
        if (!Gui.Button(rect, "", sign) || IsScrolling)
            return;

        PlayButtonSound();
        press.Press();
    }

    // After a scroll back to the first theme, it is still drawn with the incoming theme's pictures.
    void ChangeLanguage()
    {
        GameManager.ChangeLanguage();
        (CurrentPictures, NextPictures) = (PicturesOf(currentTheme), PicturesOf(nextTheme));
        ChangeSkin();
    }

    void FollowDrag(RoadMapSkin skin)
    {
        if (!Input.Pointer.IsHeld)
            LastHold = null;
        if (!Gui.RepeatButton(OffsetRect(Layout.PathRect(currentTheme)), "", skin["SmallBlackFont"]))
            return;

        if (isScrollRight)
        {
            LastHold = null;
            return;
        }

        var travel = 100 * (Input.PointerPosition.X - LastHold) / Screen.Width;
        if (travel < -LeastDrag)
            NextButtonPressed();
        else if (travel > LeastDrag)
            PreviousButtonPressed();
        LastHold = Input.PointerPosition.X;
    }
}
