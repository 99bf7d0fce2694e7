namespace Tumblefen.Platform.Physics;

/// <summary>
/// A shape in the x-y plane. It belongs to the nearest body at or above its object; with none it is static.
/// </summary>
public abstract class Collider : Component, IChecked
{
    /// <summary>The layer of a collider that names none.</summary>
    public const string DefaultLayer = "Default";

    const int CircleOutlinePoints = 24;

    /// <summary>Stops nothing, and reports the solid colliders of bodies that pass through it.</summary>
    public bool IsTrigger;

    /// <summary>A pair slides with the geometric mean of its two values.</summary>
    public float Friction = 0.6f;

    /// <summary>0 is dead, 1 elastic, and more adds speed; a pair bounces with the larger of its two values.</summary>
    public float Bounce;

    public string Layer = DefaultLayer;

    /// <summary>The only layers that it touches; empty for all of them.</summary>
    public string[] Meets = [];

    /// <summary>Layers that it passes through.</summary>
    public string[] Ignores = [];

    Convex[] pieces = [];
    ShapeKey? piecesKey;

    public Body? Body => Simulated(Node);

    internal Fixture? Fixture { get; set; }

    /// <summary>The parts of the fixture that it last had, to be cut again for the next.</summary>
    internal Part[] SpareParts { get; set; } = [];

    /// <summary>The values that give the shape; when they change, so does the shape.</summary>
    internal abstract ShapeKey Key { get; }

    /// <summary>The shape as convex pieces in the object's own space.</summary>
    internal Convex[] Pieces
    {
        get
        {
            if (piecesKey != Key)
            {
                piecesKey = Key;
                pieces = BuildPieces();
            }

            return pieces;
        }
    }

    /// <summary>
    /// Whether a ray along z through a point of the world hits it, where its object is drawn right now.
    /// </summary>
    public bool Covers(Vector3 point)
    {
        if (!Enabled || !Node.ActiveInScene)
            return false;

        Matrix3x2 frame = PlaneFrame.Of(Node) with { Translation = Node.Position.InPlane() };
        foreach (Convex piece in Pieces)
        {
            if (piece.Transformed(frame).Contains(point.InPlane()))
                return true;
        }

        return false;
    }

    /// <summary>A closed loop of world points round each convex piece, for drawing.</summary>
    public IEnumerable<Vector2[]> Outlines()
    {
        Matrix3x2 frame = PlaneFrame.Of(Node);
        return Pieces
            .Select(piece => piece.Transformed(frame))
            .Select(piece => piece.IsCircle ? Rim(piece) : piece.Points);
    }

    /// <summary>The nearest working body at or above an object.</summary>
    internal static Body? Simulated(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<Body>() is { Enabled: true } body)
                return body;
        }

        return null;
    }

    public void Check(AssetCheck check)
    {
        foreach (var layer in (string[])[Layer, .. Meets, .. Ignores])
            check.Layer(layer);
    }

    internal bool Accepts(Collider other) =>
        (Meets.Length == 0 || Meets.Contains(other.Layer)) && !Ignores.Contains(other.Layer);

    private protected abstract Convex[] BuildPieces();

    protected override void OnActivate() => Engine.Physics.Add(this);

    protected override void OnDeactivate()
    {
        Engine.Physics.Remove(this);

        // Cut now, so that switching it back on in play, as a bolt of lightning is, cuts nothing.
        _ = Pieces;
    }

    static Vector2[] Rim(Convex circle) =>
    [
        .. Enumerable.Range(0, CircleOutlinePoints)
            .Select(i => MathF.SinCos(i * MathF.Tau / CircleOutlinePoints))
            .Select(angle => circle.Points[0] + new Vector2(angle.Cos, angle.Sin) * circle.Radius),
    ];
}
