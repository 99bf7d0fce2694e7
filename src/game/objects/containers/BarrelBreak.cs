namespace Tumblefen.Objects;

/// <summary>The root of a burst barrel.</summary>
public sealed class BarrelBreak : Component
{
    /// <summary>Its staves and splinters, each with a body.</summary>
    public Node[] Planks = [];

    /// <summary>The hoop that held it together to the last.</summary>
    public Node Ring1 = null!;

    public IEnumerable<Node> Pieces => Planks.Append(Ring1);
}
