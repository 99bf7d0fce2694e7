/*
 * Plays the older in-game pop-ups: start, options, award and settings. InLevel opens level 1 with
 * the newer widgets cleared away and fixed thresholds, and hands back a GuiPlayer that finds
 * controls by style. Tests then start a pop-up through Ui, call Settle until it has stopped
 * bouncing, and click. Complete takes the shorter way to the award. Most actions come a moment
 * after the click, so waits follow clicks where the effect matters.
 */
using Tumblefen.Game.Tests.Frontend;
using Tumblefen.LegacyUi;

namespace Tumblefen.Game.Tests.LegacyUi;

public sealed class InGameUITests
{
    /// <summary>
    /// A score must exceed a threshold to earn the next bite: 2000 gives one, 3000 two and 3001
    /// three.
    /// </summary>
    const int TopMarks = 3000;
    const int SecondaryMarks = 2000;

    static GameManager Manager => GameManager.Instance;

    static InGameUI Ui => Manager.GameUIObject;

    public static TheoryData<GameManager.Languages> Languages => [.. GameSetup.AllLanguages];

    [Fact]
    public void TheStartPopUpBouncesOpenPausesAndCloses()
    {
        using var player = InLevel(out var gui);
        Assert.Empty(gui.Texts);

        Ui.StartInGameExternal();
        player.Game.Wait(0.55f);
        // Caught in mid-bounce, the pop-up is about a fifth larger than its resting height of 648.
        Assert.InRange(Ui.CurrentScaledRect.Height / 648, 1.18, 1.26);
        // A click during the bounce must do nothing: once settled, the start pop-up is still there
        // and the clock is stopped.
        gui.Click("ClosePopUp");
        Settle(player);
        Assert.Equal((PopUpCode.Start, 0), (Ui.PopUp, player.Engine.Clock.Scale));
        Assert.Equal(648, Ui.CurrentScaledRect.Height, 0.01);
        Assert.Contains("Level 1", gui.Texts);

        gui.Click("BlankPanel1");
        player.Game.Wait(0.4f);
        // The pressed button holds for a moment, so after 0.4 seconds the closing has not begun.
        Assert.False(Ui.popping);
        player.Game.WaitUntil(Ui.PopUpClear, seconds: 0.6f);
        Assert.Equal(1, player.Engine.Clock.Scale);
        Assert.Contains("Score <color=orange>0</color>", gui.Texts);
    }

    [Fact]
    public void ATenthLevelShowsItsCaptiveAndOnlyTheBonusesStillHidden()
    {
        using var player = InLevel(out var gui);
        Manager.CurrentLevelID = 20;
        // Marks the clover of level 20 as found, so its icon must be missing below while mushroom
        // and horseshoe remain.
        player.Engine.Preferences.SetInt("BonusC20", 1);
        Ui.StartInGameExternal();
        Settle(player);

        Assert.Equal(PopUpCode.StartWithCaptive, Ui.PopUp);
        Assert.True(gui.Shows("CapturedPearIcon") && gui.Shows("PearIcon"));
        Assert.Contains(gui.Texts, text => text.Contains("Perry Pasture"));
        Assert.False(gui.Shows("CloverIcon"));
        Assert.Equal([41, 57], [AcrossPopUp("MushroomIcon"), AcrossPopUp("HorseshoeIcon")]);

        // Gives a control's place as a percentage of the pop-up's width, which does not depend on
        // the screen's size.
        int AcrossPopUp(string style) =>
            (int)MathF.Round(100 * (gui.Find(style)[0].X - Ui.CurrentScaledRect.X) / Ui.CurrentScaledRect.Width);
    }

    /// <summary>
    /// Level 1 queues two hints unless Tut_Orange is already set; level 20 gets its own call
    /// instead. The expected names are in alphabetical order, as the result is sorted.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "TapFruit(Clone),TapHand(Clone)")]
    [InlineData(1, 1, "")]
    [InlineData(20, 0, "SquashMe(Clone)")]
    public void PlayQueuesTheFirstLevelsHintsOnceAndATenthLevelsCall(int levelID, int orangeSeen, string hints)
    {
        using var player = InLevel(out var gui);
        Manager.CurrentLevelID = levelID;
        player.Engine.Preferences.SetInt("Tut_Orange", orangeSeen);
        // Overlays already in the scene are noted first, so that only new ones are compared.
        var before = Overlays(player);
        Ui.StartInGameExternal();
        Settle(player);

        gui.Click("BlankPanel1");
        player.Game.Wait(GuiPlayer.PressSeconds);

        Assert.Equal(hints.Split(',', StringSplitOptions.RemoveEmptyEntries), Overlays(player).Except(before).Order());
    }

    static List<string> Overlays(Player player) =>
        [.. player.Engine.Scene.FindAll<BonusImageSystem>(includeInactive: true).Select(overlay => overlay.Node.Name)];

    /// <summary>
    /// A loss is a failure whatever the score, even at 9000. A win exactly at a threshold stays in
    /// the lower grade, and only the top grade drops Replay and brings the music back to full
    /// volume.
    /// </summary>
    [Theory]
    [InlineData(false, 9000, "FAILURE", "GoldenAppleFull", "game fail", 0, "Replay")]
    [InlineData(true, SecondaryMarks, "SUCCESS", "Bite1", "award_sting_1", 0.2f, "Replay,Next")]
    [InlineData(true, TopMarks, "SUCCESS", "Bite2", "award_sting_1,award_sting_2", 0.2f, "Replay,Next")]
    [InlineData(true, TopMarks + 1, "SUPERB", "Bite3",
        "award_sting_1,award_sting_2,award_sting_3,end of level success", 1, "Next")]
    public void TheAwardFollowsTheGrade(
        bool isWon, int score, string verdict, string apple, string sounds, float musicVolume, string buttons)
    {
        using var player = InLevel(out var gui);
        Complete(player, isWon, score);
        player.Game.Wait(5);

        // Keeps the stings and the clips with a space in their names, which leaves out sounds such
        // as "button".
        Assert.Equal(sounds.Split(','), player.Heard.Where(clip => clip.Contains("sting") || clip.Contains(' ')));
        Assert.Equal(musicVolume, Manager.AudioManager.musicVolume);
        Assert.True(gui.Shows(verdict));
        // The same apple style may be drawn elsewhere too, so one near the middle, at 640, is
        // enough.
        Assert.Contains(gui.Find(apple), at => Math.Abs(at.X - 640) < 10);
        Assert.Contains(score.ToString(), gui.Texts);
        Assert.Equal(buttons.Split(','), gui.Texts.Where(text => text is "Replay" or "Next"));
        Assert.Equal(isWon, player.Engine.Scene.Find("FireworkLooper(Clone)") is not null);
    }

    [Theory]
    [InlineData(0.375f, 0)]
    [InlineData(0.25f, 1)]
    public void AFireworkGoesOffOnlyWhenABiteStepsPastHalfWay(float secondsAStep, int fireworks)
    {
        using var player = InLevel(out _);
        var scene = player.Engine.Scene;
        var award = new AwardSequence(scene, Ui.Firework, fireworkLooper: null);
        var rootsBefore = scene.Roots.Count;

        // Advanced by hand, without the clock. Two steps of 0.375 reach 0.75 and set off nothing,
        // while two of 0.25 reach 0.5 and set off one, so more time passed does not by itself mean
        // a firework. With no looper, a new root can only be the firework.
        award.Advance(grade: 1, secondsAStep);
        award.Advance(grade: 1, secondsAStep);

        Assert.Equal(rootsBefore + fireworks, scene.Roots.Count);
    }

    [Fact]
    public void APerfectResultCanBeSharedAndNextLeadsToLevelSelect()
    {
        using var player = InLevel(out var gui);
        // Removes each mushroom at once; otherwise the next search would find the same one and the
        // loop would not end.
        while (player.Engine.Scene.Find("Mushroom") is { } mushroom)
            mushroom.DestroyNow();
        Complete(player, isWon: true, score: 4000, foundBonuses: true);
        Assert.True(gui.Shows("PERFECT"));
        Assert.False(gui.Shows("PostLevelCross"));

        gui.Click("Twitter");
        player.Game.Wait(GuiPlayer.PressSeconds);
        Assert.EndsWith("Level 1 with a score of 4000", Ui.ShareText);

        gui.Click("BlankPanel2");
        player.Game.WaitUntil(() => player.Engine.Scene.Name == "LevelSelect");
        Assert.True(Ui.PopUpClear() && !Ui.inGame);
    }

    [Fact]
    public void TheShareAndNextActionsAlsoServeCallersWithoutAButton()
    {
        using var player = InLevel(out _);
        Complete(player, isWon: true, score: 2500);

        // The text names the level passed in, 17, and not the one in play, but takes the score
        // from the result.
        Ui.FacebookButtonPressed(17);
        Assert.Equal("SPLAT! I just achieved a juicy high score in Tumblefen, Level 17 with a score of 2500", Ui.ShareText);

        Ui.NextButtonPressed();
        Assert.True(Ui.PopUpClear() && !Ui.inGame);
        player.Game.WaitUntil(() => player.Engine.Scene.Name == "LevelSelect");
    }

    /// <summary>
    /// The first button resumes, the second restarts and the third quits. A restart ends in the
    /// same scene, so it is told from resuming by the old level object being gone.
    /// </summary>
    [Theory]
    [InlineData("ClosePopUp", "LevelScene", true)]
    [InlineData("BlankPanel1", "LevelScene", false)]
    [InlineData("BlankPanel2", "LevelSelect", false)]
    public void TheOptionsButtonPausesAndOffersToResumeRestartOrQuit(string button, string scene, bool levelGoesOn)
    {
        using var player = InLevel(out var gui);
        var level = player.Level;
        // Set by hand, because this test does not go through the start pop-up.
        Ui.inGame = true;
        player.Game.Tick();
        gui.Click("OptionsButton");
        player.Game.WaitUntil(() => player.Engine.Clock.Scale == 0, seconds: 2);

        gui.Click(button);
        player.Game.Wait(1.5f);

        Assert.True(Ui.PopUpClear());
        Assert.Equal((scene, levelGoesOn, 1), (player.Engine.Scene.Name, level.Exists(), player.Engine.Clock.Scale));
    }

    [Fact]
    public void TheSettingsPagesLeadOutSwitchTheSoundAndResetTheTutorials()
    {
        using var player = InLevel(out var gui);
        player.Engine.Preferences.SetInt("Tut_Grapes", 1);
        player.Engine.Preferences.SetInt("Tut_MainGame", 1);
        Ui.StartSettings();
        Settle(player);
        // Unlike the start and options pop-ups, the settings leave the clock running.
        Assert.Equal(1, player.Engine.Clock.Scale);

        // The order matters: ConnectText opens the page with the two social buttons, and
        // ReturnIcon leads back. GooglePlayText adds no link to the list.
        foreach (var style in "GooglePlayText HelpText TermsText ConnectText Facebook Twitter ReturnIcon".Split(' '))
            gui.Click(style);
        Assert.Equal(
            ["www/help.html", "www/terms.html", "social/tumblefen", "microblog/tumblefen"],
            player.Links.Opened.Select(link => new Uri(link))
                .Select(link => link.Host.Split('.')[0] + link.AbsolutePath));

        gui.Click("OptionsText");
        gui.Click("MusicText");
        Assert.Equal((false, true), (Manager.AudioManager.IsMusicOn, Manager.AudioManager.IsSoundOn));
        // Y grows upwards, so the music's Off stands above the sound's On.
        Assert.True(gui.Find("OffText")[0].Y > gui.Find("OnText")[0].Y);
        foreach (var isOn in (bool[])[false, true])
        {
            player.Heard.Clear();
            gui.Click("SoundFxText");
            // The click is heard both when the sound is switched on and when it is switched off.
            Assert.Equal((isOn, true), (Manager.AudioManager.IsSoundOn, player.Heard.Contains("button")));
        }

        gui.Click("ResetTutorial");
        Assert.Equal(0, player.Engine.Preferences.GetInt("Tut_Grapes"));
        // The reset clears the hint for grapes but keeps the mark for the main game.
        Assert.Equal(1, player.Engine.Preferences.GetInt("Tut_MainGame"));
        gui.Click("ClosePopUp");
        player.Game.WaitUntil(Ui.PopUpClear, seconds: 0.5f);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLanguageHasEveryPageAndOnlyChineseLacksTheSocialButtons(GameManager.Languages language)
    {
        using var player = InLevel(out var gui, language);
        var isSocial = language != GameManager.Languages.CHINESE;
        Complete(player, isWon: true, score: 4000);
        Assert.Equal(isSocial, gui.Shows("Facebook"));

        Ui.StartSettings();
        Settle(player);
        Assert.Equal(isSocial, gui.Shows("ConnectText"));
        gui.Click("OptionsText");
        Assert.Equal(InGameUI.SettingsPage.Options, Ui.SettingsOption);

        // Called directly, with no button clicked, and shows the farewell page in each language.
        Ui.ResetButtonPressed();
        Settle(player);
        Assert.True(gui.Shows("ByeByeText"));
    }

    [Fact]
    public void APopUpWaitsBehindTheCover()
    {
        using var player = InLevel(out var gui);
        Manager.FadeScreen.Node.Active = true;
        Ui.StartInGameExternal();
        player.Game.Wait(1);
        Assert.Empty(gui.Texts);
        // Behind the cover the pop-up stays at almost no height and starts to grow once the cover
        // is gone.
        Assert.InRange(Ui.CurrentScaledRect.Height, 0, 7);

        Manager.FadeScreen.Node.Active = false;
        Settle(player);
        Assert.Contains("Play", gui.Texts);
    }

    [Fact]
    public void IdleItAllocatesNothing()
    {
        using var player = InLevel(out _);
        // The level is switched off and given five seconds to calm down, so that its own work is
        // not measured.
        player.Level.Node.Active = false;
        player.Game.Wait(5);

        // Something that the rest of the game sets up once may land in any one stretch of ticks; what it does every
        // tick lands in all of them.
        var allocated = new long[3];
        for (var stretch = 0; stretch < allocated.Length; stretch++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            player.Game.Tick(100);
            allocated[stretch] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated.Min());
    }

    /// <summary>
    /// The caller owns the player and disposes of it. Thresholds are set here, before any pop-up is
    /// opened.
    /// </summary>
    static Player InLevel(out GuiPlayer gui, GameManager.Languages? language = null)
    {
        var player = new Player(new GameSetup { Level = 1, Language = language });
        var level = LegacyScreens.ClearWidgets(player.Game);
        (level.TopMarksThreshold, level.SecondaryMarksThreshold) = (TopMarks, SecondaryMarks);
        gui = new GuiPlayer(player, "InGameSkin");
        return player;
    }

    /// <summary>
    /// Switching the level off keeps it from changing the score just set. Sounds are cleared last
    /// before completing, so that Heard holds those of the award. The bonus flag stands for both
    /// finds.
    /// </summary>
    static void Complete(Player player, bool isWon, int score, bool foundBonuses = false)
    {
        Ui.StartInGameExternal();
        player.Game.Tick(2);
        player.Level.Score = score;
        player.Level.Node.Active = false;
        player.Heard.Clear();
        Ui.CompleteInGame(isWon, foundBonuses, foundBonuses);
        Settle(player);
    }

    /// <summary>
    /// Returns at once if nothing is bouncing, so the pop-up must have been started first. Fails if
    /// the bounce lasts longer than 0.8 seconds.
    /// </summary>
    static void Settle(Player player) => player.Game.WaitUntil(() => !Ui.popping, seconds: 0.8f);
}
