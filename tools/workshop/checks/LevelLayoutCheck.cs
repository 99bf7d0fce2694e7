using System.Globalization;
using System.Text.RegularExpressions;
using Tumblefen.Designer;
using Tumblefen.Objects;

namespace Tumblefen.Workshop;

/// <summary>
/// Holds every level to the layout that the designer's scans and the level's own look-ups expect: a root "Level" + N
/// with "Physics" and its "Floor", trees named "Tree" + a number beside them, and "Scene" with the sky, the four layers
/// of scenery, and its items and terrain each numbered from 0 without gaps.
/// </summary>
internal sealed partial class LevelLayoutCheck
{
    const string Scene = "Scene";
    const string Physics = "Physics";
    const string Floor = "Floor";
    const string Tree = "Tree";
    const int FirstTree = 1;

    static readonly string[] Scenery = ["Sky", "BG0", "BG1", "BG2", "BG3"];
    /// <summary>What the scene holds, numbered, and how many of each the designer's tables hold.</summary>
    static readonly Dictionary<string, int> Numbered = new()
    {
        ["Item"] = LevelDesigner.MAX_ITEM_INSTANCES,
        ["Terrain"] = LevelDesigner.MAX_TERRAIN_INSTANCES,
    };

    readonly AssetCheck check;

    /// <param name="check">A check that has yet to run; this one listens in on it.</param>
    public LevelLayoutCheck(AssetCheck check)
    {
        this.check = check;
        check.TemplateChecked += (path, root) =>
        {
            if (LevelPath().Match(path) is { Success: true } level)
                CheckLevel(root, "Level" + level.Groups[1].Value);
        };
    }

    void CheckLevel(Node wrapper, string rootName)
    {
        if (Child(wrapper, rootName) is not { } level)
            return;
        if (Child(level, Physics) is { } physics)
            Child(physics, Floor, deep: true);
        if (Child(level, Scene) is { } scene)
        {
            foreach (var name in Scenery)
                Child(scene, name);
            foreach (var (prefix, capacity) in Numbered)
                CheckNumbering(scene, prefix, capacity);
            CheckStrays(level, scene);
        }

        var trees = new HashSet<Node>();
        foreach (var trunk in level.AllInChildren<Trunk3D>(includeInactive: true))
            CheckTree(level, trunk.Node, trees);
    }

    Node? Child(Node parent, string name, bool deep = false)
    {
        var found = deep ? Below(parent, name) : parent.Children.FirstOrDefault(child => child.Name == name);
        if (found is null)
            check.Problem(parent, $"{parent.Name} has no \"{name}\"{(deep ? " among its children" : "")}");
        return found;
    }

    /// <summary>The designer's scans go up the numbers one by one, so the first gap hides every later item.</summary>
    /// <remarks>The scans find active objects only, and fill a table of a fixed size.</remarks>
    void CheckNumbering(Node scene, string prefix, int capacity)
    {
        foreach (var child in scene.Children.Where(child => IsPaddedNumber(child.Name, prefix)))
            check.Problem(child, $"{child.Name} is never looked for: the designer counts {prefix}0, {prefix}1 and on, with no leading zero");

        var numbered = scene.Children
            .Select(child => (Child: child, Number: NumberOf(child.Name, prefix)))
            .Where(entry => entry.Number is not null)
            .OrderBy(entry => entry.Number)
            .ToList();
        foreach (var (child, _) in numbered.Where(entry => !entry.Child.Active))
            check.Problem(child, $"{child.Name} is inactive, and the designer finds only what is active");
        if (numbered.Count > capacity)
            check.Problem(numbered[capacity].Child, $"{numbered[capacity].Child.Name} is more than the designer holds: {capacity} at the most");
        foreach (var (expected, (child, number)) in numbered.Index())
        {
            if (number == expected)
                continue;
            check.Problem(child, $"{child.Name} stands where {prefix}{expected} should: they go {prefix}0, {prefix}1 and on, without gaps");
            return;
        }
    }

    /// <summary>The designer puts every item and piece of terrain straight under "Scene", and its save writes them back from there.</summary>
    void CheckStrays(Node level, Node scene)
    {
        foreach (var stray in Below(level).Where(node => node.Parent != scene && Numbered.Keys.Any(prefix => NumberOf(node.Name, prefix) is not null)))
            check.Problem(stray, $"{stray.Name} stands under \"{stray.Parent!.Name}\": items and terrain belong among the children of {Scene}");
    }

    /// <param name="trees">The trees found so far; the designer finds a tree by its name, so only the first of a name.</param>
    void CheckTree(Node level, Node trunk, HashSet<Node> trees)
    {
        var tree = trunk;
        while (tree.Parent is { } parent && parent != level)
            tree = parent;
        if (tree.Parent != level)
            return;
        if (tree.Name is Scene or Physics)
            check.Problem(trunk, $"a tree stands under \"{tree.Name}\": the designer looks for trees among the children of {level.Name}");
        else if (NumberOf(tree.Name, Tree) is not >= FirstTree)
            check.Problem(tree, $"the tree \"{tree.Name}\" is not named \"{Tree}\" and a number from {FirstTree}");
        else if (trees.Add(tree) && trees.Count(other => other.Name == tree.Name) > 1)
            check.Problem(tree, $"there is a {tree.Name} already, and the designer finds only the first tree of a name");
    }

    static Node? Below(Node parent, string name) => parent.Children.FirstOrDefault(child => child.Name == name)
        ?? parent.Children.Select(child => Below(child, name)).FirstOrDefault(found => found is not null);

    static IEnumerable<Node> Below(Node parent) => parent.Children.SelectMany(child => Below(child).Prepend(child));

    /// <summary>The number in a name such as "Item12", written as the designer writes it; null for any other name.</summary>
    static int? NumberOf(string name, string prefix) =>
        name.StartsWith(prefix, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && name == prefix + number
            ? number
            : null;

    static bool IsPaddedNumber(string name, string prefix) =>
        name.StartsWith(prefix, StringComparison.Ordinal) && name.Length > prefix.Length
        && name[prefix.Length..].All(char.IsAsciiDigit) && NumberOf(name, prefix) is null;

    [GeneratedRegex(@"\ALevels/Level(\d+)/Level\1\z")]
    private static partial Regex LevelPath();
}
