namespace Tumblefen.Platform;

/// <summary>Moves a value toward a goal as a critically damped spring would.</summary>
public static class Smoothing
{
    const float ShortestTime = 1e-4f;

    /// <summary>One step of <paramref name="delta"/> seconds. The result never passes the goal.</summary>
    /// <param name="velocity">The spring's state, which the caller keeps between steps.</param>
    /// <param name="smoothTime">Roughly the seconds it takes to arrive.</param>
    public static float Damp(
        float current, float goal, ref float velocity, float smoothTime, float maxSpeed, float delta)
    {
        smoothTime = MathF.Max(smoothTime, ShortestTime);
        var frequency = 2 / smoothTime;
        var offset = Math.Clamp(current - goal, -maxSpeed * smoothTime, maxSpeed * smoothTime);
        var drift = (velocity + frequency * offset) * delta;
        var decay = MathF.Exp(-frequency * delta);
        var next = current - offset + (offset + drift) * decay;
        velocity = (velocity - frequency * drift) * decay;
        if (goal > current != next > goal)
            return next;
        velocity = 0;
        return goal;
    }
}
