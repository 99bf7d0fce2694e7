/*
 * Checks how each kind of fruit flies, what a tap in flight does to it and how it ends, often for
 * a 3D and a flat version side by side. Most tests open a level with FruitRange.With, throw, tap
 * and then wait for a state of the fruit rather than for a fixed time. Such a level stays open
 * because its only green apple is out of reach; the two tests that need a finished level build a
 * PracticeLevel with an apple in the line of fire.
 */
using Tumblefen.Objects;

namespace Tumblefen.Game.Tests;

public sealed class FruitTests
{
    [Theory]
    [InlineData("Orange3D", 1, 1, false)]
    [InlineData("Pear3D", 2, 1, true)]
    [InlineData("Cherry3D", 1.5, 2, true)]
    [InlineData("Flat/Orange", 1, 1, false)]
    [InlineData("Flat/Pear", 3, 1, true)]
    [InlineData("Flat/Cherry", 1.5, 2, true)]
    public void TapsBoostAFruitOnlyOnce(string kind, double speedFactor, float mass, bool powered)
    {
        using var level = FruitRange.With(kind);
        var fruit = level.Throw(angle: 45);
        // Gravity leaves the horizontal speed alone, so a change in it comes from the tap. With
        // two taps a Pear3D must still be at twice its speed, not four times.
        var speed = fruit.Body.Velocity.X;
        level.Tap();
        level.Tap();

        Assert.Equal(speed * speedFactor, fruit.Body.Velocity.X, 0.01);
        Assert.Equal((mass, powered), (fruit.Body.Mass, fruit.IsPowerUp));
    }

    [Theory]
    [InlineData("Strawberry3D")]
    [InlineData("Flat/Strawberry")]
    public void AStrawberryFliesTheSameArcAsAnOrange(string kind)
    {
        Assert.InRange(Vector3.Distance(AfterTwoSeconds("Orange3D"), AfterTwoSeconds(kind)), 0, 0.2);

        static Vector3 AfterTwoSeconds(string kind)
        {
            using var level = FruitRange.With(kind);
            var fruit = level.Throw(angle: 40);
            level.Game.Wait(2);
            // Depth is set to 0 so that only the arc in the plane of flight is compared.
            return fruit.Node.Position with { Z = 0 };
        }
    }

    [Theory]
    [InlineData("Strawberry3D", 1.5f)]
    [InlineData("Flat/Strawberry", 1 / 6f)]
    public void AStrawberryInflatedHighUpBrakesAndIsDownInSeconds(string kind, float mass)
    {
        using var level = FruitRange.With(kind);
        var berry = level.Throw(angle: 60, force: 40);
        // A falling speed marks the top of the arc, so the tap comes at the highest point.
        level.Game.WaitUntil(() => berry.Body.Velocity.Y < 0);
        var tappedAt = berry.Node.Position;
        level.Tap();
        // The mass is read only after this wait, and the 3 to 6 seconds below are counted from its
        // end, not from the tap.
        level.Game.Wait(0.3f);
        Assert.Equal(mass, berry.Body.Mass, 0.001);

        Assert.InRange(level.Time(() => berry.IsDead), 3, 6);
        Assert.InRange(berry.Node.Position.X - tappedAt.X, 5, 18);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void AnInflatedStrawberryBlastsTheNeighboursOfWhatItLandsOn(bool inflate, int applesFelled)
    {
        using var level = FruitRange.With("Strawberry3D");
        var berry = level.Throw(angle: 90, force: 10);
        level.Game.WaitUntil(() => berry.Body.Velocity.Y < 0);
        // The berry was thrown straight up, so an apple placed below it as it starts to fall is
        // sure to be in its way.
        var below = berry.Node.Position with { Y = 8 };
        // The outer apples stand 4.6 units to the side and as much higher, at y 12.6. A plain
        // berry misses them and scores 1000; a blast fells all three for 3000.
        foreach (var x in (float[])[-4.6f, 0, 4.6f])
            level.Put("GreenApple3D", below + new Vector3(x, Math.Abs(x), 0));
        if (inflate)
            level.Tap();
        level.Player.AwaitTurnEnd();

        Assert.Equal(applesFelled * 1000, level.Level.Score);
    }

    [Fact]
    public void AStrawberrySendsAHayBaleFlying()
    {
        // Compares the two speeds with each other, so the test does not hang on the exact force of
        // a throw.
        Assert.True(BaleSpeed("Strawberry3D") > 5 * BaleSpeed("Orange3D"));

        static float BaleSpeed(string kind)
        {
            using var level = FruitRange.With(kind, 1, ("HayBale", new Vector3(58, 2, 0)));
            var bale = level.Scene.FindAll<HayBale>()[0].Node.GetInParents<Body>()!;
            level.Throw();
            // Takes the speed on the first tick that the bale really moves, before it can slow
            // down again.
            level.Game.WaitUntil(() => bale.Speed > 1);
            return bale.Speed;
        }
    }

    [Theory]
    [InlineData("Banana3D")]
    [InlineData("Flat/Banana")]
    public void ATappedBananaComesBackToStrikeFromBehind(string kind)
    {
        using var level = FruitRange.With(kind);
        var banana = level.Throw(angle: 30);
        level.Game.Wait(0.8f);
        var tappedAt = banana.Node.Position.X;
        level.Tap();
        level.Game.WaitUntil(() => banana.Body.Velocity.X < 0);
        // The banana flies on for 6 to 14 units after the tap before it turns, then has to end no
        // further than 20 units behind the place where it was tapped.
        Assert.InRange(banana.Node.Position.X - tappedAt, 6, 14);

        level.Game.WaitUntil(() => banana.IsDead);
        Assert.InRange(banana.Node.Position.X - tappedAt, -20, 0);
    }

    [Fact]
    public void ABananaGathersNoSpeedWhileTheGameStandsStill()
    {
        using var level = FruitRange.With("Banana3D");
        var banana = level.Throw(angle: 45);
        level.Tap();
        level.Game.Tick(10);
        level.Game.Engine.Clock.Scale = 0;
        // One tick passes with the clock stopped before the velocity is read, so both readings
        // come from the standstill. The 60 ticks after it would show any pull that is added per
        // tick regardless of time.
        level.Game.Tick();
        var velocity = banana.Body.Velocity;
        level.Game.Tick(60);

        Assert.Equal(velocity, banana.Body.Velocity);
    }

    [Theory]
    [InlineData("Cherry3D", false, 1)]
    [InlineData("Banana3D", false, 1)]
    [InlineData("Strawberry3D", true, 0.125)]
    [InlineData("Grapes3D", false, 0)]
    [InlineData("Flat/Cherry", false, 0)]
    [InlineData("Flat/Strawberry", false, 0)]
    [InlineData("Flat/Strawberry", true, 0.125)]
    [InlineData("Flat/Grapes", false, 0)]
    public void SomeKindsDoNotLongOutlastTheirFirstContact(string kind, bool tap, double seconds)
    {
        using var level = FruitRange.With(kind);
        level.Scene.Find("Floor")!.Tag = Tags.Untagged;
        var fruit = level.Throw();
        if (tap)
            level.Tap();
        // The camera letting go of the fruit stands for its first contact, and the time is counted
        // from there. An expected 0 means dead within 0.04 seconds.
        level.Game.WaitUntil(() => level.Manager.CameraController.TrackItem != fruit.Node);

        Assert.Equal(seconds, level.Time(() => fruit.IsDead), 0.04);
    }

    [Fact]
    public void ATappedBunchBecomesSixGrapesThatAllReachTheGround()
    {
        using var level = FruitRange.With("Grapes3D");
        var bunch = level.Throw(angle: 45);
        // The fastest grape is expected at 1.2 times the speed of the bunch, which is why it has
        // to be read before the tap.
        var speed = bunch.Body.Velocity.X * 1.2f;
        level.Tap();
        level.Game.Wait(1);

        var grapes = level.Scene.FindAll<GrapeSingle3D>();
        Assert.False(bunch.Exists());
        var leaf = Assert.Single(level.Scene.FindAll<GrapeLeaf3D>());
        // Each grape lags behind the one before by half a unit more than the last gap: 0.5, 1,
        // 1.5, 2 and 2.5 add up to 7.5.
        Assert.Equal([0, 0.5f, 1.5f, 3, 5, 7.5f], grapes.Select(it => MathF.Round(speed - it.Body.Velocity.X, 2)));

        level.Game.WaitUntil(() => grapes.All(grape => grape.IsDead) && !leaf.Exists(), seconds: 5);
        Assert.All(grapes, grape => Assert.InRange(grape.Node.Position.Y, 0, 1.5));
    }

    [Fact]
    public void ATappedFlatBunchThrowsItsFourGrapesAndALeafThatFades()
    {
        using var level = FruitRange.With("Flat/Grapes");
        // None may be found before the throw, so the four counted later must come from the tap.
        Assert.Empty(level.Scene.FindAll<GrapeSingle>());
        level.Throw(angle: 20);
        level.Tap();
        level.Game.Wait(0.5f);

        var grapes = level.Scene.FindAll<GrapeSingle>();
        // Taking off the first grape's velocity leaves just the spread: each rises 3 units a
        // second faster than the one before, and the last two also fly 1 faster forward.
        Assert.Equal(
            [new(0, 0, 0), new(0, 3, 0), new(1, 6, 0), new(1, 9, 0)],
            grapes.Select(grape => Vector3.Round(grape.Body.Velocity - grapes[0].Body.Velocity)));
        // The grapes take the place of the bunch among the items in play, in the same order and
        // with nothing else beside them.
        Assert.Equal(grapes, level.Manager.LevelItemsInPlay);

        var leaf = level.Scene.FindAll<GrapeLeaf>().Single();
        // The fade is timed from its first visible step, so any delay before it is left out of the
        // 2 seconds.
        level.Game.WaitUntil(() => leaf.Alpha < 1);
        Assert.Equal(2, level.Time(() => !leaf.Exists()), 0.05);
    }

    [Theory]
    [InlineData("Banana3D")]
    [InlineData("Grapes3D")]
    [InlineData("Flat/Grapes")]
    public void ASpareFruitScoresOnceAndAThrownOneNotAtAll(string kind)
    {
        using var level = PracticeLevel.WithApple(PracticeLevel.InLineOfFire, fruit: 2, kind);
        level.PlayTurn();
        var result = level.Player.Finish();

        // The apple gives 1000 and the one spare fruit 5000. A spare counted twice would make
        // 11000.
        Assert.Equal((true, 6000), (result.Won, result.Score));
    }

    [Theory]
    [InlineData(false, Captured.CaptureMode.releaseidle)]
    [InlineData(true, Captured.CaptureMode.struggle)]
    public void ACaptiveIsFreedByAWinUnlessItIsTouched(bool inHarmsWay, Captured.CaptureMode ending)
    {
        using var level = new PracticeLevel();
        level.Put("GreenApple3D", PracticeLevel.InLineOfFire);
        var captive = level.Put("CapturedPear", inHarmsWay ? new Vector3(50, 6, 0) : new Vector3(90, 2, 0));
        captive.Name = "Captured";
        level.Player.Begin();
        level.PlayTurn();

        // Hitting the captive costs the win, and it is then left inactive in its struggle mode
        // instead of being released.
        Assert.Equal(!inHarmsWay, level.Player.Finish().Won);
        Assert.Equal((!inHarmsWay, ending), (captive.Active, captive.Require<Captured>().mode));
    }
}
