/*
 * Exercises the UserData singleton and the restoring of gravity in a running game. xUnit builds
 * the class anew for each test, so each has its own game, already ticked once.
 */
namespace Tumblefen.Game.Tests;

public sealed class UtilityTests : IDisposable
{
    readonly HeadlessGame game = new(new GameSetup());

    public UtilityTests() => game.Tick();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASecondSingletonGivesWayToTheFirst()
    {
        var first = UserData.Instance;
        var second = game.Engine.Scene.Create("Another").Add<UserData>();
        game.Tick();

        Assert.Same(first, UserData.Instance);
        Assert.True(first.Exists());
        Assert.False(second.Exists());
    }

    [Fact]
    public void GravityChangedElsewhereIsRestoredOnTheNextFrame()
    {
        var physics = game.Engine.Physics;
        // Read after the constructor's tick, so this is the value that the game itself has set,
        // and it differs from the -3 written next.
        var gravity = physics.Gravity;
        physics.Gravity = new Vector3(0, -3, 0);
        game.Tick();
        Assert.Equal(gravity, physics.Gravity);
        Assert.Equal(-16, gravity.Y);
    }
}
