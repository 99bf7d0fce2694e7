namespace Tumblefen.Workshop;

/// <summary>Thinks of shots worth trying: aimed by ballistics, or near one that did well.</summary>
/// <param name="hints">Places at which the level's author wants shots aimed.</param>
internal sealed class ShotGuesser(RandomSource random, Vector2[] hints, bool mayTap)
{
    const int AimAttempts = 12;
    const float ShareOfTaps = 0.65f;
    const float ShareOfLobs = 0.35f;

    /// <summary>A power-up bends the path, so some tapped shots are aimed well off their target.</summary>
    const float TappedScatter = 22;

    const float Scatter = 2;

    public Shot Aimed(Outcome state)
    {
        var thrower = random.Pick(state.Throwers);
        var taps = MayTap(thrower.Fruit) && random.Fraction() < ShareOfTaps;
        var scatter = taps && random.CoinFlip() ? TappedScatter : Scatter;
        var offset = PickTarget(state) + new Vector2(Around(scatter), Around(Scatter)) - thrower.Start;
        for (var attempt = 0; attempt < AimAttempts; attempt++)
        {
            var force = MathF.Min(random.Range(0, Shot.FullForce * 1.2f), Shot.FullForce);
            var speed = float.Lerp(thrower.SlowestSpeed, thrower.FastestSpeed, force / Shot.FullForce);
            if (AngleToReach(offset, speed, state.Gravity, lob: random.Fraction() < ShareOfLobs) is not { } angle)
                continue;
            var flightTicks = offset.X / (speed * MathF.Cos(angle)) * Clock.TicksPerSecond;
            int? tap = taps ? (int)(flightTicks * MathF.Sqrt(random.Range(0.05f, 1))) : null;
            return new Shot(thrower.Fruit, float.RadiansToDegrees(angle), force, tap, thrower.Tree).Snapped();
        }

        // Out of reach, unless a power-up carries it further.
        return new Shot(thrower.Fruit, random.Range(15, 60), Shot.FullForce, taps ? random.Between(20, 150) : null, thrower.Tree).Snapped();
    }

    public Shot Near(Shot shot)
    {
        var reach = random.Pick(0.7f, 1.5f, 4f);
        return (shot with
        {
            Angle = shot.Angle + Around(reach),
            Force = shot.Force + Around(reach * 0.7f),
            Tap = shot.Tap + (int)Around(reach * 5),
        }).Snapped();
    }

    /// <summary>In radians: the flat or the high way of reaching a point at that speed.</summary>
    static float? AngleToReach(Vector2 offset, float speed, float gravity, bool lob)
    {
        var squared = speed * speed;
        var margin = squared * squared - gravity * (gravity * offset.X * offset.X + 2 * offset.Y * squared);
        return margin < 0 || offset.X <= 0
            ? null
            : MathF.Atan((squared + (lob ? 1 : -1) * MathF.Sqrt(margin)) / (gravity * offset.X));
    }

    // An orange's tap is only for show.
    bool MayTap(string fruit) => mayTap && !fruit.StartsWith("Orange");

    float Around(float reach) => random.Range(-reach, reach);

    Vector2 PickTarget(Outcome state) =>
        random.Pick(random.Pick<Vector2[]>([.. new[] { state.Targets, state.Targets, state.Props, hints, hints }.Where(places => places.Length > 0)]));
}
