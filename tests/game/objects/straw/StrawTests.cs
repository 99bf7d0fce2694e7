/*
 * Throws fruit at bales and scarecrows in a Farmyard and checks the straw they shed, how they move
 * and what they score. Most tests wait for the first sign of contact, read what exists only then,
 * and call FinishTurn before they look at the score or the final state. One test calls StrawBurst
 * directly to see how often it loads its straw.
 */
using Tumblefen.Objects;

namespace Tumblefen.Game.Tests;

public sealed class StrawTests : IDisposable
{
    readonly Farmyard yard = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData("HayBale", 2, 3, 5, 5)]
    [InlineData("Scarecrow", 0, 8, 1, 3)]
    [InlineData("Scarecrow3D", 0, 7.5f, 1, 3)]
    public void StrawStopsAFruitDeadAndEveryWispScores(string thing, float y, float height, int fewest, int most)
    {
        yard.Put(thing, 0, y);
        var fruit = yard.Throw(height, 30);

        yard.Game.WaitUntil(() => Straws.Count > 0, seconds: 1);
        // Straws are counted while they are in the scene, to be compared with the score after the
        // turn. Five straws must give exactly 250, so nothing else may score.
        var straws = Straws.Count;
        Assert.InRange(straws, fewest, most);
        Assert.Equal(0, fruit.Body.Speed);

        yard.FinishTurn();
        Assert.Equal(straws * 50, yard.Level.Score);
    }

    [Fact]
    public void AMissingStrawIsLoggedAndSkipped()
    {
        yard.Put("HayBale", 0, 2).Require<BaleCollider>().Burst.StrawNames = ["NoSuchStraw"];
        // This has to be set before the throw, because the error is logged in the middle of the
        // turn.
        yard.Game.ExpectsErrors = true;

        yard.Throw(3, 30);
        yard.FinishTurn();

        Assert.Contains("NoSuchStraw", yard.Game.Errors[0]);
    }

    [Fact]
    public void EachStrawThingLoadsItsStrawsForItself()
    {
        var loads = new List<string>();
        yard.Game.Engine.Log.InfoWritten += line => loads.Add(line);
        var fruit = yard.Throw(60, 0);
        var (first, second) = (new StrawBurst { StrawNames = ["Straw1"] }, new StrawBurst { StrawNames = ["Straw1"] });
        yard.Game.Engine.Enter();
        GameManager.DEBUG_RESOURCE_LOAD = true;

        // Two lines for three calls show that a burst loads a name once and keeps it, while a
        // second burst with the same name loads it again. The flag is set after the throw, so
        // loads made by the throw stay out of the list.
        first.Swallow(fruit, Vector3.Zero, 2, ("BaleCollider", "straw"));
        first.Swallow(fruit, Vector3.Zero, 1, ("BaleCollider", "straw"));
        second.Swallow(fruit, Vector3.Zero, 1, ("BaleCollider", "straw"));

        Assert.Equal(["RESOURCE LOAD BaleCollider", "RESOURCE LOAD BaleCollider"], loads);
    }

    [Fact]
    public void AStrawberrySendsABaleSlidingAndTheTurnWaitsForIt()
    {
        var bale = yard.Put("HayBale", 0, 2);
        var hay = bale.GetInChildren<HayBale>()!;

        yard.Throw(2.5f, 30, "Strawberry3D");
        yard.Game.WaitUntil(() => hay.isActive, seconds: 1);
        // The start is read once the bale has been set off, and the distance after the turn. A
        // turn that ended too early would leave isActive true.
        var start = bale.Position.X;
        yard.FinishTurn();

        Assert.False(hay.isActive);
        Assert.InRange(bale.Position.X - start, 8, 40);
    }

    [Theory]
    [InlineData(18)]
    [InlineData(44)]
    public void AHeadIsKnockedOffAndScoresOnceWhenItLands(float speed)
    {
        var head = yard.Put("Scarecrow3D", 0, 0).Find("scarecrow_head")!;

        yard.Throw(15.5f, speed);
        // The tag has to be read during the flight, as the head no longer exists when the turn is
        // over.
        yard.Game.WaitUntil(() => head.Tag == Tags.ScarecrowHeadHit, seconds: 1);
        yard.FinishTurn();

        Assert.False(head.Exists());
        Assert.InRange(yard.Level.Score, 2550, 2800);
    }

    [Fact]
    public void AFlyingHeadDentsABarrel()
    {
        yard.Put("Scarecrow3D", 0, 0);
        // The barrel stands to the right of the scarecrow and well below the throw at 15, so it is
        // the head that is meant to reach it.
        var barrel = yard.Put("ClosedBarrel", 8.5f, 3.5f).GetInChildren<Barrel3D>()!;

        yard.Throw(15, 30);
        yard.FinishTurn();

        Assert.InRange(barrel.RingsShed, 1, 3);
    }

    [Fact]
    public void ABodyBlowLeansTheScarecrowAndSwingsItsLimbsUntilTheyTire()
    {
        var scarecrow = yard.Put("Scarecrow3D", -4.5f, 0);
        // Only the first four components are taken as limbs, so the expected sway limits depend on
        // the order of the children. The second limb swings wider than the others.
        var limbs = scarecrow.AllInChildren<Scarecrow3D>().GetRange(0, 4);

        yard.Throw(9.7f, 8.1f);
        yard.Game.WaitUntil(() => Straws.Count > 0, seconds: 1);
        Assert.Equal([40, 48, 40, 40], limbs.Select(limb => limb.SwayZMax));
        // An angle of 358 is a lean of 2 degrees in the negative direction.
        Assert.Equal(358, scarecrow.Angles.Z, 0.05f);

        yard.Game.WaitUntil(() => Euler.Signed(limbs[0].Node.LocalAngles.Z) > 2, seconds: 1);
        // A limb has tired when its sway limit is down to 0, and all four must get there.
        yard.Game.WaitUntil(() => limbs.TrueForAll(limb => limb.SwayZMax == 0), seconds: 15);
    }

    /// <summary>
    /// Each use searches the scene again, so the count is that of the moment and must be stored if
    /// it is needed later.
    /// </summary>
    List<Straw> Straws => yard.Game.Engine.Scene.FindAll<Straw>();
}
