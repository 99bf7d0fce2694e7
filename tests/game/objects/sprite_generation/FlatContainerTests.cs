/*
 * Fires turns at flat barrels, crates and cages set in the line of fire, and checks which parts go
 * and what the debris scores. FruitRange gets the fruit, their number and the target, and each
 * PlayTurn spends one shot, so the number given must cover the turns played. Scores add up over
 * the turns of a test.
 */
using Tumblefen.Objects;
using static Tumblefen.Game.Tests.PracticeLevel;

namespace Tumblefen.Game.Tests;

public sealed class FlatContainerTests
{
    const string Fruit = "Flat/Cherry";

    [Fact]
    public void ABarrelLosesTheNearestRingToEachBlowAndBurstsWithTheLast()
    {
        using var level = FruitRange.With(Fruit, 3, ("Flat/Barrel", InLineOfFire + Vector3.UnitY * 3));
        var barrel = level.Scene.FindAll<Barrel>().Single();
        level.PlayTurn();
        // One blow leaves these two rings, in this order. The barrel itself stays active through
        // the second blow and goes only with the third.
        Assert.Equal(["BarrelRing1", "BarrelRing2"], barrel.Rings.Select(ring => ring.Name));

        level.PlayTurn();
        Assert.True(barrel.Node.Active);

        level.PlayTurn();
        Assert.False(barrel.Node.Active);
    }

    /// <summary>
    /// The scores are running totals. For the plain crate, 200, 400 and 1000 mean blows worth 200,
    /// 200 and 600, and their count also sets how many fruit are supplied.
    /// </summary>
    [Theory]
    [InlineData("Flat/Barrel", true, new[] { 900 })]
    [InlineData("Flat/Crate", false, new[] { 200, 400, 1000 })]
    [InlineData("Flat/Crate", true, new[] { 400, 1000 })]
    [InlineData("Flat/CrateApples", false, new[] { 0, 250, 560 })]
    [InlineData("Flat/CrateApples", true, new[] { 560 })]
    [InlineData("Flat/Cage", false, new[] { 200, 400, 700, 900 })]
    [InlineData("Flat/Cage", true, new[] { 400, 900 })]
    public void EachBlowScoresItsShareOfTheDebrisUntilNothingIsInTheWay(string kind, bool powered, int[] scores)
    {
        var place = kind == "Flat/Cage" ? InLineOfFire + new Vector3(2, -3, 0) : InLineOfFire + Vector3.UnitY * 2.5f;
        using var level = FruitRange.With(Fruit, scores.Length, (kind, place));
        foreach (var score in scores)
        {
            level.PlayTurn(powered);
            Assert.Equal(score, level.Level.Score);
        }

        // The target is looked up as the last child of Scene. Parts may remain, but none with an
        // enabled collider on an active node, or it would still block shots.
        var remains = level.Scene.Find("Scene")!.Children[^1].AllInChildren<Collider>();
        Assert.DoesNotContain(remains, collider => collider.Enabled && collider.Node.ActiveInScene);
    }

    [Fact]
    public void ACrateThatFallsOnTheFloorGoesToPieces()
    {
        using var level = FruitRange.With(Fruit);
        // Adding a Body makes the crate fall. No shot is fired, so the full 1000 has to come from
        // the landing.
        level.Put("Flat/Crate", InLineOfFire).Add<Body>();
        level.Game.Wait(4);

        Assert.Equal(1000, level.Level.Score);
    }

    [Fact]
    public void ACageStruckOnItsLeftLosesItsRightSideFirst()
    {
        using var level = FruitRange.With(Fruit, 1, ("Flat/Cage", InLineOfFire + new Vector3(2, -3, 0)));
        var cage = level.Scene.FindAll<Cage>().Single();
        level.PlayTurn();

        Assert.All(cage.PartsRight, part => Assert.False(part.Exists()));
        Assert.All(cage.PartsLeft, part => Assert.True(part.Exists()));
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 350)]
    public void APoweredBlowOnABareBarBreaksItsNeighboursToo(bool powered, int score)
    {
        using var level = FruitRange.With(Fruit, 1, ("Flat/Cage", InLineOfFire + new Vector3(2, -3, 0)));
        // Hiding the left side lets the shot meet a bare bar. The plain blow is worth 100, so the
        // powered one must bring 250 more from its neighbours.
        level.Scene.FindAll<Cage>().Single().Node.Find("Left")!.Active = false;
        level.PlayTurn(powered);

        Assert.Equal(score, level.Level.Score);
    }
}
