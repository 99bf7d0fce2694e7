namespace Tumblefen.Platform.Physics;

/// <summary>Two colliders that are in contact, and how they were moving when they met.</summary>
sealed class ContactPair(Fixture struck, Fixture striker)
{
    /// <summary>
    /// The gap at which a touch ends. It is wider than any jitter, so a slide is one touch, not many.
    /// </summary>
    public const float Reach = 0.05f;

    /// <summary>The slower of the two.</summary>
    public Fixture Struck => struck;

    /// <summary>The faster of the two.</summary>
    public Fixture Striker => striker;

    public Vector2 StruckVelocity { get; } = struck.Owner.Velocity;

    public Vector2 StrikerVelocity { get; } = striker.Owner.Velocity;

    public Vector2 Point { get; set; }

    /// <summary>From the striker to the struck.</summary>
    public Vector2 Normal { get; init; }

    /// <summary>The solver steps in which it began and in which it was last found.</summary>
    public long FirstStep { get; init; }

    public long LastStep { get; set; }

    /// <summary>Whether the solver was watching the pair when the tick began.</summary>
    public bool WasAwake { get; set; }

    public bool IsAwake => Struck.Owner.IsAwake || Striker.Owner.IsAwake;

    public bool IsBroken => Struck.IsRemoved || Striker.IsRemoved || Struck.IsTrigger || Striker.IsTrigger;

    public (int, int) Key => KeyOf(Struck, Striker);

    public static (int, int) KeyOf(Fixture a, Fixture b) => (Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id));

    public Contact SeenByStruck => Describe(Striker, StrikerVelocity, StruckVelocity);

    public Contact SeenByStriker => Describe(Struck, StruckVelocity, StrikerVelocity);

    Contact Describe(Fixture other, Vector2 otherVelocity, Vector2 ownVelocity) => new(
        other.Collider,
        other.Owner.Body,
        Point.InSpace(),
        (otherVelocity - ownVelocity).InSpace(),
        otherVelocity.InSpace());
}
