namespace Tumblefen.Core;

/// <summary>The branch that is pulled back, with a "Cup" at its end.</summary>
public sealed class LauncherArm : Component
{
    public Node Cup => field ??= Part("Cup");

    public Vector3 CupPosition => Cup.Position;

    public Vector3 PivotPosition => Part("Pivot").Position;

    /// <summary>How far the arm is pulled back, in degrees from -180 to 180.</summary>
    public float Roll
    {
        get => MathF.IEEERemainder(Node.LocalAngles.Z, 360);
        set => Node.LocalAngles = Node.LocalAngles with { Z = value };
    }

    static Node? Below(Node parent, string name) =>
        parent.Find(name) ?? parent.Children.Select(child => Below(child, name)).OfType<Node>().FirstOrDefault();

    Node Part(string name) => Below(Node, name) ?? throw new InvalidOperationException($"The arm has no {name}.");
}
