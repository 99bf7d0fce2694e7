/*
 * Evaluates a curve, chosen by EasingType, at a progress value. The public methods differ only in
 * the sine and power functions they hand to Evaluate, which picks between them and supplies the
 * exponent. Step and Linear ignore those functions, so they give the same result for every
 * direction.
 */
namespace Tumblefen.Core;

/// <summary>Curves that turn linear progress from 0 to 1 into eased progress. Nothing is clamped.</summary>
public static class Easing
{
    public static float EaseIn(float t, EasingType type) => Evaluate(t, type, Sine.EaseIn, Power.EaseIn);

    public static float EaseOut(float t, EasingType type) => Evaluate(t, type, Sine.EaseOut, Power.EaseOut);

    public static float EaseInOut(float t, EasingType type) => Evaluate(t, type, Sine.EaseInOut, Power.EaseInOut);

    /// <summary>
    /// The halves join smoothly in value because each curve but Step passes through 0.5 at t = 0.5.
    /// </summary>
    public static float EaseInOut(float t, EasingType easeInType, EasingType easeOutType) =>
        EaseInOut(t, t < 0.5f ? easeInType : easeOutType);

    /// <summary>Blends linear progress toward easing in (positive acceleration) or out (negative).</summary>
    public static float Ease(float t, float acceleration, EasingType type)
    {
        // The sign picks the curve and the size is the blend weight: Quadratic at t = 0.5 with
        // acceleration 0.5 gives Lerp(0.5, 0.25, 0.5) = 0.375. A size above 1 goes past the eased
        // curve.
        var eased = acceleration switch
        {
            > 0 => EaseIn(t, type),
            < 0 => EaseOut(t, type),
            _ => t,
        };
        return MathHelper.Lerp(t, eased, MathF.Abs(acceleration));
    }

    static float Evaluate(float t, EasingType type, Func<float, float> sine, Func<float, int, float> power) =>
        type switch
        {
            EasingType.Step => t < 0.5f ? 0 : 1,
            EasingType.Linear => t,
            EasingType.Sine => sine(t),
            EasingType.Quadratic => power(t, 2),
            EasingType.Cubic => power(t, 3),
            EasingType.Quartic => power(t, 4),
            EasingType.Quintic => power(t, 5),
            _ => 0,
        };

    /// <summary>Quarter and half waves of a sine.</summary>
    public static class Sine
    {
        public static float EaseIn(float s) => MathF.Sin(s * MathHelper.HalfPi - MathHelper.HalfPi) + 1;

        public static float EaseOut(float s) => MathF.Sin(s * MathHelper.HalfPi);

        public static float EaseInOut(float s) => (MathF.Sin(s * MathHelper.Pi - MathHelper.HalfPi) + 1) * 0.5f;
    }

    /// <summary>Polynomial curves of a given power.</summary>
    public static class Power
    {
        public static float EaseIn(float s, int power) => MathF.Pow(s, power);

        /// <summary>
        /// An even power loses the sign of s - 1, so Sign flips the curve upright: at s = 0.5,
        /// power 2 gives -(0.25 - 1) = 0.75 and power 3 gives -0.125 + 1 = 0.875.
        /// </summary>
        public static float EaseOut(float s, int power) => Sign(power) * (MathF.Pow(s - 1, power) + Sign(power));

        public static float EaseInOut(float s, int power)
        {
            var doubled = s * 2;
            return doubled < 1
                ? EaseIn(doubled, power) * 0.5f
                : (float)(Sign(power) * 0.5 * (MathF.Pow(doubled - 2, power) + 2 * Sign(power)));
        }

        static int Sign(int power) => power % 2 == 0 ? -1 : 1;
    }
}
