namespace Tumblefen.Platform.Tests.Physics;

public sealed class SceneChangeTests : IDisposable
{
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
        Assert.Equal(5.5f, ring.Node.Position.Y, 0.05f);

        ring.Size *= 3;
        yard.Run(2);
        Assert.Equal(6.5f, ring.Node.Position.Y, 0.05f);
    }
}
