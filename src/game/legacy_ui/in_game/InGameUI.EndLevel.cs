/*
 * Shows the outcome of a level and acts on the player's next choice. CompleteInGame stores the
 * result, makes a fresh AwardSequence and opens the pop-up, so it must run before AdvanceResult or
 * EndLevel touches award. AdvanceResult moves the ceremony and the counted score forward, while
 * EndLevel draws both and handles the buttons. Grade, worked out from the win flag and the score,
 * decides the verdict, the bites and which buttons appear.
 */
using Tumblefen.Frontend;

namespace Tumblefen.LegacyUi;

// The pop-up that ends a level: the award, the score, and the goals reached.
public sealed partial class InGameUI
{
    const int ScoreCountFrames = 50;
    const int SlowestScoreCount = 5;
    const float AwardAppleSide = 16;
    const float ResultButtonsY = 80;

    static readonly Placement GoldenCircle = new(CentreLine, 12, 22);
    static readonly Placement PercentageCircle = new(60, 17, 8);
    static readonly Placement ScoreWord = new(40, 40, 100, 20);
    static readonly Placement ScoreNumber = new(58, 40, 100, 20);

    public Node? Firework;
    public Node? FireworkLooper;

    readonly PressAnimation replayButton = new();
    readonly PressAnimation nextButton = new();
    readonly PressAnimation facebookButton = new();
    readonly PressAnimation twitterButton = new();
    AwardSequence award = null!;
    bool resultWin;
    bool foundClover;
    bool foundHorseshoe;
    bool foundMushroom;
    int displayScore;

    /// <summary>What a share button last composed. There is no service to hand it to.</summary>
    public string ShareText { get; private set; } = "";

    Level Finished => level ?? throw new InvalidOperationException("The end pop-up needs a level.");

    string PercentScoreText => TopMarks.Percentage(Finished.Score, Finished);

    /// <summary>
    /// Worked out anew at each read, and a win is worth at least 1. Both limits are strict: with
    /// thresholds of 500 and 800, a winning score of 500 gives 1, 800 gives 2 and 801 gives 3.
    /// </summary>
    int Grade => !resultWin ? 0
        : Finished.Score > Finished.TopMarksThreshold ? AwardSequence.TopGrade
        : Finished.Score > Finished.SecondaryMarksThreshold ? 2
        : 1;

    /// <summary>A score level with the top marks earns the tick, though not the third bite.</summary>
    bool HasTopMarks => resultWin && Finished.Score >= Finished.TopMarksThreshold;

    /// <summary>Opens the end pop-up for the level of the last start. A level must be showing.</summary>
    public void CompleteInGame(bool winner, bool horseshoe, bool clover)
    {
        (resultWin, foundHorseshoe, foundClover) = (winner, horseshoe, clover);
        // The mushroom counts as found when no node of that name is left in the scene, so this
        // must be read while the played level's scene still stands.
        foundMushroom = Scene.Find("Mushroom") is null;
        (inGame, displayScore) = (true, 0);
        replayButton.Reset();
        nextButton.Reset();
        award = new AwardSequence(Scene, Firework, FireworkLooper);
        InitialisePopUp(HasCaptive ? PopUpCode.EndWithCaptive : PopUpCode.End);
    }

    void AdvanceResult()
    {
        // A win is not celebrated behind the cover.
        if (!resultWin || !IsCovered)
            award.Advance(Grade, Clock.Delta);

        var score = Finished.Score;
        // Each call adds a fiftieth of the score, in whole numbers, plus 5, so that scores below
        // 50 still move. A score of 100 climbs by 7 and arrives on the 15th call, where Min stops
        // it at 100 instead of 105.
        if (displayScore < score)
            displayScore = Math.Min(score, displayScore + score / ScoreCountFrames + SlowestScoreCount);
    }

    void EndLevel()
    {
        DrawPanel(76.15f, 89.52f, "end_of_level_pop_up-panel");
        if (CloseButton(84, 19))
        {
            GameManager.ResumeGame();
            QuitButtonPressed();
        }

        DrawAward();
        DrawVerdict();
        DrawText(ScoreWord, GameManager.GetString(GameManager.STRINGNAME.SCORE), "LevelText");
        DrawText(ScoreNumber, displayScore.ToString(), "LevelOrangeText");
        DrawMainGoals(y: 52, appleX: 40, coreX: 59, resultWin, HasTopMarks);
        DrawBonusGoals(y: 66, foundMushroom, foundClover, foundHorseshoe);
        // Presses are acted on before the buttons are drawn, so a click taken in DrawResultButtons
        // is first advanced on the next call.
        ActOnResultButtons();
        DrawResultButtons();
    }

    void DrawAward()
    {
        // The timer is added to the side, so the apple swells from 16 to about 22 and drops back
        // at each bite. The stage cannot pass the grade, at most 3, which keeps it inside
        // AppleByGrade.
        var apple = new Placement(Emblem.X, Emblem.Y, AwardAppleSide + award.AppleUpgradeTimer);
        DrawIcon(GoldenCircle, "GoldenCircle");
        DrawIcon(apple, AppleByGrade[award.AppleUpgradeStage]);
        if (Grade < AwardSequence.TopGrade)
            DrawText(PercentageCircle, PercentScoreText, "PercentagePopUpCircle", iPad ? 36 : 32);
    }

    void DrawVerdict()
    {
        // The arms are tried in order: the last two see only the top grade, and PERFECT also needs
        // all three bonus finds.
        var (verdict, width) = Grade switch
        {
            0 => ("FAILURE", 46.9f),
            < AwardSequence.TopGrade => ("SUCCESS", 54.49f),
            _ when foundClover && foundHorseshoe && foundMushroom => ("PERFECT", 54.3f),
            _ => ("SUPERB", 47.08f),
        };
        DrawCaption(new(CentreLine, 31, width, 15), verdict);
        if (resultWin)
            DrawCaption(new(CentreLine, 24, 65, 8.62f), "LevelCompleteText");
        else
            DrawCaption(new(CentreLine, 24, 90, 7.15f), "LevelFailText");
    }

    void DrawResultButtons()
    {
        // A lost level offers only a replay, a win below the top grade both ways on, and a top win
        // no replay but the share buttons.
        if (!resultWin)
        {
            BarButton(ReplayBar, 50, ResultButtonsY, replayButton);
        }
        else if (Grade < AwardSequence.TopGrade)
        {
            BarButton(ReplayBar, 62, ResultButtonsY, replayButton);
            BarButton(NextBar, 36, ResultButtonsY, nextButton);
        }
        else
        {
            BarButton(NextBar, 50, ResultButtonsY, nextButton);
            ShareButton("Facebook", 26, facebookButton);
            ShareButton("Twitter", 72, twitterButton);
        }
    }

    void ShareButton(string style, float x, PressAnimation press)
    {
        // Where social pages are not offered, the first test fails and the button is not even
        // drawn.
        if (OffersSocialPages && SocialButton(new(x, 31), style, press.Scale))
            press.Press();
    }

    /// <summary>Composes what the player would share about a level.</summary>
    public void TwitterButtonPressed(int level) => ComposeShare("twitter", level);

    /// <inheritdoc cref="TwitterButtonPressed"/>
    public void FacebookButtonPressed(int level) => ComposeShare("facebook", level);

    /// <summary>"Next" leads to the choice of a level, not straight into one.</summary>
    public void NextButtonPressed()
    {
        QuitButtonPressed();
        nextButton.Reset();
    }

    void ActOnResultButtons()
    {
        if (twitterButton.Advance())
            TwitterButtonPressed(PopUpLevel);
        if (facebookButton.Advance())
            FacebookButtonPressed(PopUpLevel);
        if (replayButton.Advance())
            ReplayButtonPressed();
        if (nextButton.Advance())
            NextButtonPressed();
    }

    void ComposeShare(string service, int level)
    {
        Log.Info($"*****************************Calling post to {service}*******************************");
        ShareText = "SPLAT! I just achieved a juicy high score in Tumblefen, "
            + $"Level {level} with a score of {Finished.Score}";
    }
}
