using static Tumblefen.Core.GameManager.STRINGNAME;

namespace Tumblefen.Frontend;

// The road map's two score plaques: what the theme has earned, and what it must earn.
public sealed partial class LevelSelectScreen
{
    const float TotalScoreTilt = 2;
    const float RequiredScoreTilt = 354;
    const float PulsingPerSecond = 0.1f;
    const float PulseSwell = 0.2f;

    /// <summary>Runs from 0 to 2, while the pulse rises to 1 and falls again.</summary>
    float Pulsing;

    bool ArePlaquesShowing => !IsScrolling && !GameManager.FadeScreen.isShowing;

    void DrawTotalScore(int theme, GuiStyle? plaque, RoadMapSkin skin)
    {
        if (!ArePlaquesShowing)
            return;

        var text = $"<color=white> {GameManager.GetString(TOTAL_SCORE)} </color> "
            + $"<color=orange>{totalScore[theme]}</color>";
        Gui.Box(OffsetRect(Layout.TotalScoreRect(theme)), plaque);
        using (Gui.Rotated(TotalScoreTilt, Layout.TotalPivotVector))
            Gui.Label(OffsetRect(Layout.TotalScoreTextRect(theme)), text, skin["BlackFont"], skin.BlackFontSize);
    }

    void DrawRequiredScore(int theme, RoadMapSkin skin)
    {
        Pulsing = (Pulsing + PulsingPerSecond * Clock.Delta) % 2;
        if (!ArePlaquesShowing)
            return;

        var onlyScoreIsLacking = TestUnlocked((theme + 1) * LevelsPerTheme) && totalScore[theme] < aimScore[theme];
        var pulse = onlyScoreIsLacking ? 1 - MathF.Abs(1 - Pulsing) : 0;
        if (onlyScoreIsLacking)
            Gui.Colour = new Colour(pulse, 1, pulse, (1 + pulse) / 2);
        Gui.Box(OffsetRect(Layout.RequiredScoreRect(theme).Scaled(1 + PulseSwell * pulse)), skin["RequiredScore"]);

        // Back to the fade rather than to plain white, or only the first theme drawn would fade with the cover.
        Gui.Colour = NoColor;

        var text = $"<color=white> {GameManager.GetString(ACHIEVE)} </color><color=orange>{aimScore[theme]}</color>"
            + $"<color=white> {GameManager.GetString(TO_UNLOCK)} </color>";
        using (Gui.Rotated(RequiredScoreTilt, Layout.RequiredPivotVector))
            Gui.Label(OffsetRect(Layout.RequiredScoreTextRect(theme)), text, skin["WhiteFont"], skin.WhiteFontSize);
    }
}
