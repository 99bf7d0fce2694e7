/*
 * Holds an immutable colour that tints by multiplying, blends by interpolating and is read from
 * hex text; no operation clamps its channels.
 */
using System.Globalization;

namespace Tumblefen.Platform;

/// <summary>Red, green, blue and alpha, each from 0 to 1. The alpha is not premultiplied.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => new(0, 0, 0, 0);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// An amount outside 0..1 extrapolates, so channels can leave their range.
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float amount) => new(
        float.Lerp(from.R, to.R, amount),
        float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount),
        float.Lerp(from.A, to.A, amount));

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        // On failure every channel stays 0, alpha included, because default bypasses the
        // constructor's alpha of 1.
        colour = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        // Six digits carry no alpha, so an opaque one is appended: ff8000 becomes ff8000ff, and
        // both lengths unpack alike.
        if (digits.Length == 6)
            bits = bits << 8 | 0xff;
        colour = new((byte)(bits >> 24) / 255f, (byte)(bits >> 16) / 255f, (byte)(bits >> 8) / 255f, (byte)bits / 255f);
        return true;
    }

    public Colour WithAlpha(float alpha) => this with { A = alpha };
}
