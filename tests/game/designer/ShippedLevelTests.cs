using System.Text.RegularExpressions;
using Tumblefen.Designer;

namespace Tumblefen.Game.Tests.Designer;

/// <summary>Every level that ships opens in the designer, and what it stores opens again just the same.</summary>
public sealed partial class ShippedLevelTests
{
    /// <summary>World units: what falls or floats moves a little in the tick in which the stored level opens.</summary>
    const float Tolerance = 0.05f;

    public static TheoryData<int> Levels =>
    [
        .. HeadlessGame.Library.Files.Select(file => LevelFile().Match(file)).Where(match => match.Success)
            .Select(match => int.Parse(match.Groups[1].Value)).Order(),
    ];

    [Theory]
    [MemberData(nameof(Levels))]
    public void ALevelOpensWithAllItsPartsAndIsStoredAsItWas(int level)
    {
        List<Thing> saved;
        string stored;
        using (var desk = new Desk(level))
        {
            Assert.NotEmpty(desk.Designer.Trees.Entries);
            Assert.Equal(Named(desk, $"Level{level}", "Tree"), desk.Designer.Trees.Count);
            Assert.Equal(Named(desk, $"Level{level}/Scene", "Item"), desk.Designer.Items.Count);
            Assert.Equal(Named(desk, $"Level{level}/Scene", "Terrain"), desk.Designer.Terrain.Count);
            stored = desk.Save()!;

            // Nothing has moved since the pass that stored it.
            saved = Inventory(desk.Scene, desk.Designer, level);
        }

        using var shelf = new LevelShelf(new Dictionary<int, string> { [level] = stored });
        using var game = new HeadlessGame(new GameSetup { Level = level, Designer = true }, adjust: options => options with { Assets = shelf.Assets });
        game.WaitUntil(() => LevelDesigner.Instance is { bInitialised: true });
        var opened = Inventory(game.Engine.Scene, LevelDesigner.Instance!, level);

        Assert.Equal(saved.Select(thing => thing.What), opened.Select(thing => thing.What));
        foreach (var (was, now) in saved.Zip(opened))
            Assert.True(Vector3.Distance(was.Where, now.Where) < Tolerance, $"{now.What} moved from {was.Where} to {now.Where}");
    }

    /// <summary>What the designer's tables hold, and every actor of the level.</summary>
    static List<Thing> Inventory(SceneGraph scene, LevelDesigner designer, int level)
    {
        var root = scene.Find($"Level{level}")!;
        return
        [
            .. Listed("Tree", designer.Trees), .. Listed("Item", designer.Items), .. Listed("Terrain", designer.Terrain),
            .. root.AllInChildren<GameItem>().Select(actor => new Thing("Actor", $"{actor.Node.Path} {actor.GetType().Name}", actor.Node.Position)),
        ];

        // A hive's root is moved to the origin as it is stored, and the hive hangs where it did: an entry stands where its
        // first actor does, if it has one.
        static IEnumerable<Thing> Listed(string table, PlacementTable placed) => placed.Entries.Select(entry => new Thing(
            table, $"{entry.Node.Name} {entry.Kind} {entry.Node.Tag}", (entry.Node.GetInChildren<GameItem>()?.Node ?? entry.Node).Position));
    }

    /// <summary>How many objects of the level are named by this and a number.</summary>
    static int Named(Desk desk, string parent, string prefix) =>
        desk.Scene.Find(parent)!.Children.Count(child => Numbered().IsMatch(child.Name) && child.Name.StartsWith(prefix));

    [GeneratedRegex(@"^Levels/Level(\d+)/Level\d+\.yaml$")]
    private static partial Regex LevelFile();

    [GeneratedRegex(@"^(Tree|Item|Terrain)\d+$")]
    private static partial Regex Numbered();

    sealed record Thing(string Table, string What, Vector3 Where);
}
