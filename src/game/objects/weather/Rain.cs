namespace Tumblefen.Objects;

/// <summary>Slides a sheet of rain, whose picture repeats every <see cref="Width"/> and <see cref="Height"/>.</summary>
public sealed class Rain : Component
{
    public float VelocityX = -20;
    public float Width = 20;
    public float VelocityY = -5;
    public float Height = 10;

    protected override void OnUpdate() => Node.Position = Node.Position with
    {
        X = Drift.Advance(Node.Position.X, VelocityX * Clock.Delta, Width),
        Y = Drift.Advance(Node.Position.Y, VelocityY * Clock.Delta, Height),
    };
}
