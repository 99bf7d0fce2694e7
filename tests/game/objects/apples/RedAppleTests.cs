/*
 * Checks what makes a red apple split, how soon it goes, and how its halves hang and score, in 3D
 * and flat versions. Each test opens a level through FruitRange.With, whose green apple out of
 * reach keeps play going over several turns. The score tells the stages apart: 1000 for the split
 * and 1000 for each half.
 */
using Tumblefen.Objects;
using static Tumblefen.Game.Tests.PracticeLevel;

namespace Tumblefen.Game.Tests;

public sealed class RedAppleTests
{
    [Theory]
    [InlineData("RedApple3D", 0.1)]
    [InlineData("Flat/RedApple", 0.5)]
    public void APlainBlowLeavesTwoHalvesThatOneMoreShotFinishes(string kind, double splitDelay)
    {
        using var level = FruitRange.With("Orange3D", 2, (kind, InLineOfFire));
        var apple = level.Scene.FindAll<SplittingApple>().Single();
        level.Throw();
        level.Game.WaitUntil(() => level.Level.Score > 0);
        // Timing starts when the score arrives, so this measures how long the struck apple lingers
        // before it is gone.
        Assert.Equal(splitDelay, level.Time(() => !apple.Exists()), 0.04);

        level.Player.AwaitTurnEnd();
        Assert.Equal((1000, 2), (level.Level.Score, HalvesOf(level).Count));

        level.PlayTurn();
        Assert.Equal((3000, 0), (level.Level.Score, HalvesOf(level).Count));
    }

    [Theory]
    [InlineData("RedApple3D", "Pear3D")]
    [InlineData("RedApple3D", "Cherry3D")]
    [InlineData("Flat/RedApple", "Flat/Cherry")]
    public void APoweredBlowDropsBothHalves(string kind, string fruit)
    {
        using var level = FruitRange.With(fruit, 1, (kind, InLineOfFire));
        level.PlayTurn(powered: true);

        Assert.Equal((3000, 0), (level.Level.Score, HalvesOf(level).Count));
    }

    [Fact]
    public void ItDestroysACherryAtOnce()
    {
        using var level = FruitRange.With("Cherry3D", 1, ("RedApple3D", InLineOfFire));
        var cherry = level.Throw();
        // Stops at the first points instead of at the end of the turn, where a cherry that died
        // late would pass as well.
        level.Game.WaitUntil(() => level.Level.Score > 0);

        Assert.True(cherry.IsDead);
    }

    [Fact]
    public void TheHalvesHangApartEvenIfItWasLookingAside()
    {
        using var level = FruitRange.With("Orange3D", 1, ("RedApple3D", InLineOfFire));
        var apple = level.Scene.FindAll<RedApple3D>().Single();
        // Set again on every tick, so that the apple's own movement cannot turn it back before the
        // blow lands.
        level.Game.Ticked += () => apple.BaseLookRotate = -50;
        level.PlayTurn();

        Assert.Equal([-1f, 1f], HalvesOf(level).Select(half => MathF.Round(half.Node.Position.X - InLineOfFire.X, 1)));
    }

    [Theory]
    [InlineData("RedApple3D", Tags.Untagged, 0)]
    [InlineData("RedApple3D", Tags.HitableObject3D, 1000)]
    [InlineData("Flat/RedApple", Tags.HitableObject3D, 0)]
    public void OfThingsThatAreNotAliveOnlyALooseLidSplitsIt(string kind, string tag, int score)
    {
        using var level = FruitRange.With("Orange3D", 1, (kind, InLineOfFire));
        var thing = level.Put("Flat/Barrel", InLineOfFire + Vector3.UnitY * 6);
        thing.Tag = tag;
        // The added body lets the barrel fall onto the apple from 6 units above. No fruit is
        // thrown, so any points come from that fall.
        thing.Add<Body>();
        // The clock limit ends the wait for the rows that must score nothing.
        level.Game.WaitUntil(() => level.Level.Score > 0 || level.Game.Engine.Clock.Time > 6);

        Assert.Equal(score, level.Level.Score);
    }

    static List<Hitable> HalvesOf(PracticeLevel level) =>
        [.. level.Level.Hitables.Where(target => target is RedAppleHalf3D or RedAppleHalf)];
}
