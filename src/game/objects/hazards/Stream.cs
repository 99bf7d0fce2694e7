namespace Tumblefen.Objects;

/// <summary>Carries whatever floats on it to its right.</summary>
public sealed class Stream : Obsticle
{
    /// <summary>The current, in sixtieths of a unit a second; negative flows the other way.</summary>
    public float speed = 3;

    readonly List<Body> afloat = [];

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

    protected override void OnContactStay(Contact contact)
    {
        if (GameManager.IsLive && contact.Body is { } body)
            afloat.Add(body);
    }

    // The current acts before the step, not after it: a thing that is pinned against an obstacle then reads as still,
    // comes to rest, and lets the turn end.
    protected override void OnPhysicsStep()
    {
        var current = Vector3.Transform(Vector3.UnitX, Node.Rotation) * speed * Clock.Delta;
        foreach (var body in afloat)
        {
            if (!body.Exists())
                continue;
            body.Freeze |= Freeze.Roll;
            body.Velocity = current;
        }

        afloat.Clear();
    }
}
