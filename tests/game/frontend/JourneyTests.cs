/*
 * Takes a Player through menus and levels by pointer, and checks which screens open, what is heard
 * and what is stored. Levels are ended either by real throws through LevelPlayer or directly by
 * EndLevel with a score. Where something must outlast the run, a second Player is opened on the
 * folder of the first. Other state is read from the menu's popups, the engine's scene and clock,
 * and the static GameManager and UserData instances.
 */
using Tumblefen.Frontend;

namespace Tumblefen.Game.Tests.Frontend;

/// <summary>The ways through the game, taken by pointer.</summary>
public sealed class JourneyTests
{
    [Fact]
    public void AWinOpensTheNextLevelAndIsThereAfterARestart()
    {
        using var first = new Player();
        first.Game.Wait(0.5f);
        first.Game.Click(new Vector2(20, 20));
        first.Game.Tick(2);
        // Clicked by position because the level is still locked. The scene staying at LevelSelect
        // shows that the click started nothing.
        first.Game.Click(first.Engine.Widgets.Locate("Level2")!.Value);
        first.Game.Wait(1);
        Assert.Equal("LevelSelect", first.Engine.Scene.Name);

        first.Click("Level1");
        var result = new LevelPlayer(first.Game).Play(RunBook.Of(1).Required(RunBook.Best));
        Assert.True(result.Won);
        Assert.Contains(result.Score.ToString(), Player.Words(first.Menu.LevelCompletePopup));
        // The stings are counted only after the closing sound has been heard, as they would not
        // all have been played at the moment of winning.
        first.Game.WaitUntil(() => first.Heard.Contains("end of level success"));
        Assert.Equal(result.Bites, first.Heard.Count(sound => sound.StartsWith("award_sting")));
        first.Click("Next");
        first.WaitFor("Level2");

        using var second = new Player(folder: first.Folder);
        second.WaitFor("Level2");
        var page = second.Menu.Episodes[0];
        var won = page.Levels[0];
        Assert.Equal(result.Score.ToString(), page.TotalScoreLabel.Text);
        // Winning the first level opens the second and no more, so the third is still locked.
        Assert.Equal([true, true, false], page.Levels[..3].Select(button => button.UnlockedObject.Active));
        // One apple is on for the number of bites: two bites give false, true, false.
        Assert.Equal(
            [result.Bites == 1, result.Bites == 2, result.Bites == 3],
            [won.OneBiteApple.Active, won.TwoBiteApple.Active, won.ThreeBiteApple.Active]);
    }

    [Fact]
    public void ALossStoresNothingAndItsReplayStartsAtOnce()
    {
        using var player = new Player();
        player.Click("Level1");
        new LevelPlayer(player.Game).Lose();
        // Kept for comparison, as the replay must run on a new Level object and not on the one
        // that was lost.
        var lost = player.Level;
        Assert.True(player.Menu.LevelFailPopup.Active);
        Assert.Contains("game fail", player.Heard);
        Assert.False(UserData.Instance.UserPrefs.Episodes[0].Levels[1].Unlocked);

        player.Click("Replay");
        player.Game.Wait(3);
        Assert.NotSame(lost, player.Level);
        // The level is already in play at normal speed, without another press of Play.
        Assert.Equal((Level.LevelState.Selecting, 1), (player.Level.State, player.Engine.Clock.Scale));
        Assert.True(player.CanClick("Pause"));
    }

    [Fact]
    public void PausingStopsTheGameAndQuittingLeavesNothingOfTheLevelOverTheMenu()
    {
        using var player = new Player();
        player.Click("Level1", "Play", "Pause");
        Assert.Equal(0, player.Engine.Clock.Scale);
        player.Click("Resume");
        Assert.Equal(1, player.Engine.Clock.Scale);

        player.Click("Pause", "Quit");
        player.WaitFor("Level1");
        // The map is the only panel left, so no popup or level display lies over the menu.
        Assert.Equal("Map", Assert.Single(player.Engine.Scene.FindAll<Panel>()).Node.Name);
        Assert.False(GameManager.Instance.LoaderScreen.isActive());
        Assert.Equal("roadmap_music_01", GameManager.Instance.AudioManager.CurrentMusicName);
    }

    [Theory]
    [InlineData(false, new[] { "Hud", "LevelHudScreen", "StartPopup" })]
    [InlineData(true, new string[0])]
    public void ALevelStartedByItsNumberHasTheHudUnlessTheDesignerIsAtWork(bool designer, string[] panels)
    {
        using var player = new Player(new() { Level = 65, Designer = designer });
        player.Game.Wait(3);
        // The names are sorted before comparing, so the expected ones are in alphabetical order
        // and say nothing of the order in the scene.
        Assert.Equal(panels, player.Engine.Scene.FindAll<Panel>().Select(panel => panel.Node.Name).Order());
    }

    [Fact]
    public void APopupThatIsClosingGoesEvenIfAHintPausesTheGame()
    {
        using var player = new Player(new() { Level = 1 });
        player.Click("Play", "Pause", "Resume");
        // Called while the popup is still closing after Resume. The closing has to finish even
        // though the game is paused again.
        GameManager.Instance.PauseGame();
        player.Game.Wait(1);
        Assert.False(player.Menu.PausePopup.Active);
    }

    [Fact]
    public void TheSwitchesAndTheTutorialResetSurviveARestart()
    {
        using var first = new Player();
        first.Click("Info", "Options");
        // Set by hand, so that the reset has something to clear; the stored copy is checked for it
        // below.
        UserData.Instance.UserPrefs.Episodes[3].TutorialPlayed = true;
        first.Click("ResetTutorial", "Music");
        // Cleared after the Music press, whose own click is still heard. The press that turns the
        // sound off and the one on Close must both be silent.
        first.Heard.Clear();
        first.Click("Sound", "Close");
        Assert.Empty(first.Heard);
        Assert.False(first.Stored.Episodes[3].TutorialPlayed);

        using var second = new Player(folder: first.Folder);
        second.Click("Info", "Options");
        Assert.Empty(second.Heard);
        // Both switches were turned off in the first run, and the second must show them so.
        Assert.Equal(2, Player.Words(second.Menu.OptionsPopup).Count(word => word == "Off"));
        second.Click("Sound", "Music");
        // Sound comes back first, so both presses are heard, and the music starts after the
        // second.
        Assert.Equal(["button", "button", "roadmap_music_01"], second.Heard);
    }

    [Fact]
    public void SharingTakesThePlaceOfTheInfoPopupAndGivesItBack()
    {
        using var player = new Player();
        player.Click("Info", "Share");
        player.WaitFor("TellFriends");
        Assert.False(player.Menu.InfoPopup.Active);

        player.Click("Close");
        player.WaitFor("Options");
        Assert.False(player.Menu.SocialPopup.Active);
    }

    [Fact]
    public void TheRatePromptComesAfterEveryThirdWinUntilThePlayerRates()
    {
        using var player = new Player();
        Assert.Equal([false, false, true], WinThrice());
        player.Click("Later");
        // Putting the prompt off starts the count of three again; after rating, three more wins
        // bring nothing.
        Assert.Equal([false, false, true], WinThrice());
        player.Click("Rate");
        Assert.Equal(["market://details?id=com.tumblefen.app"], player.Links.Opened);
        Assert.True(player.Stored.isRated);
        Assert.Equal([false, false, false], WinThrice());

        // The elements are evaluated from left to right, so they stand for the first, second and
        // third win in turn.
        bool[] WinThrice() => [WinAndSeePrompt(), WinAndSeePrompt(), WinAndSeePrompt()];

        // Ends with the player back on the map. If the prompt is open it has to be answered before
        // the next round can press Level1.
        bool WinAndSeePrompt()
        {
            player.Click("Level1", "Play");
            player.EndLevel(100);
            player.Click("Next");
            player.Game.Wait(2);
            return player.Menu.RatePopup.Active;
        }
    }

    [Theory]
    [InlineData(GameManager.Languages.ENGLISH, 1280, 720, "iPhoneGameWin")]
    [InlineData(GameManager.Languages.BENGALI, 1024, 768, "BengaliiPadGameWin")]
    public void TheGameWinSceneIsSeenAloneAndOnlyOnce(
        GameManager.Languages language, int width, int height, string scene)
    {
        using var player = new Player(new() { Language = language }, screen: new ScreenSize(width, height));
        player.Click("Level1", "Play");
        // This win would be the third and bring the rate prompt, which must not appear over the
        // game-win scene.
        UserData.RateCount = 2;
        // The level played is the first, but it is ended under the number 60, which spares the
        // test from playing up to there.
        GameManager.Instance.CurrentLevelID = 60;
        player.EndLevel(Constants.SCORETOACHIEVE[Constants.CHERRY]);
        player.Click("Next");
        player.Game.Wait(3);
        Assert.Equal(scene, player.Engine.Scene.Name);
        Assert.True(Assert.Single(player.Engine.Scene.FindAll<Panel>()).Node.Has<EndScreen>());

        player.Game.Click(player.Engine.Screen.Size / 2);
        player.WaitFor("Level1");
        // Opened on the same folder, the game must go to the level menu and not show the scene a
        // second time.
        using var later = new Player(folder: player.Folder);
        later.Game.Wait(4);
        Assert.Equal("LevelSelect", later.Engine.Scene.Name);
    }
}
