/*
 * Serves as a cheap first test before exact shapes are compared; edges that just touch count as
 * overlapping.
 */
namespace Tumblefen.Platform.Physics;

/// <summary>An upright rectangle around a shape.</summary>
readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    /// <summary>
    /// Inside out, so that Including any finite bounds returns exactly those.
    /// </summary>
    public static Bounds Nothing => new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public Bounds Including(Bounds other) => new(Vector2.MinNative(Min, other.Min), Vector2.MaxNative(Max, other.Max));

    public bool Overlaps(Bounds other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Bounds Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
