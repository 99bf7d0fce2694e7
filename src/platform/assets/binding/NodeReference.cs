namespace Tumblefen.Platform.Assets;

/// <summary>
/// How a field names another object of its own tree. "$Cup" is the nearest object of that name: below the owner, else
/// below its parent, and so on up. "$" is the owner and "$.." its parent; "/Child" goes on down; "Plank#2" is the second
/// of that name among its siblings.
/// </summary>
internal static class NodeReference
{
    public static bool IsOne(string text) => text.StartsWith('$');

    public static Node? Resolve(Node owner, string text)
    {
        var steps = text[1..].Split('/');
        if (steps[0] is "" or "." or "..")
            return Follow(owner, steps);
        for (var scope = owner; scope is not null; scope = scope.Parent)
        {
            if (Search(scope, steps) is { } found)
                return found;
        }

        return owner.Root.Name == steps[0] ? Follow(owner.Root, steps.AsSpan(1)) : null;
    }

    /// <summary>The exact way from one node to another. Different roots count as siblings.</summary>
    /// <param name="roots">The trees that are being written, in order.</param>
    public static string Describe(Node owner, Node target, IReadOnlyList<Node> roots)
    {
        var (from, to) = (Lineage(owner, roots), Lineage(target, roots));
        var common = from.Zip(to).TakeWhile(pair => pair.First == pair.Second).Count();
        var up = common == from.Count ? ["."] : Enumerable.Repeat("..", from.Count - common);
        var down = to.Skip(common).Select(node => StepTo(node, roots.Contains(node) ? roots : node.Parent!.Children));
        return "$" + string.Join('/', up.Concat(down));
    }

    static List<Node> Lineage(Node node, IReadOnlyList<Node> roots) =>
        roots.Contains(node) ? [node] : [.. Lineage(node.Parent!, roots), node];

    static string StepTo(Node node, IReadOnlyList<Node> siblings) =>
        siblings.TakeWhile(sibling => sibling != node).Count(sibling => sibling.Name == node.Name) is > 0 and var earlier
            ? $"{node.Name}#{earlier + 1}"
            : node.Name;

    // Breadth first, so that the shallowest match wins.
    static Node? Search(Node scope, string[] steps)
    {
        var waiting = new Queue<Node>([scope]);
        while (waiting.TryDequeue(out var node))
        {
            if (Follow(node, steps) is { } found)
                return found;
            foreach (var child in node.Children)
                waiting.Enqueue(child);
        }

        return null;
    }

    static Node? Follow(Node? node, ReadOnlySpan<string> steps)
    {
        foreach (var step in steps)
            node = step is "" or "." ? node : step == ".." ? node?.Parent : ChildOf(node, step);
        return node;
    }

    static Node? ChildOf(Node? node, string step)
    {
        if (node is null)
            return null;
        var name = Keys.NameOf(step);
        var place = name != step && int.TryParse(step.AsSpan(name.Length + 1), out var number) ? number : 1;
        foreach (var child in node.Children)
        {
            if (child.Name == name && --place == 0)
                return child;
        }

        return null;
    }
}
