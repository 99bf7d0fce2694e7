namespace Tumblefen.Objects;

/// <summary>The motion of a repeating picture that slides for ever.</summary>
static class Drift
{
    /// <summary>Moves a coordinate on, and back by one period once it is more than a period from zero.</summary>
    public static float Advance(float coordinate, float distance, float period)
    {
        float moved = coordinate + distance;
        return MathF.Abs(moved) > period ? moved - MathF.CopySign(period, moved) : moved;
    }
}
