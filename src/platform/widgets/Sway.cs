namespace Tumblefen.Platform.Widgets;

/// <summary>Keeps a widget in gentle motion about its authored pose, paused or not.</summary>
public sealed class Sway : Component
{
    /// <summary>Seconds for one swing there and back.</summary>
    public float Period = 2;

    /// <summary>The share of a period by which it runs ahead.</summary>
    public float Phase;

    /// <summary>How high it hops, twice in a period.</summary>
    public float Hop;

    /// <summary>Degrees to either side.</summary>
    public float Rock;

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Pulse;

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin;

    Vector3 restPosition;
    Vector3 restScale;
    float restRoll;

    protected override void OnCreate() =>
        (restPosition, restScale, restRoll) = (Node.LocalPosition, Node.LocalScale, Node.LocalAngles.Z);

    protected override void OnUpdate()
    {
        var swing = MathF.Sin((Clock.RealTime / Period + Phase) * MathF.Tau);
        Node.LocalPosition = restPosition + Vector3.UnitY * Hop * MathF.Abs(swing);
        Node.LocalScale = restScale * (1 + Pulse * swing);
        Node.LocalAngles = Vector3.UnitZ * (restRoll + Rock * swing - Spin * Clock.RealTime);
    }
}
