namespace Tumblefen.LegacyUi;

// The two rows of icons that the start pop-up sets as goals and the end pop-up ticks off.
public sealed partial class InGameUI
{
    const float GoalSide = 12;
    const float CentreLine = 49;
    const float BonusSpacing = 16;

    string WhichAppleStyle = "AppleIcon";

    // Revealed before this play of the level, and so no goal any more.
    bool horseshoeRevealed;
    bool cloverRevealed;

    /// <summary>The level that the interface was last started for.</summary>
    public int PopUpLevel { get; private set; }

    bool HasCaptive =>
        PopUpLevel is > 0 and <= Constants.NO_OF_LEVELS && PopUpLevel % Constants.NO_OF_LEVELS_PER_EPISODE == 0;

    string ChooseAppleStyle() =>
        Scene.Find("DwarfGreenApple3D") is not null ? "AppleIcon3"
        : Scene.Find("RedApple3D") is not null ? "AppleIcon2"
        : "AppleIcon";

    /// <param name="coreX">Where the core goes when no captive stands between it and the apple.</param>
    void DrawMainGoals(float y, float appleX, float coreX, bool? isWon = null, bool? hasTopMarks = null)
    {
        DrawGoal(HasCaptive ? 31 : appleX, y, WhichAppleStyle, isWon);
        DrawGoal(HasCaptive ? 67 : coreX, y, "CoreIcon", hasTopMarks);
        if (HasCaptive && EpisodeLook.Of(PopUpLevel) is { } episode)
            DrawGoal(CentreLine, y, episode.CapturedStyle, isWon);
    }

    void DrawBonusGoals(float y, bool? mushroom = null, bool? clover = null, bool? horseshoe = null)
    {
        var stillHidden = (cloverRevealed ? 0 : 1) + (horseshoeRevealed ? 0 : 1);
        var x = CentreLine - stillHidden * BonusSpacing / 2;
        DrawGoal(x, y, "MushroomIcon", mushroom);
        if (!cloverRevealed)
            DrawGoal(x += BonusSpacing, y, "CloverIcon", clover);
        if (!horseshoeRevealed)
            DrawGoal(x + BonusSpacing, y, "HorseshoeIcon", horseshoe);
    }

    /// <param name="isReached">Null before the level is played.</param>
    void DrawGoal(float x, float y, string style, bool? isReached)
    {
        var place = new Placement(x, y, GoalSide);
        DrawIcon(place, style);
        if (isReached is { } reached)
            DrawIcon(place, reached ? "PostLevelTick" : "PostLevelCross");
    }
}
