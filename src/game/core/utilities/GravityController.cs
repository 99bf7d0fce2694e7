namespace Tumblefen.Core;

/// <summary>Holds the world's gravity at the author's value.</summary>
public sealed class GravityController : DontDestroy
{
    public Vector3 Gravity = new(0, -9.8f, 0);

    protected override void OnUpdate()
    {
        if (Engine.Physics.Gravity != Gravity)
            Engine.Physics.Gravity = Gravity;
    }
}
