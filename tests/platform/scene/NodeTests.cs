/*
 * Checks how a node's place, angles and scale combine with its parent's, and how nodes are found
 * by path. The tests need no ticks, since changes show at once, and compare vectors within a small
 * distance because rotations round.
 */
namespace Tumblefen.Platform.Tests;

public sealed class NodeTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenMovedToAnother()
    {
        var parent = game.Scene.Create("Parent");
        var child = game.Scene.Create("Child", parent);
        child.LocalPosition = new(1, 0, 0);
        (parent.Position, parent.Angles, parent.LocalScale) = (new(10, 0, 0), new(0, 0, 90), new(2));
        // The local (1, 0, 0) is doubled to (2, 0, 0), turned by 90 degrees to (0, 2, 0) and moved
        // by (10, 0, 0).
        AssertNear(new(10, 2, 0), child.Position);

        child.SetParent(null);
        parent.Position = default;
        AssertNear(new(10, 2, 0), child.Position);
        AssertNear(new(0, 0, 90), child.Angles);
        AssertNear(new(2), child.LocalScale);
    }

    [Fact]
    public void AnglesApplyRollThenPitchThenYawAndReadBackFromZeroTo360()
    {
        var node = game.Scene.Create("Node");
        node.Angles = new(90, 90, 90);
        // Roll takes X to Y, pitch takes Y to Z and yaw takes Z back to X; the reverse order would
        // give -X.
        AssertNear(Vector3.UnitX, node.ToWorld(Vector3.UnitX));

        node.Angles = new(-20, -70, 200);
        AssertNear(new(340, 290, 200), node.Angles);
    }

    [Fact]
    public void FindingSeesActiveObjectsOnly()
    {
        var root = game.Scene.Create("Root");
        var branch = game.Scene.Create("Branch", root);
        var leaf = game.Scene.Create("Leaf", branch);
        Assert.All(["Leaf", "Branch/Leaf", "/Root/Branch/Leaf"], path => Assert.Same(leaf, game.Scene.Find(path)));
        // A leading slash starts the path at a root, and Leaf is not one.
        Assert.Null(game.Scene.Find("/Leaf"));

        branch.Active = false;
        Assert.Null(game.Scene.Find("Leaf"));
        Assert.Same(leaf, root.Find("Branch/Leaf"));
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
