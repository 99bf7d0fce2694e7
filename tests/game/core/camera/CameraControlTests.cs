/*
 * Drives the level's camera with mouse, wheel and touch input and checks which part of the world
 * it shows. The helpers post the input over many ticks and then wait for the view to settle, so
 * the tests can read the corners of the screen in world units straight afterwards. A level is made
 * for each test and has run for three seconds before the test body starts.
 */
using static Tumblefen.Game.Tests.PracticeLevel;

namespace Tumblefen.Game.Tests;

public sealed class CameraControlTests : IDisposable
{
    const float LeftEdge = -10;
    const float RightEdge = 100;

    readonly PracticeLevel level = WithApple(OutOfReach);

    public CameraControlTests() => Game.Wait(3);

    HeadlessGame Game => level.Game;

    Camera Camera => Game.Engine.Camera;

    Vector3 LowerLeft => Camera.ScreenToWorld(Vector2.Zero);

    Vector3 UpperRight => Camera.ScreenToWorld(Game.Engine.Screen.Size);

    public void Dispose() => level.Dispose();

    [Fact]
    public void DraggingScrollsToTheLevelsEdgesAndStraightBack()
    {
        Swipe(pixelsPerTick: -20, ticks: 60);
        Assert.Equal(RightEdge, UpperRight.X, 0.01);
        // The drag before this one was pushed against the edge. Had the excess been stored up,
        // these 200 pixels would be spent on undoing it and the view would not move.
        Swipe(pixelsPerTick: 20, ticks: 10);
        Assert.InRange(UpperRight.X, RightEdge - 24, RightEdge - 10);
        Swipe(pixelsPerTick: 20, ticks: 60);
        Assert.Equal(LeftEdge, LowerLeft.X, 0.01);
    }

    [Fact]
    public void TheWheelZoomsBetweenTheHomeViewAndTheWholeLevel()
    {
        Spin(notch: -1);
        AssertShowsTheWholeLevel();
        Spin(notch: 1);
        Assert.Equal(2, Camera.Zoom);
    }

    [Fact]
    public void PickingAFruitShowsTheWholeLevelAndDraggingThenOnlyAims()
    {
        level.Pick();
        // The button stays down, since a release would launch the fruit. The view must not follow
        // these 450 pixels.
        Swipe(pixelsPerTick: -5, ticks: 90, release: false);
        AssertShowsTheWholeLevel();
    }

    [Fact]
    public void PinchingZoomsOutAndAPausedCameraStandsStill()
    {
        level.Manager.IsGamePaused = true;
        Pinch();
        Assert.Equal(2, Camera.Zoom);
        level.Manager.IsGamePaused = false;
        Pinch();
        Assert.InRange(Camera.Zoom, level.Manager.CameraController.currentLevelMinZoom, 1.8f);
    }

    void AssertShowsTheWholeLevel()
    {
        Assert.Equal(LeftEdge, LowerLeft.X, 0.01);
        Assert.Equal(-10, LowerLeft.Y, 0.01);
        Assert.Equal(RightEdge, UpperRight.X, 0.01);
    }

    /// <summary>
    /// Centres the path on x = 640, so that long swipes fit: 60 ticks of -20 run from 1240 to 40.
    /// </summary>
    void Swipe(float pixelsPerTick, int ticks, bool release = true)
    {
        var start = new Vector2(640 - pixelsPerTick * ticks / 2, 500);
        Game.Press(start);
        for (var i = 1; i <= ticks; i++)
            Game.MoveTo(start + Vector2.UnitX * (pixelsPerTick * i));
        if (release)
            Game.Release();
        Game.Wait(1.5f);
    }

    void Spin(float notch)
    {
        for (var i = 0; i < 30; i++)
            Game.TurnWheel(notch);
        Game.Wait(2);
    }

    void Pinch()
    {
        const int Ticks = 40;
        for (var i = 0; i <= Ticks; i++)
        {
            var phase = i == 0 ? TouchPhase.Began : i < Ticks ? TouchPhase.Moved : TouchPhase.Ended;
            // Both fingers are posted before the tick, so they move together; their gap shrinks
            // from 680 to 120 pixels.
            Game.Engine.Input.Post(new FingerChanged(1, phase, new Vector2(300 + 7 * i, 500)));
            Game.Engine.Input.Post(new FingerChanged(2, phase, new Vector2(980 - 7 * i, 500)));
            Game.Tick();
        }

        Game.Wait(0.5f);
    }
}
