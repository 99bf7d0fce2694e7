/*
 * Draws the current score, the options button and the top score group over the screen. DrawHud
 * runs the pass: a click on the options button only starts its animation, and the quit-or-restart
 * pop-up opens when Advance reports the end. The score texts come from level and are empty while
 * it is null.
 */
using System.Collections.Immutable;
using Tumblefen.Frontend;

namespace Tumblefen.LegacyUi;

// The score display along the top of the screen.
public sealed partial class InGameUI
{
    /// <summary>Phones taller than this share of their width move the top score further in.</summary>
    const float TallPhoneAspect = 0.6f;

    static readonly ImmutableArray<string> AppleByGrade = ["GoldenAppleFull", "Bite1", "Bite2", "Bite3"];
    static readonly Placement CurrentScorePanel = new(85.5f, 7.9f, 35, 8);
    static readonly Placement OptionsButton = new(3.8f, 8.1f, 7.5f);
    static readonly Placement TopScorePanel = new(0, 0, 53.66f, 15);

    // These two lie in the top score's group.
    static readonly Placement GoldenApple = new(67.5f, 46, 64);
    static readonly Placement PercentageProgressCircle = new(79, 45, 50);

    readonly PressAnimation resetButton = new();

    /// <summary>The level last shown. Its figures outlive it, until there is another.</summary>
    Level? level;

    string CurrentScoreText => ScoreLine(GameManager.STRINGNAME.SCORE, level?.Score);

    string TopScoreText => ScoreLine(GameManager.STRINGNAME.TOP_SCORE, level?.TopScore);

    /// <summary>
    /// Takes the better of the two scores, so the share rises during play once the old best is
    /// beaten.
    /// </summary>
    string PercentText => level is null ? "" : TopMarks.Percentage(Math.Max(level.Score, level.TopScore), level);

    static bool IsItalian => GameManager.Language == GameManager.Languages.ITALIAN;

    int ScoreFontSize => Screen.Height / (IsItalian ? 26 : 22);

    /// <summary>
    /// Height over width decides on phones: 640 by 960 gives 0.67 and so 29, 750 by 1334 gives 0.56
    /// and so 26.
    /// </summary>
    Placement TopScoreGroup =>
        new(iPad ? 31.8f : Screen.Height > TallPhoneAspect * Screen.Width ? 29 : 26, 8.9f, 65, 15);

    static string ScoreLine(GameManager.STRINGNAME name, int? score)
    {
        var colour = GameManager.CurrentLevelID <= Constants.NO_OF_LEVELS_PER_EPISODE ? "orange" : "green";
        return score is null ? "" : $"{GameManager.GetString(name)} <color={colour}>{score}</color>";
    }

    void DrawHud()
    {
        Gui.Label(CurrentScorePanel.In(Screen.Size), CurrentScoreText, styles["CurrentScorePanel"], ScoreFontSize);
        DrawTopScore(TopScoreGroup.In(Screen.Size));

        var optionsRect = OptionsButton.Scaled(resetButton.Scale).In(Screen.Size);
        // PopUpClear is asked only after a click, and a click it refuses has no effect.
        if (Gui.Button(optionsRect, "", styles["OptionsButton"]) && PopUpClear())
        {
            resetButton.Press();
            PlayButtonSound();
        }

        if (resetButton.Advance())
            ResetButtonPressed();
    }

    void DrawTopScore(Rect area)
    {
        using var group = Gui.Group(area);
        var words = new Placement(IsItalian ? 27 : 32, 45, 80, 10);
        var grade = GameManager.LevelDataManager.GetLevelState(GameManager.CurrentLevelID);
        // The panel is sized by the whole screen, unlike its neighbours, and moved to the group's
        // corner because positions here count from there.
        Gui.Box(TopScorePanel.In(Screen.Size) with { X = 0, Y = 0 }, styles["TopScorePanel"]);
        Gui.Label(words.In(area.Size), TopScoreText, styles["TopScoreText"], ScoreFontSize);
        // A grade outside 0 to 3 falls back to the whole apple.
        Gui.Box(GoldenApple.In(area.Size), styles[AppleByGrade.ElementAtOrDefault(grade) ?? AppleByGrade[0]]);
        Gui.Label(PercentageProgressCircle.In(area.Size), PercentText, styles["PercentageCircle"], Screen.Height / 38);
    }
}
