namespace Tumblefen.Objects;

/// <summary>Carries whatever floats on it to its right.</summary>
public sealed class Stream : Obsticle
{
    /// <summary>The current, in sixtieths of a unit a second; negative flows the other way.</summary>
    public float speed = 3;

    readonly List<Body> afloat = [];

    Vector3 Current => Vector3.Transform(Vector3.UnitX, Node.Rotation) * speed * Clock.Delta;

    protected override void OnContact(Contact contact)
    {
        if (!GameManager.IsLive)
            return;

        if (contact.Node.Get<Piece>() is { } piece)
        {
            piece.AddScore();
            piece.AllowFloorRest = false;
        }

        if (contact.Node.Has<Hitable>())
            base.OnContact(contact);
    }

    // The current acts before each step, and the water swallows any rebound after it. A thing that is pinned against
    // an obstacle therefore reads as still, comes to rest, and lets the turn end.
    protected override void OnContactStay(Contact contact)
    {
        if (!GameManager.IsLive || contact.Body is not { } body)
            return;

        afloat.Add(body);
        if (Vector3.Dot(body.Velocity, Current) < 0)
            body.Velocity = Vector3.Zero;
    }

    protected override void OnPhysicsStep()
    {
        foreach (var body in afloat)
        {
            if (!body.Exists())
                continue;
            body.Freeze |= Freeze.Roll;
            body.Velocity = Current;
        }

        afloat.Clear();
    }
}
