/*
 * Plays the older road map, a strip of themes 1280 units apart that scrolls sideways under the
 * screen. Each test calls Open first, which fills the fields and connects the map to the running
 * game. Layout rectangles are in strip coordinates, so the helpers convert them to screen points
 * before clicking or dragging. Scrolling takes time, and assertions about position wait for it to
 * end.
 */
using Tumblefen.Frontend;
using Tumblefen.Game.Tests.LegacyUi;

namespace Tumblefen.Game.Tests.Frontend;

public sealed class RoadMapTests : IDisposable
{
    /// <summary>
    /// Stored for each level won, so ten levels give an episode 400,000.
    /// </summary>
    const int ScoreForAnyAim = 40_000;

    /// <summary>
    /// Null until Open has run, and Dispose relies on it as well.
    /// </summary>
    Player player = null!;
    GuiPlayer gui = null!;
    LevelSelectScreen map = null!;

    static GameManager Manager => GameManager.Instance;

    HeadlessGame Game => player.Game;

    [Fact]
    public void OnlyAnOpenLevelStartsAndOnlyAfterItsBounce()
    {
        Open();
        Assert.Single(gui.Find("Bite0"));
        // The second level is still locked, so the cover that starts a level must stay away.
        Click(map.Layout.LockedRect(0, 1));
        Game.Wait(1);
        Assert.False(Manager.FadeScreen.Node.Active);

        Click(map.Layout.LockedRect(0, 0));
        // The button bounces first: after 0.4 seconds the cover has not yet come up.
        Game.Wait(0.4f);
        Assert.False(Manager.FadeScreen.Node.Active);
        Game.WaitUntil(() => player.Engine.Scene.Name == "LevelScene", seconds: 1);
        Assert.Equal(1, Manager.CurrentLevelID);
    }

    [Fact]
    public void AnUnreachedAimLocksTheSignpostAndTheDrag()
    {
        Open(levelsWon: 10, score: 1000);
        // Ten levels at 1000 points make the 10000 shown; the angle brackets match the markup
        // around the number.
        Assert.Contains(gui.Texts, text => text.Contains(">10000<"));

        Click(map.Layout.NextRect(0));
        Drag(-100);
        Drag(100);
        Game.Wait(2);

        Assert.Equal(0, map.scrollOffset);
    }

    [Fact]
    public void SignpostsAndDragsScrollOneThemeAtATime()
    {
        Open();
        Manager.UNLOCK_ALL = true;

        Click(map.Layout.NextRect(0));
        AssertComesToRestAt(1);
        // Twelve pixels is still no drag, thirteen is. A drag to the left moves on to the next
        // theme, and one to the right moves back.
        Drag(-12);
        AssertComesToRestAt(1);
        Drag(-13);
        AssertComesToRestAt(2);
        Assert.Contains(gui.Texts, text => text.Contains("Strawberry Fields"));
        Click(map.Layout.PreviousRect(2));
        AssertComesToRestAt(1);
        Drag(13);
        AssertComesToRestAt(0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void TheMarkerWalksIntoTheNewestOpenThemeAndNoFurther(int episodesWon)
    {
        Open(levelsWon: 10 * episodesWon, ScoreForAnyAim);
        Game.Wait(30);

        // Ten wins lead to theme 1 and fifty to theme 5, where the marker stops on the first
        // level, the newest open one.
        Assert.Equal(episodesWon, map.currentTheme);
        Assert.Equal(CentreOf(map.Layout.LockedRect(episodesWon, 0)).X, gui.Find("CurrentLevel")[0].X, 0.1);
    }

    [Fact]
    public void TheEndSignLeadsToTheWinSceneOnceThatIsEarned()
    {
        // Level 65 lies beyond the sixty on the map, which then opens at the last theme.
        Open(currentLevel: 65);
        Assert.Equal(5, map.currentTheme);
        Click(map.Layout.NextRect(5));
        Assert.Equal("LevelSelect", player.Engine.Scene.Name);

        Manager.UNLOCK_ALL = true;
        // Even with everything unlocked, a drag cannot leave the last theme; the sign is the way
        // out.
        Drag(-100);
        AssertComesToRestAt(5);
        Click(map.Layout.NextRect(5));
        Assert.Equal("iPhoneGameWin", player.Engine.Scene.Name);
    }

    [Fact]
    public void TheLanguageSignpostChangesTheWordsOfTheMapAndOfItsSettings()
    {
        Open();
        Click(map.Layout.PreviousRect(0));
        Assert.Contains("Français", gui.Texts);
        Assert.Contains(gui.Texts, text => text.Contains("Score total"));

        gui.Click("Settings");
        Game.Wait(1.5f);
        // The settings' words come later in the list than the map's, so they are drawn over it.
        Assert.True(gui.Texts.IndexOf("Réglages") > gui.Texts.IndexOf("Français"));

        // With the settings open, a click on an open level must not reach the map beneath.
        Click(map.Layout.LockedRect(0, 0));
        Game.Wait(1.5f);
        Assert.Equal("LevelSelect", player.Engine.Scene.Name);
    }

    [Fact]
    public void TheDesignerSwitchesWriteTheirPreferences()
    {
        Open();
        Assert.False(gui.Shows("Switch"));
        Manager.ALLOW_DESIGNER = true;
        Game.Tick();

        string[] labels = ["Set C", "INDEX", "Level Designer Active True", "Designer SaveSet Active True"];
        // Switches are looked up afresh by label for each click, because a click changes the
        // labels and may remove switches.
        foreach (var label in labels)
            gui.Click(gui.Find("Switch")[SwitchLabels().IndexOf(label)]);

        var stored = player.Engine.Preferences;
        Assert.Equal((2, -1, -1), (stored.GetInt("SSBank"), stored.GetInt("LDActive"), stored.GetInt("SSActive")));
        Assert.True(Manager.bIndexMode);
        Assert.Equal(["Level Designer Active False", "Designer SaveSet Active False"], SwitchLabels());

        // The switches' labels are the last texts drawn, one for each switch, so the two lists
        // match by index.
        List<string> SwitchLabels() => gui.Texts[^gui.Find("Switch").Count..];
    }

    [Fact]
    public void ATabletHasALayoutOfItsOwn()
    {
        Open(screen: new ScreenSize(1024, 768));
        var square = map.Layout.LockedRect(0, 0);

        Assert.Equal(61.44, square.X, 0.01);
        Assert.Equal(276.48, square.Y, 0.01);
        Assert.Equal(76.8, square.Width, 0.01);
    }

    public void Dispose() => player.Dispose();

    void Open(int levelsWon = 0, int score = 0, int currentLevel = 0, ScreenSize? screen = null)
    {
        player = new Player(screen: screen);
        var won = Enumerable.Range(1, levelsWon).ToList();
        // Two levels at 1000 give "1=1000;2=1000". This is written before waiting for the manager,
        // and the current level is set before the map is connected, so that both see the prepared
        // state.
        player.Engine.Preferences.SetString("LevelData", string.Join(';', won.Select(level => $"{level}={score}")));
        won.ForEach(level => player.Engine.Preferences.SetInt($"Tries{level}", 1));
        Game.WaitUntil(() => GameManager.HasInstance);
        Manager.CurrentLevelID = currentLevel;
        map = LegacyScreens.ConnectRoadMap(Game);
        gui = new GuiPlayer(player, "GroupLevelSkin");
    }

    /// <summary>
    /// The offset is negative or zero: at -1280, strip X 1380 is screen X 100. Y is flipped because
    /// the layout counts from the top and the screen from the bottom.
    /// </summary>
    Vector2 CentreOf(Rect onStrip) =>
        new(onStrip.Centre.X + map.scrollOffset, player.Engine.Screen.Height - onStrip.Centre.Y);

    void Click(Rect onStrip) => gui.Click(CentreOf(onStrip));

    void Drag(float pixels)
    {
        var path = map.Layout.PathRect(map.currentTheme);
        // A rectangle of no height, one unit above the path's lower edge, puts the centre on a
        // spot without a button.
        var bareSpot = CentreOf(path with { Y = path.MaxY - 1, Height = 0 });
        Game.Press(bareSpot);
        Game.MoveTo(bareSpot + new Vector2(pixels, 0));
        Game.Release();
    }

    void AssertComesToRestAt(int theme)
    {
        // Two seconds let a scroll finish. The check also passes if nothing moved, which is how
        // the short drag is shown to be ignored.
        Game.Wait(2);
        Assert.Equal((theme, -1280 * theme), (map.currentTheme, map.scrollOffset));
    }
}
