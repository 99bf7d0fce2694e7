namespace Tumblefen.Objects;

/// <summary>A cluster of leaves that rests tilted by its height, and now and then dips and comes back.</summary>
public sealed class Leaf3D : Component
{
    const float Lowest = -10;
    const float Highest = -1.5f;
    const float Reach = 10.02f;
    const float RatePerFrame = 0.005f;

    // At either end the cluster lingers, and turns back in one frame out of so many.
    const int LingerLow = 200;
    const int LingerHigh = 375;

    float fSwayY;
    bool bSwayBackY;

    public void Rotation3DEffect()
    {
        Sway();
        Node.Angles = Node.Angles with { X = Node.Position.Y + fSwayY };
    }

    protected override void OnUpdate()
    {
        if (GameManager.IsLive)
            Rotation3DEffect();
    }

    void Sway()
    {
        var step = (Reach - MathF.Abs(fSwayY)) * RatePerFrame;
        if (bSwayBackY ? fSwayY >= Lowest : fSwayY <= Highest)
            fSwayY += bSwayBackY ? -step : step;
        else if (Random.Below(bSwayBackY ? LingerLow : LingerHigh) == 0)
            bSwayBackY = !bSwayBackY;
    }
}
