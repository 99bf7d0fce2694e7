using System.Collections.Immutable;

namespace Tumblefen.Frontend;

// The marker that shows how far along the road map the player has come.
public sealed partial class LevelSelectScreen
{
    const float MarkerWalkSeconds = 4;

    static readonly ImmutableArray<string> ThemeNames = ["orange", "pear", "strawberry", "grape", "banana", "cherry"];

    void DrawMarker(RoadMapSkin skin)
    {
        var marker = Layout.CurrentLevelRect(OffsetRect(SetCurrentLevelPosition(currentTheme)));
        Gui.Box(marker, skin["CurrentLevel"]);
        Gui.Box(Layout.BiteRect(marker), skin[BadgeOf(LevelAt(currentTheme, currentHi[currentTheme])) ?? "Bite0"]);
    }

    /// <returns>The square that the marker stands on, which may be on its way between two levels.</returns>
    Rect SetCurrentLevelPosition(int theme)
    {
        if (GameManager.CurrentLevelID == 0)
            GameManager.CurrentLevelID = 1;

        if (Array.IndexOf(Unlock, true) is > 0 and var opened)
            return WalkIntoTheme(opened);
        if (AnimateCurrent && AnimateFrom / LevelsPerTheme == AnimateTo / LevelsPerTheme)
            return Walk(Layout.LockedRect(theme, AnimateFrom), Layout.LockedRect(theme, AnimateTo));
        if (isUnlockScroll && isScrollRight)
            return Layout.LockedRect(nextTheme, 0);
        return Layout.LockedRect(theme, currentHi[theme] % LevelsPerTheme);
    }

    Rect WalkIntoTheme(int opened)
    {
        Log.Info($"{ThemeNames[opened]} unlocking");

        // The map follows as far as the opened theme and no further, however many are found open at once.
        if (currentTheme < opened && !isScrollRight)
            ScrollTo(currentTheme + 1);

        AnimateCurrent = true;
        var square = Walk(Layout.LockedRect(opened - 1, LevelsPerTheme - 1), Layout.LockedRect(opened, 0));
        Unlock[opened] = AnimateCurrent;
        return square;
    }

    Rect Walk(Rect from, Rect to)
    {
        AnimateTime += Clock.Delta / MarkerWalkSeconds;
        if (AnimateTime <= 1)
            return to.Moved((from.Position - to.Position) * (1 - AnimateTime));

        (AnimateCurrent, AnimateTime) = (false, 0);
        Log.Info($"SetCurrentLevelPosition {AnimateCurrent}");
        return to;
    }
}
