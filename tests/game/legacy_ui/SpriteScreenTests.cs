/*
 * Runs the sprite-based screens in a headless game and checks which nodes are active, where they
 * stand and which pictures they show. It covers tutorial strips, the level-over screen with its
 * caption and share panel, pop-up panels and level buttons. xUnit builds a new instance for each
 * case, so each starts with its own Player on level 63 and with the widgets cleared. Tests then
 * create or copy in the screen they need, set the switches on GameManager.Instance or the
 * preferences it reads, and move time on with Wait or Tick before they assert.
 */
using Tumblefen.Game.Tests.Frontend;
using Tumblefen.LegacyUi;
using static Tumblefen.LegacyUi.TutorialScreen;

namespace Tumblefen.Game.Tests.LegacyUi;

public sealed class SpriteScreenTests : IDisposable
{
    /// <summary>
    /// Later assertions rest on this number: the shared text names level 63, and BtnNext has to
    /// lead to 64.
    /// </summary>
    readonly Player player = new(new GameSetup { Level = 63 });

    public SpriteScreenTests() => LegacyScreens.ClearWidgets(player.Game);

    /// <summary>
    /// Looked up at each use, so once a button has loaded another scene this is the screen that the
    /// manager holds by then.
    /// </summary>
    static LevelOverScreen LevelOver => GameManager.Instance.LevelOverScreen!;

    HeadlessGame Game => player.Game;

    [Fact]
    public void AStripIsShownOnceUnlessTutorialsAreForced()
    {
        var tutorials = LegacyScreens.CreateTutorials(Game);
        GameManager.Instance.DoShowTutorials = false;

        Assert.True(tutorials.ShowTutorial(TutorialType.Grapes));
        Assert.True(tutorials.Grapes.Node.Active && tutorials.Grapes.Icon!.Active && tutorials.BackButton.Node.Active);
        Assert.False(tutorials.Pear.Node.Active);
        // The mark that a strip has been seen lives in the preferences, which is why the second
        // request below is refused even though the strip was hidden in between.
        Assert.Equal(1, player.Engine.Preferences.GetInt("Tut_Grapes"));

        tutorials.HideTutorials();
        Assert.False(tutorials.ShowTutorial(TutorialType.Grapes) || tutorials.Grapes.Node.Active);
        // A number cast to the enum has to give false here, not an exception.
        Assert.False(tutorials.ShowTutorial((TutorialType)7));

        GameManager.Instance.DoShowTutorials = true;
        Assert.True(tutorials.ShowTutorial(TutorialType.Grapes));
    }

    [Fact]
    public void AStripDriftsAfterTwoSecondsUntilItIsDragged()
    {
        var tutorials = LegacyScreens.CreateTutorials(Game);
        var strip = tutorials.MainGame.Node;
        tutorials.ShowMainTutorial();
        Game.Wait(3);
        // Two of the three seconds are the pause before the drift, so the strip has moved for one
        // second, at about 2.5 units a second.
        Assert.Equal(-2.5, strip.Position.X, 0.4);

        Drag(1200, 700);
        Game.Wait(1);
        // A drag of 500 pixels moves the strip 50 units, from -2.5 to -52.5. Had the drift gone on
        // during the second's wait, it would add another 2.5, which the tolerance of 0.6 does not
        // allow.
        Assert.Equal(-52.5, strip.Position.X, 0.6);

        Drag(0, 1200);
        // 1200 pixels to the right would take the strip from -52.5 to 67.5, so 7.5 is the
        // right-hand limit. The two drags back would reach -232.5 and have to stop at -160.
        Assert.Equal(7.5, strip.Position.X);
        Drag(1200, 0);
        Drag(1200, 0);
        Assert.Equal(-160, strip.Position.X);

        void Drag(float from, float to)
        {
            Game.Press(new Vector2(from, 700));
            Game.MoveTo(new Vector2(to, 700));
            Game.Release();
        }
    }

    [Fact]
    public void AStripWhoseLeftBoundLiesRightOfItsRestRestsAtTheLeftBound()
    {
        var tutorials = LegacyScreens.CreateTutorials(Game);
        tutorials.Pear.MaxLeftScrollPosition = 20;

        Assert.True(tutorials.ShowTutorial(TutorialType.Pear));
        // Three seconds outlast the two-second pause, so a strip that still drifted would have
        // left its bound by now.
        Game.Wait(3);

        Assert.Equal(20, tutorials.Pear.Node.Position.X);
    }

    [Theory]
    [InlineData("BtnMenu", "LevelSelect", 63)]
    [InlineData("BtnReply", "LevelScene", 63)]
    [InlineData("BtnNext", "LevelScene", 64)]
    public void ALevelOverButtonBouncesAndThenActs(string name, string scene, int levelID)
    {
        Assert.False(LevelOver.Node.Active);
        // Kept from before the click, because BtnReply leaves the level number at 63 and only the
        // end of this old object shows that the level was really replaced.
        var level = player.Level;
        LevelOver.Node.Active = LevelOver.isVisible = true;
        LevelOver.ShowMenu();
        Game.Wait(0.6f);

        var button = LevelOver.MenuScreen.Node.Find(name)!;
        Game.Click(LevelOver.GuiCamera.Require<Camera>().WorldToScreen(button.Position));
        // Straight after the click the button is swollen and the old level still stands: the
        // action has to wait for the bounce to finish.
        Assert.True(button.LocalScale.X > 1.25 && level.Exists());
        Game.Wait(0.4f);

        Assert.Equal(Vector3.One, button.LocalScale);
        Assert.False(LevelOver.Node.Active || level.Exists());
        Assert.Equal((scene, levelID), (player.Engine.Scene.Name, GameManager.Instance.CurrentLevelID));
    }

    [Fact]
    public void TheShareLinkIsEscaped()
    {
        LevelOver.ShareTwitter();
        // Left as they are, the & would end the text parameter and the # would cut off the rest of
        // the link. The é turns into its two UTF-8 bytes, %C3%A9.
        LevelOver.ShareToTwitter("a&lang=x #é");

        Assert.Equal(
            [
                "/intent/tweet?text=I%20just%20completed%20Level%2063%20on%20Tumblefen%21%20via%20%40tumblefen&lang=en",
                "/intent/tweet?text=a%26lang%3Dx%20%23%C3%A9&lang=en",
            ],
            player.Links.Opened.Select(link => link[link.IndexOf("/intent")..]));
    }

    /// <summary>
    /// A single digit goes into the second slot and the first is hidden, so 7 gives null and
    /// Digits/07, while 42 is split into 4 and 2.
    /// </summary>
    [Theory]
    [InlineData(7, null, "Digits/07")]
    [InlineData(42, "Digits/04", "Digits/02")]
    public void TheCaptionMakesRoomForASecondDigit(int level, string? first, string second)
    {
        var status = LevelOver.LevelOverStatusWin!;
        status.SetLevelNumber(level);

        Assert.Equal((first, second), (Shown(status.Digit1Text), status.Digit2Text.Picture));
        Assert.Equal(first is null ? status.StatusX : status.StatusXDouble, status.StatusText.Node.LocalPosition.X);
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, -10)]
    public void TheSharePanelSlidesUpOnlyAfterAWin(bool didWin, float height)
    {
        var share = LevelOver.SocialShare!;
        LevelOver.Node.Active = share.Node.Active = true;
        share.ShowSlide(didWin);
        // A lost level waits just as long as a won one, so a slide that started by mistake would
        // show in the height.
        Game.Wait(1.1f);

        Assert.Equal(height, share.Node.Position.Y, 0.1);
    }

    [Fact]
    public void APanelPopsInAndOutWhilePausedAndAShowCancelsAHide()
    {
        var panel = Place<SubScreen>("Legacy/HelpPanel");
        // Pausing first proves that the pop does not depend on game time. Half size after 0.25
        // seconds means that a full pop takes about half a second.
        GameManager.Instance.PauseGame();
        panel.Show();
        Game.Wait(0.25f);
        Assert.Equal(0.5, panel.Node.LocalScale.X, 0.05);

        // Both calls come in the same frame. If the hide were not cancelled, the panel would be
        // shrunk or inactive after 0.6 seconds.
        panel.Hide();
        panel.Show();
        Game.Wait(0.6f);
        Assert.Equal((true, Vector3.One), (panel.Node.Active, panel.Node.LocalScale));

        panel.Hide();
        Game.Wait(0.6f);
        Assert.False(panel.Node.Active);
    }

    /// <summary>
    /// The number restarts within groups of levels and counts from 1: 23 shows 03, and 70 shows 10
    /// rather than 00. Without a grade, or when locked, the number is hidden, and a lock outweighs
    /// even a grade of 3.
    /// </summary>
    [Theory]
    [InlineData(23, 2, false, "Interface/apple_two_bites", "Digits/03")]
    [InlineData(70, 1, false, "Interface/apple_one_bite", "Digits/10")]
    [InlineData(5, 0, false, "Portraits/GreenAppleHurt", null)]
    [InlineData(5, 3, true, "Interface/lock_plain", null)]
    public void ALevelButtonShowsItsGradeOrFidgets(int level, int grade, bool isLocked, string picture, string? number)
    {
        player.Engine.Preferences.SetInt($"Tries{level}", grade);
        player.Engine.Preferences.SetInt($"BonusC{level}", 1);
        var button = Place<LevelSelectButton>("Legacy/LevelSelectButton");
        button.IsLocked = isLocked;
        button.setLevelID(level);
        Game.Tick(2);

        Assert.Equal((picture, number), (button.Sprite.Picture, Shown(button.NumberSprite)));
        // Only the BonusC key was set, so the clover shows without the horseshoe, on a locked
        // button too.
        Assert.Equal((true, false), (button.CloverObj!.Active, button.HorseshoeObj!.Active));
    }

    /// <summary>
    /// For SSActive, 0 counts as on and -1 as off.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(-1, 0)]
    public void ForAnAuthorALevelButtonNamesTheSavedSceneOfItsBank(int switchedOn, int captions)
    {
        var preferences = player.Engine.Preferences;
        preferences.SetInt("SSActive", switchedOn);
        preferences.SetInt("SSBank", 1);
        // Level 5 in bank 1 has to look up number 35, which is 30 further on.
        preferences.SetString("SaveSceneName35", "Cliffs");
        GameManager.Instance.ALLOW_DESIGNER = true;
        Place<LevelSelectButton>("Legacy/LevelSelectButton").setLevelID(5);
        Game.Tick(2);

        Assert.Equal(captions, player.Engine.Gui.Texts().Count(text => text == "35:Cliffs"));
    }

    public void Dispose() => player.Dispose();

    /// <summary>
    /// A hidden sprite may still carry a picture, so it is reported as null.
    /// </summary>
    static string? Shown(Sprite sprite) => sprite.Node.Active ? sprite.Picture : null;

    T Place<T>(string path) where T : Component => player.Engine.Scene.Copy(player.Engine.Assets.Template<T>(path)!);
}
