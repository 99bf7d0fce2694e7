using System.Text.RegularExpressions;
using Tumblefen.Designer;

namespace Tumblefen.Game.Tests.Designer;

/// <summary>Every level that ships opens in the designer, and what it stores opens again just the same.</summary>
public sealed partial class ShippedLevelTests
{
    /// <summary>World units. What rests on something settles a little while the designer looks at it.</summary>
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
        List<Thing> before;
        string stored;
        using (var desk = new Desk(level))
        {
            before = Inventory(desk);
            Assert.Contains(before, thing => thing.Table == "Tree");
            Assert.Equal(Named(desk, "Item"), desk.Designer.Items.Count);
            Assert.Equal(Named(desk, "Terrain"), desk.Designer.Terrain.Count);
            stored = desk.Save()!;
        }

        using var shelf = new LevelShelf(new Dictionary<int, string> { [level] = stored });
        using var again = new Desk(level, assets: shelf.Assets);
        var after = Inventory(again);

        Assert.Equal(before.Select(thing => thing.What), after.Select(thing => thing.What));
        foreach (var (was, now) in before.Zip(after))
            Assert.True(Vector3.Distance(was.Where, now.Where) < Tolerance, $"{now.What} moved from {was.Where} to {now.Where}");
    }

    /// <summary>What the designer's tables hold, and every actor of the level.</summary>
    static List<Thing> Inventory(Desk desk)
    {
        var designer = desk.Designer;
        var root = desk.Scene.Find($"Level{GameManager.Instance.CurrentLevelID}")!;
        return
        [
            .. Listed("Tree", designer.Trees), .. Listed("Item", designer.Items), .. Listed("Terrain", designer.Terrain),
            .. root.AllInChildren<GameItem>().Select(actor => new Thing("Actor", $"{actor.Node.Path} {actor.GetType().Name}", actor.Node.Position)),
        ];

        static IEnumerable<Thing> Listed(string table, PlacementTable placed) =>
            placed.Entries.Select(entry => new Thing(table, $"{entry.Node.Name} {entry.Kind} {entry.Node.Tag}", entry.Node.Position));
    }

    /// <summary>How many objects of the level are named by this and a number.</summary>
    static int Named(Desk desk, string prefix) =>
        desk.Scene.Find($"Level{GameManager.Instance.CurrentLevelID}/Scene")!.Children.Count(child => Numbered().IsMatch(child.Name) && child.Name.StartsWith(prefix));

    [GeneratedRegex(@"^Levels/Level(\d+)/Level\d+\.yaml$")]
    private static partial Regex LevelFile();

    [GeneratedRegex(@"^(Item|Terrain)\d+$")]
    private static partial Regex Numbered();

    sealed record Thing(string Table, string What, Vector3 Where);
}
