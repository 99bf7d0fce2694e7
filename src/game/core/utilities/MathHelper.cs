namespace Tumblefen.Core;

/// <summary>Interpolation that, unlike the platform's, is never clamped.</summary>
public static class MathHelper
{
    public const float Pi = MathF.PI;
    public const float HalfPi = MathF.PI / 2;

    public static float Lerp(float from, float to, float step) => (to - from) * step + from;

    /// <summary>The point at <paramref name="t"/> on the cubic Bezier curve from p0 to p3.</summary>
    public static Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }
}
