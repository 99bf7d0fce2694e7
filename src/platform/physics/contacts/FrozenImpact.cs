namespace Tumblefen.Platform.Physics;

/// <summary>
/// A blow on a frozen body, which the solver has treated as a blow on a wall. The body's handlers may release it,
/// so they are shown the velocities of a blow on a loose body; if it stays frozen, the wall's answer stands.
/// </summary>
readonly struct FrozenImpact
{
    readonly Body struck;
    readonly Body striker;
    readonly Vector3 strikerIfHeld;
    readonly Vector3 strikerIfLoose;
    readonly Vector3 struckIfLoose;

    FrozenImpact(ContactPair pair, Body struck, Body striker)
    {
        (this.struck, this.striker) = (struck, striker);
        float closingSpeed = MathF.Max(Vector2.Dot(pair.StrikerVelocity, pair.Normal), 0);
        float bounce = MathF.Max(pair.Struck.Collider.Bounce, pair.Striker.Collider.Bounce);
        Vector2 impulse = pair.Normal * ((1 + bounce) * closingSpeed / (1 / struck.SafeMass + 1 / striker.SafeMass));

        strikerIfHeld = striker.Velocity;
        strikerIfLoose = (pair.StrikerVelocity - impulse / striker.SafeMass).InSpace();
        struckIfLoose = (impulse / struck.SafeMass).InSpace();
        striker.Velocity = strikerIfLoose;
    }

    /// <summary>Supposes that the struck body is loose; null when it is not frozen in the first place.</summary>
    public static FrozenImpact? Suppose(ContactPair pair) =>
        pair.Struck.Owner.Body is { IsKinematic: false } struck && IsHeld(struck) &&
        pair.Striker.Owner.Body is { } striker
            ? new FrozenImpact(pair, struck, striker)
            : null;

    /// <summary>Keeps the supposition or takes it back, leaving alone any velocity that a handler has set.</summary>
    public void Settle()
    {
        if (!IsHeld(struck) && struck.Velocity == Vector3.Zero)
            struck.Velocity = struckIfLoose;
        else if (IsHeld(struck) && striker.Velocity == strikerIfLoose)
            striker.Velocity = strikerIfHeld;
    }

    static bool IsHeld(Body body) => (body.Freeze & Freeze.Position) == Freeze.Position;
}
