/*
 * Covers the trees that launch fruit and the canopies that fruit flies through: sway, turning on
 * the screen, picking by a tap, and the twigs and leaves that are shed. Most tests run in a
 * practice level, where the launching tree is reached through a fruit's Launcher and canopies are
 * placed around Crown. Shed pieces soon vanish, so tests count them during the run and not at its
 * end. The last test reads tree templates without a level.
 */
using Tumblefen.Objects;
using static Tumblefen.Game.Tests.PracticeLevel;

namespace Tumblefen.Game.Tests;

public sealed class TreeTests
{
    /// <summary>
    /// Fruit is thrown at this height and depth, while the tree is placed with Y = 0 and Z = 6, so
    /// its foot is on the ground and set back from the flight path.
    /// </summary>
    static readonly Vector3 Crown = new(60, 18, 0);

    [Fact]
    public void ATreeSwaysButItsCupStaysWhereThePlayerAimedFrom()
    {
        using var level = WithApple(OutOfReach);
        var tree = level.Pick().Launcher!;
        level.Game.Wait(6);

        Assert.InRange(Euler.Signed(tree.Node.Angles.Z), 1, 2.6);
        Assert.InRange(Euler.Signed(tree.Node.Angles.Y), 3, 10);
        // Six seconds of sway have tilted and turned the tree, yet the cup may be off by no more
        // than 0.01, or the aim would shift under the player.
        Assert.Equal(0, Vector3.Distance(new(23, 14, 0), tree.LauncherArm.CupPosition), 0.01);
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(0.5f, 0)]
    [InlineData(1, -10)]
    public void ATreeTurnsTowardsTheViewerByWhereItStandsOnTheScreen(float across, float yaw)
    {
        using var level = WithApple(OutOfReach);
        var trunk = level.Scene.FindFirst<Trunk3D>()!.Node;
        var engine = level.Game.Engine;
        // The trunk is put back on every tick, so it keeps its place on the screen even if the
        // camera moves. Its own depth is kept. The yaw runs from 10 at the left edge through 0 in
        // the middle to -10 at the right.
        level.Game.Ticked += () =>
            trunk.Position = engine.Camera.ScreenToWorld(new(across * engine.Screen.Width, 0)) with { Z = trunk.Position.Z };
        level.Game.Tick(3);

        Assert.Equal(yaw, Euler.Signed(trunk.LocalAngles.Y), 0.2);
    }

    [Theory]
    [InlineData("Orange3D", typeof(Orange3D))]
    [InlineData("Grapes3D", typeof(GrapeBunch3D))]
    public void ATapOnTheTrunkPicksTheFirstFruitExceptDuringAShot(string kind, Type picked)
    {
        using var level = WithApple(OutOfReach, fruit: 2, kind);
        var first = level.Player.Waiting()[0];
        var tree = first.Launcher!;
        tree.Node.Find(kind + SceneGraph.CopySuffix)!.Name = kind;
        TapTrunk();
        Assert.Same(first, tree.CurrentItem);
        Assert.IsType(picked, first);

        level.Game.WaitUntil(() => first.IsReady);
        level.Drag(right: 200, up: -60);
        level.Game.Release();
        level.SecondsUntil(Level.LevelState.InAction);
        // A second fruit is still waiting, so CurrentItem stays null because of the shot and not
        // for want of fruit.
        TapTrunk();
        Assert.Null(tree.CurrentItem);

        void TapTrunk() => level.Game.Click(level.Game.OnScreen(tree.Node.Position + new Vector3(0, 7, 0)));
    }

    [Fact]
    public void AFruitThroughACanopyFliesOnAndWhatItShedsScoresAndIsSoonGone()
    {
        using var level = WithApple(OutOfReach, fruit: 2);
        level.Put("TargetTree1_3D", Crown with { Y = 0, Z = 6 });
        var fruit = level.Throw(Crown with { X = 45 }, new(30, 8, 0));
        level.Game.Wait(1);
        Assert.Equal(30, fruit.Body.Velocity.X, 0.1);
        // The fruit reaches the crown after half a second, so by now the shedding has happened and
        // the pieces are still there to count. Each twig comes with one to three leaves, and 3
        // twigs with 6 leaves would score 120.
        var (twigs, leaves) = (level.Scene.FindAll<Twig>().Count, level.Scene.FindAll<Leaf>().Count);
        Assert.InRange(twigs, 3, 5);
        Assert.InRange(leaves, twigs, 3 * twigs);

        level.Game.WaitUntil(() => level.Scene.FindFirst<Piece>() is null, seconds: 2.5f);
        Assert.Equal(20 * twigs + 10 * leaves, level.Level.Score);
    }

    [Fact]
    public void AFruitThatLingersInACanopyShedsTwelveTimes()
    {
        using var level = WithApple(OutOfReach);
        level.Put("TargetTree1_3D", Crown with { Y = 0, Z = 6 });
        var fruit = level.Throw(Crown with { X = 54 }, Vector3.UnitX * 2);
        // Without gravity the fruit drifts 10 units in 5 seconds, from 54 to 64, and stays at
        // crown height throughout.
        fruit.Body.UseGravity = false;
        var twigs = new HashSet<Twig>();
        // The set gathers each twig once as it appears, since a count at the end would miss those
        // already gone.
        level.Game.Ticked += () => twigs.UnionWith(level.Scene.FindAll<Twig>());
        level.Game.Wait(5);

        Assert.Equal(12, twigs.Count);
    }

    [Fact]
    public void EachCanopyLoadsWhatItShedsForItself()
    {
        using var level = WithApple(OutOfReach);
        foreach (var _ in "ab")
        {
            // Both canopies stand in the same spot, so one fruit sets off both. With a single twig
            // and leaf name each, any repeated load would show as an extra line.
            var canopy = level.Put("TargetTree1_3D", Crown with { Y = 0, Z = 6 }).GetInChildren<Canopy>()!;
            (canopy.TwigTemplateNames, canopy.LeafTemplateNames) = (["Twig1"], ["Leaf1"]);
        }

        var loads = new List<string>();
        level.Game.Engine.Log.InfoWritten += line => loads.Add(line);
        level.Game.Engine.Enter();
        GameManager.DEBUG_RESOURCE_LOAD = true;
        var fruit = level.Throw(Crown with { X = 54 }, Vector3.UnitX * 2);
        fruit.Body.UseGravity = false;
        level.Game.Wait(1);

        string[] onceForEachCanopy = [.. Enumerable.Repeat("RESOURCE LOAD Canopy Leaf1", 2),
            .. Enumerable.Repeat("RESOURCE LOAD Canopy Twig1", 2)];
        // Sorting makes the order of the loads irrelevant and puts Leaf before Twig, as in the
        // expected list.
        Assert.Equal(onceForEachCanopy, loads.Where(line => line.Contains("Canopy")).Order());
    }

    [Fact]
    public void NoFriendlyTreeCanStopItsOwnShots()
    {
        using var game = new HeadlessGame(setup: null);
        int[] numbers = [1, 2, 7, 10, 13, 15, 16, 18, 19, 21, 23];
        foreach (var name in numbers.Select(number => $"HomeTree{number}_3D"))
        {
            var tree = game.Engine.Assets.Template(name)!;
            Assert.Equal(name, tree.Require<Trunk3D>().TreeType);
            // A trigger reports contact without blocking, so a shot can leave through the tree's
            // own branches.
            Assert.All(tree.AllInChildren<Collider>(), collider => Assert.True(collider.IsTrigger));
        }
    }
}
