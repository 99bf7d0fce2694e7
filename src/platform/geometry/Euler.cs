namespace Tumblefen.Platform;

/// <summary>Rotations as degrees: X is pitch, Y is yaw, Z is roll. Roll applies first, then pitch, then yaw.</summary>
public static class Euler
{
    // Closer than this to straight up or down, yaw and roll turn about the same axis.
    const double PoleSine = 0.9999999;

    public static Quaternion ToRotation(Vector3 angles) => ToRotation(angles.X, angles.Y, angles.Z);

    public static Quaternion ToRotation(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    /// <summary>The angles of a rotation, each in [0, 360).</summary>
    public static Vector3 Of(Quaternion rotation)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        var sinPitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
        if (Math.Abs(sinPitch) > PoleSine)
            return new(sinPitch > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);
        return new(
            Degrees(Math.Asin(sinPitch)),
            Degrees(Math.Atan2(2 * (x * z + w * y), w * w - x * x - y * y + z * z)),
            Degrees(Math.Atan2(2 * (x * y + w * z), w * w - x * x + y * y - z * z)));
    }

    /// <summary>The same direction, in [-180, 180].</summary>
    public static float Signed(float degrees) => MathF.IEEERemainder(degrees, 360);

    /// <summary>Interpolates the shorter way round; <paramref name="amount"/> is clamped to 0..1.</summary>
    public static float LerpAngle(float from, float to, float amount) =>
        from + Signed(to - from) * Math.Clamp(amount, 0, 1);

    // A rounding error just below 0 must read as 0, not as a whole turn.
    static float Degrees(double radians)
    {
        var degrees = (float)((double.RadiansToDegrees(radians) + 360) % 360);
        return degrees < 360 ? degrees : 0;
    }
}
