namespace Tumblefen.Objects;

/// <summary>Twirls and sways its way down, and is gone as soon as it lands.</summary>
public sealed class GrapeLeaf3D : FallingLeaf
{
    const float TwirlDegreesPerSecond = 250;
    const float SwayForce = 2;
    const float SwayRate = 10;

    float spiralTime;

    protected override void OnUpdate()
    {
        spiralTime += Clock.Delta;
        ConstantForce breeze = Node.Require<ConstantForce>();
        breeze.Force = breeze.Force with { X = SwayForce * MathF.Sin(SwayRate * spiralTime) };
        Node.Angles = Node.Angles with { Y = TwirlDegreesPerSecond * spiralTime };

        if (IsHit)
            DestroyMe();
    }
}
