/*
 * Checks when the tutorial's hints appear, when they go and when an episode's tutorial counts as
 * played. The tests follow a player's steps, from picking and dragging to launching and tapping in
 * flight, and after each step compare the names of the hints now in the scene. For a new fruit the
 * clock's scale matters too: the game stands still at 0 until the tap.
 */
using static Tumblefen.Game.Tests.PracticeLevel;

namespace Tumblefen.Game.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void TheFirstLevelAsksForAFruitAndThenShowsTheDrag()
    {
        using var game = new HeadlessGame(new GameSetup { Level = 1 });
        var player = new LevelPlayer(game);
        player.Begin();
        Assert.Equal(["TapFruit", "TapHand"], Hints(game));

        game.Click(game.OnScreen(player.Waiting()[0].Node.Position));
        game.Wait(2);
        Assert.Equal(["SwipeDown", "SwipeHand"], Hints(game));

        game.Press(game.Engine.Screen.Size / 2);
        game.Wait(0.5f);
        Assert.Empty(Hints(game));
        game.Release();
        game.Wait(0.5f);
        Assert.True(UserData.Instance.UserPrefs.Episodes[0].TutorialPlayed);
    }

    [Fact]
    public void ADragHintThatComesUpAsTheArmSwingsGoesWithTheLaunch()
    {
        using var level = WithApple(OutOfReach, id: 1);
        level.Game.Wait(3);
        level.Pick();
        level.Drag(right: 30, up: -30, ticks: 0);
        // Waits for the camera to be almost zoomed out before letting go. The hint then comes up
        // within the 0.25 seconds between release and launch, and the launch has to clear it.
        var nearlyOut = level.Manager.CameraController.currentLevelMinZoom + 0.05f;
        level.Game.WaitUntil(() => level.Game.Engine.Camera.Zoom < nearlyOut);
        level.Game.Release();
        level.Game.WaitUntil(() => Hints(level.Game).Length > 0, seconds: 0.25f);
        level.Game.Wait(0.5f);
        Assert.Empty(Hints(level.Game));
    }

    [Theory]
    [InlineData(11, "Pear3D", "TapPowerUpPear")]
    [InlineData(21, "Strawberry3D", "TapPowerUpStrawberry")]
    [InlineData(31, "Grapes3D", "TapPowerUpGrape")]
    [InlineData(41, "Banana3D", "TapPowerUpBanana")]
    [InlineData(51, "Cherry3D", "TapPowerUpCherry")]
    public void ANewFruitHangsInTheAirUntilItsPowerUpIsTapped(int id, string kind, string hint)
    {
        using var level = WithApple(OutOfReach, fruit: 2, kind, id);
        var (game, shot) = (level.Game, new Shot(level.Player.Waiting()[0].GetType().Name, Angle: 60, Force: 10));
        level.Player.TryShoot(shot);
        var fruit = (Flickable)level.Manager.LevelItemsInPlay[0];
        game.Wait(5);
        Assert.Equal(0, game.Engine.Clock.Scale);
        Assert.Equal(["TapHand", hint], Hints(game));

        game.Click(game.Engine.Screen.Size / 2);
        Assert.True(fruit.IsPowerUp);
        Assert.Empty(Hints(game));
        // Integer division gives the episode's index: 11 leads to 1 and 51 to 5.
        Assert.True(UserData.Instance.UserPrefs.Episodes[id / 10].TutorialPlayed);

        level.Player.AwaitTurnEnd();
        level.Player.TryShoot(shot);
        // The second fruit of the same kind must fly without the game being stopped again.
        Assert.False(game.TryWaitUntil(() => game.Engine.Clock.Scale == 0, seconds: 3));
    }

    [Fact]
    public void ATapJustAsTheHandComesUpLeavesTheGameRunning()
    {
        // Tries each value from 48 to 55, to catch a tap on either side of the hand's appearance.
        // The level is new each time, as the hint comes only until the tutorial has been played.
        foreach (var tap in Enumerable.Range(48, 8))
        {
            using var level = WithApple(OutOfReach, fruit: 2, "Pear3D", id: 11);
            level.Player.TryShoot(new Shot("Pear3D", Angle: 60, Force: 10, tap));
            level.Game.Wait(0.5f);
            Assert.Equal(1, level.Game.Engine.Clock.Scale);
        }
    }

    /// <summary>
    /// Works from the names of copied nodes. A node turns up once for each of its components, but
    /// Except drops duplicates along with TapTouch, and sorting makes the result independent of the
    /// order in the scene.
    /// </summary>
    static string[] Hints(HeadlessGame game) =>
    [
        .. game.Engine.Scene.FindAll<Component>()
            .Select(component => component.Node.Name)
            .Where(name => name.EndsWith("(Clone)") && (name.StartsWith("Tap") || name.StartsWith("Swipe")))
            .Select(name => name.Replace("(Clone)", ""))
            .Except(["TapTouch"])
            .Order(),
    ];
}
