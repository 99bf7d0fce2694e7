namespace Tumblefen.Core;

/// <summary>A horseshoe or clover that rises out of its mushroom and fades.</summary>
public sealed class Bonus : Component
{
    public float FloatSpeed = 10;
    public float ScaleSpeed = 0.01f;
    public float FadeSpeed = 0.25f;

    float fade = 1;

    protected override void OnAfterUpdate()
    {
        Node.Position += Vector3.UnitY * (FloatSpeed * Clock.Delta);
        var size = Node.LocalScale.X + ScaleSpeed * Clock.Delta;
        Node.LocalScale = Node.LocalScale with { X = size, Z = size };
        fade = MathF.Max(fade - FadeSpeed * Clock.Delta, 0);
        Node.Require<Drawable>().Alpha = fade;
    }
}
