/*
 * Runs the game headless from its start through splash, menu and road map, and checks what a
 * player could click or read there. Tests build a Player, let game time pass with Wait, Tick or
 * WaitUntil, and then assert, so the order of waits and checks is part of what they prove.
 * Progress that must exist at start-up is written into the folder before the Player is built; the
 * mastery test instead sets preferences before the clock first moves.
 */
using Tumblefen.Frontend;

namespace Tumblefen.Game.Tests.Frontend;

public sealed class MenuTests
{
    [Fact]
    public void TheMarkerTurnsToTheFurthestEpisodeAndWalksToItsFurthestLevel()
    {
        // With 23 levels won, level 24 is open too, so the marker belongs on the third page. Index
        // 2 there is level 23, where it appears first, and index 3 is level 24.
        using var player = new Player(folder: WithLevelsWon(23));
        player.WaitFor("Level24");
        var buttons = player.Menu.Episodes[2].Levels;
        var marker = player.Menu.LevelIndicator;
        player.Game.WaitUntil(() => StandsOn(buttons[2]), seconds: 1);
        player.Game.Wait(2);
        // Two seconds into the walk the marker must be between the two buttons, which rules out a
        // jump straight to the goal.
        Assert.False(StandsOn(buttons[2]) || StandsOn(buttons[3]));
        player.Game.Wait(2.1f);
        Assert.True(StandsOn(buttons[3]));

        bool StandsOn(LevelButtonMenu button) => Vector3.Distance(marker.Position, button.Node.Position) < 0.1f;
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2000, 1000)]
    public void EveryPageIsReachedByItsLockAndHasItsTenButtonsInReach(int width, int height)
    {
        using var player = new Player(screen: new ScreenSize(width, height));
        player.Game.Wait(3);
        foreach (var (episode, page) in player.Menu.Episodes.Index())
        {
            // Page 0 holds levels 1 to 10 and page 5 holds 51 to 60. Trying all sixty names also
            // proves that no other page's buttons can be clicked.
            var numbers = Enumerable.Range(episode * 10 + 1, 10).ToList();
            Assert.Equal(numbers, Enumerable.Range(1, 60).Where(level => player.CanClick($"Level{level}")));
            Assert.Equal(numbers, page.Levels.Select(button => int.Parse(button.LevelNoLabel.Text)));
            Assert.Equal((episode > 0, episode < 5), (player.CanClick("PreviousPage"), player.CanClick("Lock")));
            Assert.False(player.CanClick("NextPage"));
            // The lock has to be clicked first, because NextPage cannot be clicked until then. The
            // last page has neither.
            if (episode < 5)
                player.Click("Lock", "NextPage");
            player.Game.Wait(1);
        }

        player.Click("PreviousPage");
        player.Game.Wait(1);
        // A lock once opened stays open: back on the fifth page, NextPage is there without another
        // click on Lock.
        Assert.True(player.CanClick("Level41") && player.CanClick("NextPage"));
    }

    /// <summary>
    /// At 310000 for level 10 both episodes count; one point less costs one achievement. In the
    /// third row levels 1 and 2 alone add up to 310000, yet nothing is mastered because level 10 is
    /// not among the levels won.
    /// </summary>
    [Theory]
    [InlineData("10=310000;20=380000", new[] { 10, 20 }, 20, 2)]
    [InlineData("10=309999;20=380000", new[] { 10, 20 }, 20, 1)]
    [InlineData("1=300000;2=10000;10=5", new[] { 1, 2 }, 0, 0)]
    [InlineData("59=295000", new[] { 59 }, 0, 0)]
    public void AnEpisodeIsMasteredByItsTotalAndItsTenthLevel(string scores, int[] won, int levelID, int achievements)
    {
        using var player = new Player();
        player.Engine.Preferences.SetString("LevelData", scores);
        foreach (var level in won)
            player.Engine.Preferences.SetInt($"Tries{level}", 1);
        player.Game.Wait(3);

        var screen = player.Engine.Scene.FindFirst<LevelSelectScreen>()!;
        var manager = GameManager.Instance;
        Assert.Equal((levelID, achievements), (manager.CurrentLevelID, manager.PendingAchievements.Count));
        Assert.Equal((Constants.EpisodeOf(levelID), false), (screen.currentTheme, screen.isScrollRight));
    }

    [Fact]
    public void NoButtonIsLeftUnbound()
    {
        using var player = new Player();
        // Inactive buttons are included, since pop-ups and other pages may be hidden in the
        // template.
        var buttons = player.Engine.Assets.Template("Menu/Root")!.AllInChildren<Button>(includeInactive: true);
        Assert.Empty(buttons.Where(button => button.OnClick == "").Select(button => button.Node.Path));
    }

    [Fact]
    public void TheRoadMapScrollsOneThemeEitherWayAndBringsItsPictures()
    {
        using var player = new Player();
        player.Game.Wait(3);
        var screen = player.Engine.Scene.FindFirst<LevelSelectScreen>()!;
        // Theme 1 comes first so that the second pass has to scroll back. It rests at offset -1280
        // with level 11 selected.
        foreach (var (theme, title) in new[] { (1, "iphone_perry_pasture"), (0, "marmalade_meadows") })
        {
            screen.ScrollTo(theme);
            player.Game.WaitUntil(() => screen.currentTheme == theme, seconds: 2);
            Assert.Equal((-1280 * theme, theme * 10 + 1), (screen.scrollOffset, GameManager.Instance.CurrentLevelID));
            Assert.Equal($"RoadMaps/tf_{title}_roadmap_title", screen.CurrentPictures!.LevelSign);
        }
    }

    [Fact]
    public void TheCoverRunsItsActionOnceWhenFullAndHoldsUntilItIsLifted()
    {
        using var player = new Player();
        player.WaitFor("Level1");
        var cover = GameManager.Instance.FadeScreen;
        var runs = 0;
        cover.Node.Active = true;
        cover.Show(1, () => runs++);
        // The action must run on the fifteenth tick, not before.
        player.Game.Tick(14);
        Assert.Equal(0, runs);
        player.Game.Tick();
        Assert.Equal(1, runs);

        player.Game.Wait(3);
        // After three more seconds the action has not run again, and the cover still blocks the
        // menu.
        Assert.Equal((1, false), (runs, player.CanClick("Level1")));
        cover.FadeHide();
        player.Game.Wait(0.9f);
        Assert.True(cover.Node.Active);
        player.Game.Wait(0.15f);
        Assert.True(player.CanClick("Level1"));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0.5)]
    public void TheSplashLeavesForTheMenuAfterTwoSecondsOrAtATap(bool tap, double seconds)
    {
        using var player = new Player();
        // Timing starts once the manager is initialised, so loading does not count towards the two
        // seconds.
        player.Game.WaitUntil(() => player.Engine.Scene.FindFirst<GameManager>() is { HasInitialised: true });
        var start = player.Engine.Clock.Time;
        if (tap)
        {
            player.Game.Wait(0.5f);
            player.Game.Click(player.Engine.Screen.Size / 2);
        }

        player.Game.WaitUntil(() => player.Engine.Scene.Name == "LevelSelect");
        Assert.Equal(seconds, player.Engine.Clock.Time - start, 0.05);
    }

    static MemoryFolder WithLevelsWon(int count)
    {
        var progress = new UserData.Data();
        // Takes one more than the levels won, as a win opens the next level: 23 wins unlock levels
        // 1 to 24, and therefore the first three episodes.
        foreach (var level in progress.Episodes.SelectMany(episode => episode.Levels).Take(count + 1))
            level.Unlocked = true;
        foreach (var episode in progress.Episodes)
            episode.Unlocked = episode.Levels[0].Unlocked;

        var folder = new MemoryFolder();
        folder.Write(Constants.DATA_FILE_NAME, ProgressWriter.Write(progress));
        return folder;
    }
}
