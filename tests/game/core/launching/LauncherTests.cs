/*
 * Picks fruit with clicks, aims with drags and checks the launch that follows, from the first
 * velocity to the whole flight. The order is that of play: a fruit must have settled in the cup
 * before a drag aims it, and letting go starts a short swing before the level changes to InAction.
 * Only then is the fruit found among the items in play.
 */
using static Tumblefen.Game.Tests.PracticeLevel;

namespace Tumblefen.Game.Tests;

public sealed class LauncherTests
{
    /// <summary>
    /// The rows include the limits: 90 pixels to the left give no less than -20 degrees and 400 to
    /// the right no more than 90. Dragging up is as weak as not pulling down at all, and 300 pixels
    /// down are no stronger than 120.
    /// </summary>
    [Theory]
    [InlineData(0, -120, 0, 44)]
    [InlineData(60, 0, 20, 14.67)]
    [InlineData(-90, -60, -20, 29.33)]
    [InlineData(400, -300, 90, 44)]
    [InlineData(0, 90, 0, 14.67)]
    public void DraggingRightRaisesTheAngleAndDraggingDownTheForce(float right, float up, float angle, float speed)
    {
        using var level = WithApple(OutOfReach);
        level.Pick();
        level.Drag(right, up);
        level.Game.Release();
        Assert.Equal(0.25, level.SecondsUntil(Level.LevelState.InAction), 0.02);
        level.Game.Tick();

        // The tick above has already added one step of gravity, which is taken off again to get
        // the launch velocity.
        var velocity = level.Manager.LevelItemsInPlay[0].Body.Velocity - level.Game.Engine.Physics.Gravity * Clock.Step;
        Assert.Equal(speed, velocity.Length(), 0.1);
        Assert.Equal(angle, float.RadiansToDegrees(MathF.Atan2(velocity.Y, velocity.X)), 0.3);
    }

    [Fact]
    public void AShortTapLaunchesNothingAndABusyCupTakesNoSecondFruit()
    {
        using var level = WithApple(OutOfReach, fruit: 2);
        var first = level.Pick();
        var second = level.Player.Waiting()[1];
        level.Game.Click(level.Game.OnScreen(second.Node.Position));
        level.Drag(right: 60, up: -60, ticks: 4);
        level.Game.Release();
        // A launch would come 0.25 seconds after the release, so one second is enough to show that
        // there is none.
        level.Game.Wait(1);

        Assert.Equal(Level.LevelState.Selecting, level.Level.State);
        Assert.Same(first, first.Launcher!.CurrentItem);
        Assert.False(second.isSelected);
    }

    [Fact]
    public void TheJumpEndsInTheCupAndAFruitWithoutALauncherStaysPut()
    {
        // WithApple would begin play before the stray fruit is in place, so the level is furnished
        // by hand.
        using var level = new PracticeLevel();
        level.Put("GreenApple3D", OutOfReach);
        var stray = level.Put("Orange3D", new Vector3(35, 10, 0)).Require<Flickable>();
        level.Player.Begin();
        level.Game.Click(level.Game.OnScreen(stray.Node.Position));
        Assert.False(stray.isSelected || level.Level.IsFruitInLauncher);

        var fruit = level.Pick();
        Assert.InRange(Vector3.Distance(fruit.Node.Position, fruit.Launcher!.LauncherArm.CupPosition), 0, 0.3);
    }

    [Theory]
    [InlineData("Orange3D", 135, -105)]
    [InlineData("Orange3D", 30, -120)]
    [InlineData("Pear3D", 180, -90)]
    [InlineData("Strawberry3D", 135, -100)]
    [InlineData("Grapes3D", 120, -60)]
    [InlineData("Banana3D", 90, -30)]
    [InlineData("Cherry3D", 150, -80)]
    public void TheFruitFliesAlongTheGuideAndStaysInView(string kind, float right, float up)
    {
        using var level = WithApple(new Vector3(0, 45, 0), kind: kind);
        var (game, manager) = (level.Game, level.Manager);
        level.Pick();
        level.Drag(right, up, ticks: 100);
        var dots = manager.Guide.Node.AllInChildren<Sprite>().Select(DrawnAt).Where(dot => dot.Y > 3 && dot.X < 98);
        // The query is lazy, so the dots are copied while the drag still holds the guide in place.
        List<Vector2> guide = [.. dots];
        game.Release();
        level.SecondsUntil(Level.LevelState.InAction);

        List<Vector2> path = [];
        for (var fruit = manager.LevelItemsInPlay[0].Node; fruit.Active && fruit.Position.X < 100; game.Tick())
        {
            path.Add(fruit.Position.AsVector2());
            Assert.InRange(game.Engine.Camera.WorldToViewport(fruit.Position).Y, 0, 1);
            Assert.InRange(game.Engine.Camera.WorldToViewport(fruit.Position).X, 0, 1);
        }

        // The check of all dots below would pass on an empty guide.
        Assert.True(guide.Count > 10);
        Assert.All(guide, dot => Assert.InRange(path.Zip(path.Skip(1)).Min(leg => Distance(dot, leg)), 0, 0.3));
    }

    /// <summary>
    /// Finds the middle of the drawn dot: a pivot of (0, 0) and an extent of 2 by 2 move it by (1,
    /// 1) from the node.
    /// </summary>
    static Vector2 DrawnAt(Sprite dot) => dot.Node.Position.AsVector2() + (new Vector2(0.5f) - dot.Pivot) * dot.Extent;

    /// <summary>
    /// Projects the point on the leg and clamps to its ends. For (5, 4) and a leg from (0, 0) to
    /// (2, 0) the share is 2.5, cut to 1, and the distance 5.
    /// </summary>
    static float Distance(Vector2 point, (Vector2 From, Vector2 To) leg)
    {
        var along = leg.To - leg.From;
        var share = Math.Clamp(Vector2.Dot(point - leg.From, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, leg.From + along * share);
    }
}
