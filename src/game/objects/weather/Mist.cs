namespace Tumblefen.Objects;

/// <summary>Slides a bank of mist sideways for ever.</summary>
public sealed class Mist : Component
{
    public float Velocity = -20;

    /// <summary>The distance at which its picture repeats.</summary>
    public float Width = 200;

    protected override void OnUpdate() =>
        Node.Position = Node.Position with { X = Drift.Advance(Node.Position.X, Velocity * Clock.Delta, Width) };
}
