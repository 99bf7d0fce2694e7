namespace Tumblefen.Objects;

/// <summary>The root of a broken crate.</summary>
public sealed class CrateBreak : Component
{
    /// <summary>Its pieces, each with a body, in the order in which they are scattered.</summary>
    public Node[] Planks = [];
}
