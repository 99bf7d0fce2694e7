namespace Tumblefen.Platform.Physics;

/// <summary>Pushes the body on its object at every step.</summary>
public sealed class ConstantForce : Component
{
    public Vector3 Force;

    protected override void OnPhysicsStep() => Node.Get<Body>()?.AddForce(Force);
}
