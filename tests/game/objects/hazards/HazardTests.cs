/*
 * Drops, throws or parks fruit around one placed hazard at a time, lets the headless game run, and
 * checks what became of the fruit, the hazard or the score. Put and Throw take offsets from Spot,
 * so a test reads as if the hazard stood at the origin. Both act on the shared level field, and
 * xUnit builds a new instance for each case, so no score or leftover object reaches the next one.
 * Nothing moves until Tick, Wait or WaitUntil advances the game, so setup has to come before those
 * calls.
 */
using Tumblefen.Objects;
using static Tumblefen.Game.Tests.PracticeLevel;

namespace Tumblefen.Game.Tests;

public sealed class HazardTests : IDisposable
{
    static readonly Vector3 Spot = new(60, 0, 0);

    readonly PracticeLevel level = WithApple(OutOfReach, fruit: 2);

    public void Dispose() => level.Dispose();

    /// <summary>
    /// Dividing the upward speed by the 30 of the throw gives the share that is kept, and the sign
    /// proves the bounce. For RedBalloon3D the fruit must rise at 21 to 25.5. Only two ticks pass,
    /// so that gravity has hardly any time to eat into the result.
    /// </summary>
    [Theory]
    [InlineData("BlueBalloon3D", 0.5, 0.7)]
    [InlineData("RedBalloon3D", 0.7, 0.85)]
    [InlineData("YellowBalloon3D", 0.85, 1)]
    public void ABalloonThrowsAFruitBackWithAShareOfItsSpeed(string balloon, double least, double most)
    {
        Put(balloon, 0, 10);
        var fruit = Throw(0, 15, new(0, -30));
        level.Game.Tick(2);

        Assert.InRange(fruit.Body.Velocity.Y / 30, least, most);
    }

    /// <summary>
    /// The height belongs to the thing and the offset to the fruit, which falls from 19 up without
    /// any push. Twelve seconds is a limit and not a fixed wait, as the test goes on once the fruit
    /// is dead.
    /// </summary>
    [Theory]
    [InlineData("YellowBalloon3D", 10, 0)]
    [InlineData("Tractor", 0, -3)]
    [InlineData("Sprinkler3D", 0, 0)]
    [InlineData("Bucket3D", 0, 4.1f)]
    [InlineData("TargetTree1_3D", 0, 0.2f)]
    [InlineData("AllHive3D", 12, 0)]
    public void AFruitDroppedOnAThingComesToAnEnd(string thing, float height, float offset)
    {
        Put(thing, 0, height);
        var fruit = Throw(offset, 19, Vector2.Zero);

        Assert.True(level.Game.TryWaitUntil(() => fruit.IsDead, seconds: 12));
    }

    [Fact]
    public void AThistlePopsAFruitInMidAir()
    {
        Put("Thistle3D");
        // At 30 units a second the fruit covers the 8 units to the thistle in about 0.27 seconds,
        // just inside the wait. The position range then shows that it ended at the thistle,
        // neither at the start nor beyond.
        var fruit = Throw(-8, 10, new(30, 0));
        level.Game.Wait(0.3f);

        Assert.True(fruit.IsDead);
        Assert.InRange(fruit.Node.Position.X, Spot.X - 5, Spot.X);
    }

    [Fact]
    public void AThistleSwaysExceptWhileTheGameIsPaused()
    {
        var thistle = Put("Thistle3D");
        // The pause begins only once the thistle leans visibly to one side, and the same angles a
        // second later prove that it froze. The swing to the other side shows that it resumes.
        level.Game.WaitUntil(() => Euler.Signed(thistle.Angles.Z) < -1, seconds: 5);
        var lean = thistle.Angles;
        level.Manager.IsGamePaused = true;
        level.Game.Wait(1);
        Assert.Equal(lean, thistle.Angles);

        level.Manager.IsGamePaused = false;
        level.Game.WaitUntil(() => Euler.Signed(thistle.Angles.Z) > 1, seconds: 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSprinklerTurnsAShotBackOnlyWhileItSquirts(bool squirting)
    {
        var jet = Put("Sprinkler3D").Find("Sprinkler/Water/Jet")!;
        // The throw puts a fruit in play, 200 up and clear of the jet, until the jet reaches the
        // wanted phase.
        var fruit = Throw(-30, 200, Vector2.Zero);
        level.Game.WaitUntil(() => jet.Active);
        // Having seen the jet on first, this wait ends at once for the squirting case, and for the
        // other at the moment the jet goes off. Either way the phase is known to be fresh, with
        // 0.3 seconds for it to settle.
        level.Game.WaitUntil(() => jet.Active == squirting);
        level.Game.Wait(0.3f);
        (fruit.Node.Position, fruit.Body.Velocity) = (Spot + new Vector3(-8, 9, 0), new(30, 0, 0));
        level.Game.Wait(0.4f);

        Assert.Equal(squirting, fruit.Body.Velocity.X < -10);
    }

    [Theory]
    [InlineData(-5, 12, 12, -10, 3)]
    [InlineData(-9, 1.9f, 40, 0, 0)]
    public void TheBucketTriplesWhatFallsInsideAndNotWhatHitsItsSide(float x, float y, float right, float up, int times)
    {
        // The first case drops in from above and must bring three times the fruit's own score. The
        // second runs flat into the side at a height of 1.9 and must bring nothing.
        Put("Bucket3D");
        var fruit = Throw(x, y, new(right, up));
        var worth = fruit.Score;
        level.Game.WaitUntil(() => fruit.IsDead);

        Assert.Equal(times * worth, level.Level.Score);
    }

    [Theory]
    [InlineData("Stream", 1)]
    [InlineData("StreamLeftward", -1)]
    public void AStreamCarriesAFruitToItsEnd(string stream, int direction)
    {
        Put(stream);
        // Multiplying by direction mirrors the test. The leftward stream gets its fruit at x = 70,
        // and the fruit must end between 41 and 46.
        var fruit = Throw(-10 * direction, 4, new(0, -10));
        level.Game.WaitUntil(() => fruit.IsDead, seconds: 5);

        Assert.InRange((fruit.Node.Position.X - Spot.X) * direction, 14, 19);
    }

    [Fact]
    public void AFruitThatAStreamPinsAgainstSomethingComesToRest()
    {
        Put("Stream");
        // At 12 along, the tractor stands short of the 14 to 19 where the stream's end was found
        // above, so the fruit cannot finish there and has to end while held.
        Put("Tractor", 12);
        var fruit = Throw(-10, 4, new(0, -10));

        Assert.True(level.Game.TryWaitUntil(() => fruit.IsDead, seconds: 6));
    }

    [Fact]
    public void AHiveHangsUntilItIsHitAndThenBurstsOnTheGround()
    {
        var item = Put("AllHive3D", 0, 25);
        // With the swarm switched off, no bee can end the fruit before it reaches the hive.
        item.Find("Swarm")!.Active = false;
        var hive = item.GetInChildren<Hive>()!;
        level.Game.Wait(9);
        Assert.Equal(25, hive.Node.Position.Y, 0.05);

        Throw(-8, 21.5f, new(30, 0));
        Assert.True(level.Game.TryWaitUntil(() => hive.IsDead, seconds: 3));
    }

    [Fact]
    public void ASwarmKeepsToItsMarkersWhereverTheHiveHangsAndStingsFruit()
    {
        var item = Put("AllHive3D", 0, 30);
        var markers = item.Require<HiveController>().BeePositions;
        level.Game.Wait(2);
        var bees = item.AllInChildren<BoidFlocking>();
        Assert.Equal(10, bees.Count);
        for (var second = 0; second < 120; second++)
        {
            level.Game.Wait(1);
            // A bee may be near any one of the markers, so it is free to move between them.
            // Sampling once a second for two minutes catches a slow drift that a short run would
            // miss.
            Assert.All(bees, bee => Assert.Contains(markers, at => (at.Position - bee.Node.Position).Length() < 8));
        }

        var fruit = Throw(0, 60, Vector2.Zero);
        // Moving the fruit onto a bee takes aim out of the test, since the bees keep moving.
        fruit.Node.Position = bees[0].Node.Position;
        level.Game.Tick(2);
        Assert.True(fruit.IsDead);
    }

    [Theory]
    [InlineData("Mushroom", "", false, false)]
    [InlineData("HorseshoeMushroom", "BonusC2", true, false)]
    [InlineData("CloverMushroom", "", false, true)]
    [InlineData("HorseshoeMushroom", "BonusH2", false, false)]
    [InlineData("CloverMushroom", "BonusC2", false, false)]
    public void AKnockedMushroomScoresAndShowsANewBonus(string kind, string found, bool horseshoe, bool clover)
    {
        // The preference marks a bonus as already found before the mushroom is placed.
        // HorseshoeMushroom still raises its flag with BonusC2 set but not with BonusH2, while the
        // score is 1000 in every case.
        level.Game.Engine.Preferences.SetInt(found, 1);
        // Under another name the root cannot match the search for "Mushroom" below, which is meant
        // for the child.
        Put(kind).Name = "Item0";
        Throw(0, 8, new(0, -20));
        level.Game.Wait(0.3f);

        Assert.Null(level.Scene.Find("Mushroom"));
        Assert.Equal((1000, horseshoe, clover), (level.Level.Score, level.Manager.horseshoe, level.Manager.clover));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFallingBaleKnocksAMushroomOnlyDuringAShot(bool duringShot)
    {
        // The child is fetched before anything moves, because the check reads its Active state
        // after the bale has come down.
        var mushroom = Put("Mushroom").Find("Mushroom")!;
        if (duringShot)
            Throw(-30, 100, Vector2.Zero);
        Put("HayBale", 0, 9).GetInChildren<Body>()!.Velocity = new(0, -10, 0);
        level.Game.Wait(1.5f);

        Assert.Equal(duringShot, !mushroom.Active);
    }

    Node Put(string template, float x = 0, float y = 0) => level.Put(template, Spot + new Vector3(x, y, 0));

    Flickable Throw(float x, float y, Vector2 velocity) => level.Throw(Spot + new Vector3(x, y, 0), new(velocity, 0));
}
