/*
 * Checks how bodies answer when the scene changes around them: a support goes, a sleeper is woken,
 * a parent sways, a collider grows. Each test puts things in its own Yard, advances time with
 * Yard.Run, which calls its action after each tick, and then compares where things came to rest.
 * The expected heights follow from the shapes: the floor's top is 0, a crate is 5 high and placed
 * by its base, and a ball's centre lies 1.4 above what carries it.
 */
namespace Tumblefen.Platform.Tests.Physics;

public sealed class SceneChangeTests : IDisposable
{
    /// <summary>
    /// The theory passes only the key, and the test looks the action up here, so a new way to lose
    /// a support needs just one entry.
    /// </summary>
    static readonly Dictionary<string, Action<Body>> Removals = new()
    {
        ["destroyed"] = crate => crate.Node.Destroy(),
        ["deactivated"] = crate => crate.Node.Active = false,
        ["collider off"] = crate => crate.Node.Require<Collider>().Enabled = false,
        ["made a trigger"] = crate => crate.Node.Require<Collider>().IsTrigger = true,
        ["moved"] = crate => crate.Node.Position += new Vector3(20, 0, 0),
        ["knocked out"] = crate => crate.Velocity = new Vector3(60, 0, 0),
    };

    readonly Yard yard = new();

    public static TheoryData<string> RemovalNames => [.. Removals.Keys];

    public void Dispose() => yard.Dispose();

    [Theory]
    [MemberData(nameof(RemovalNames))]
    public void ASleepingLoadFallsWhenItsSupportGoes(string removal)
    {
        // A crate's top is at 5, so a ball rests at 5 + 1.4 = 6.4. The first pair falls asleep by
        // itself; the second is put to sleep before the first tick, its ball 0.01 clear of the
        // crate.
        Body[] supports = [yard.Crate(0, 0), yard.Crate(-200, 0, asleep: true)];
        Body[] loads = [yard.Ball(0, 6.4f), yard.Ball(-200, 6.41f)];
        loads[1].Sleep();
        yard.Run(2);
        Assert.All(loads, load => Assert.True(load.IsSleeping));

        Array.ForEach(supports, Removals[removal]);
        yard.Run(2);

        Assert.All(loads, load => Assert.Equal(1.4f, load.Node.Position.Y, 0.05f));
    }

    [Fact]
    public void ABodyThatStartsAsleepHangsUntilItIsWoken()
    {
        var crate = yard.Crate(0, 10, asleep: true);
        yard.Run(1);
        // Compared without a tolerance, because a sleeping body must not sink at all.
        Assert.Equal(10, crate.Node.Position.Y);

        crate.WakeUp();
        yard.Run(2);
        Assert.Equal(0, crate.Node.Position.Y, 0.05f);
    }

    [Fact]
    public void ASwayingYawedTreeCarriesItsFruitUntilItFalls()
    {
        var tree = yard.At(50, 0);
        var fruit = yard.Ball(56, 20, gravity: false);
        fruit.Node.SetParent(tree);
        Action sway = () => tree.Angles += new Vector3(0, 0.02f, 0.05f);

        yard.Run(2, sway);
        Assert.InRange(Vector3.Distance(new Vector3(6, 20, 0), fruit.Node.LocalPosition), 0, 1e-3f);

        // The sway has moved the fruit from its first x of 56, so its fall is measured from where
        // it is let go. The tree goes on swaying, but must no longer carry it.
        var x = fruit.Node.Position.X;
        fruit.Node.SetParent(null);
        fruit.UseGravity = true;
        yard.Run(2, sway);
        Assert.Equal(x, fruit.Node.Position.X, 0.3f);
        Assert.Equal(1.4f, fruit.Node.Position.Y, 0.1f);
    }

    [Fact]
    public void ABodyRidesInsideAnotherWithoutPushingIt()
    {
        var crate = yard.Crate(0, 10);
        var apple = yard.Ball(0.5f, 12.5f, gravity: false);
        apple.Freeze = Freeze.All;
        apple.Node.SetParent(crate.Node);

        yard.Run(3);

        // The crate has fallen from 10 to 0, and the apple, 2.5 above its base, with it. A push
        // between the overlapping two would show as an offset.
        Assert.InRange(Vector3.Distance(new Vector3(0.5f, 2.5f, 0), apple.Node.Position), 0, 0.05f);
    }

    [Fact]
    public void AColliderMayBeResizedAndGivenABodyOfItsOwn()
    {
        var crate = yard.Crate(0, 0);
        var ring = yard.At(0, 20, crate.Node).Add<BoxCollider>();
        yard.Run(2);

        ring.Node.Add<Body>();
        ring.Node.SetParent(null);
        yard.Run(3);
        // The crate's top at 5 plus half the collider's side of 1; at three times the size, the
        // half is 1.5 and the centre rises to 6.5.
        Assert.Equal(5.5f, ring.Node.Position.Y, 0.05f);

        ring.Size *= 3;
        yard.Run(2);
        Assert.Equal(6.5f, ring.Node.Position.Y, 0.05f);
    }

    [Fact]
    public void AStandThatSwellsEveryTickLiftsWhatRestsOnIt()
    {
        var stand = yard.Wall(0, 1, 10, 2);
        var crate = yard.Crate(0, 2);
        yard.Run(1);

        // One second is 60 ticks, so the scale grows by 60 * 0.01 = 0.6.
        yard.Run(1, () => stand.Node.LocalScale += new Vector3(0, 0.01f, 0));

        // The stand swells about its middle, at y = 1, to 1.6 times its height.
        Assert.Equal(1 + 1.6f, crate.Node.Position.Y, 0.05f);
    }

    /// <summary>The solver orders contacts by their shapes' age, so a shape cut anew must count as new.</summary>
    [Fact]
    public void AColliderCutAnewCountsAsNewerThanTheBodiesMadeBeforeIt()
    {
        var stand = yard.Wall(0, 1, 10, 2);
        yard.Run(0.1f);
        // Made after the stand, so the stand's parts can have the higher ids only if the new scale
        // cuts them again.
        var crate = yard.Crate(0, 2);
        yard.Run(0.1f);

        stand.Node.LocalScale = new Vector3(1, 1.5f, 1);
        yard.Run(0.1f);

        var crateShape = crate.Node.Require<Collider>().Fixture!.Parts[0].Id;
        Assert.All(stand.Fixture!.Parts, part => Assert.True(part.Id > crateShape));
    }
}
