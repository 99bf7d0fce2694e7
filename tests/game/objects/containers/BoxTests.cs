/*
 * Checks how crates, barrels and pallets take damage, break into planks, score and stand in
 * stacks. Each test furnishes a Farmyard around its spot and throws fruit from the left; the first
 * throw begins the level. FinishTurn comes before damage or scores are read, since planks and lids
 * go on acting after the blow.
 */
using Tumblefen.Objects;

namespace Tumblefen.Game.Tests;

public sealed class BoxTests : IDisposable
{
    readonly Farmyard yard = new();

    public void Dispose() => yard.Dispose();

    /// <summary>
    /// Rows for the same box differ in speed or fruit but not in score: the points depend on what
    /// breaks, not on how hard it was hit.
    /// </summary>
    [Theory]
    [InlineData("Crate3D", 2.5f, "Orange3D", 25, 2010)]
    [InlineData("Crate3D", 2.5f, "Orange3D", 88, 2010)]
    [InlineData("Barrel3D", 3.5f, "Orange3D", 44, 2650)]
    [InlineData("Barrel3D", 3.5f, "Strawberry3D", 15, 2650)]
    [InlineData("WoodenPalletVertical", 4, "Orange3D", 25, 1000)]
    public void AHardHitSendsPlanksFlyingAndAllOfThemScoreWithinSeconds(
        string box, float y, string fruit, float speed, int score)
    {
        yard.Put(box, 0, y);
        yard.Throw(y + 1.5f, speed, fruit);

        // Planks have to appear first, or the wait for none below would be over before the box had
        // broken.
        yard.Game.WaitUntil(() => Planks.Count > 0, seconds: 1);
        Assert.Contains(Planks, plank => plank.Node.Require<Body>().Speed > 10);
        yard.Game.WaitUntil(() => Planks.Count == 0, seconds: 6);
        yard.FinishTurn();

        Assert.Equal(score, yard.Level.Score);
    }

    [Fact]
    public void ACrateShrugsOffAFeebleHitButRemembersIt()
    {
        var crate = yard.Put("Crate3D", -4, 2.5f).GetInChildren<Crate3D>()!;

        yard.Throw(4, 7);
        yard.FinishTurn();
        Assert.False(crate.broken);

        // The same throw as before, so only damage carried over from the first hit can explain why
        // the crate breaks now.
        yard.Throw(4, 7);
        yard.FinishTurn();
        Assert.True(crate.broken);
    }

    [Fact]
    public void ABarrelShedsARingForEachStageOfDamageAndKeepsItsAppleUntilItBursts()
    {
        var item = yard.Put("BarrelAppleInside", 0, 3.5f);
        var (barrel, apple) = (item.GetInChildren<Barrel3D>()!, item.GetInChildren<GreenApple3D>()!);

        yard.Throw(6, 28);
        yard.FinishTurn();
        // The first blow sheds two rings for 400 points and leaves the apple where it was. An
        // equal second blow takes the third ring, bursts the barrel and kills the apple.
        Assert.Equal((2, false, false), (barrel.RingsShed, barrel.HasBurst, apple.IsDead));
        Assert.InRange(Vector3.Distance(apple.Node.Position, barrel.Node.Parent!.Position), 0, 1);
        Assert.Equal(400, yard.Level.Score);

        yard.Throw(6, 28);
        yard.FinishTurn();
        Assert.Equal((3, true, true), (barrel.RingsShed, barrel.HasBurst, apple.IsDead));
    }

    [Fact]
    public void BreakingTheFootOfATowerBringsDownAllOfItAndItsApples()
    {
        Node[] tower =
        [
            yard.Put("Crate3D", 0, 2.5f),
            yard.Put("BarrelAppleInside", 0, 8.5f),
            yard.Put("CrateAppleOnTop", 0, 14.5f),
        ];
        // Gathered before the throw, so the check does not depend on finding the apples in the
        // level afterwards. The plain crate has none, hence two.
        var apples = tower.SelectMany(item => item.AllInChildren<GreenApple3D>()).ToList();

        yard.Throw(3, 30);
        yard.FinishTurn();

        Assert.Empty(yard.Level.Node.AllInChildren<BreakableBox3D>());
        Assert.Equal([true, true], apples.Select(apple => apple.IsDead));
    }

    [Fact]
    public void AnAppleThatItsOwnLidFallsOnScoresDouble()
    {
        var apple = yard.Put("CrateAppleInside", 0, 6.5f).GetInChildren<GreenApple3D>()!;
        yard.Put("HayBale", 0, 2);

        yard.Throw(7.5f, 25);
        yard.FinishTurn();

        // Reads the apple's own score, since the level's total would also hold the points for the
        // crate. An apple is otherwise worth 1000.
        Assert.Equal((true, 2000), (apple.IsDead, apple.Score));
    }

    [Fact]
    public void StacksStandUntouchedWhileTheCameraMovesAndAShotMisses()
    {
        // Storeys are 5 units apart and every other one is shifted by 0.4, so storey 3 stands at x
        // 0.4 and y 17.5.
        for (var storey = 0; storey < 6; storey++)
            yard.Put(storey == 5 ? "CrateAppleOnTop" : "CrateDwarfInside", storey % 2 * 0.4f, 2.5f + 5 * storey);
        yard.Put("WoodenPalletVertical", 11, 4);
        yard.Put("WoodenPalletVertical", 19, 4);
        yard.Put("WoodenPalletHorizontal", 15, 8.75f);
        yard.Put("BarrelAppleInside", 15, 13);
        yard.Put("Crate3D", 15, 19);
        yard.Put("HayBale", 30, 2);
        yard.Put("Plank3D", 30, 4.4f);
        yard.Put("ClosedBarrel", 30, 8.3f);
        yard.Put("BarrelDwarfOnTop", 30, 15.3f);
        var bodies = yard.Level.Node.Find("Scene")!.AllInChildren<Body>();
        var places = bodies.ConvertAll(body => body.Node.Position);

        // Checked on every tick, so a short jolt fails the test even if everything comes to rest
        // in its old place.
        yard.Game.Ticked += () => Assert.All(bodies, body => Assert.InRange(body.Speed, 0, 0.5f));
        // The negative speed sends the fruit left from 8 units left of the spot, away from all the
        // stacks.
        yard.Throw(3, -10);
        yard.Game.Wait(20);

        Assert.Equal(0, yard.Level.Score);
        Assert.All(bodies, (body, i) =>
            Assert.InRange(Vector2.Distance(places[i].AsVector2(), body.Node.Position.AsVector2()), 0, 0.15f));
    }

    [Fact]
    public void NothingBreaksWhileTheLevelSettles()
    {
        // Put 1.5 units higher than the 3.5 used for barrels elsewhere, so it drops as the level
        // begins, yet must not lose a ring.
        var dropped = yard.Put("Barrel3D", 0, 5);

        yard.Begin();
        yard.Game.Wait(1);

        var barrel = dropped.GetInChildren<Barrel3D>()!;
        Assert.Equal(0, barrel.Node.Position.Y, 0.05f);
        Assert.Equal(0, barrel.RingsShed);
    }

    /// <summary>
    /// Searched anew at each use, which the waits on its count rely on.
    /// </summary>
    List<Plank3D> Planks => yard.Level.Node.AllInChildren<Plank3D>();
}
