using System.Globalization;

namespace Tumblefen.Platform.Gui;

/// <summary>
/// A rectangle in percentages, so that one layout fits every screen: its centre across and down a frame, and its size.
/// </summary>
public readonly record struct Placement(float X, float Y, float Width, float Height)
{
    /// <summary>A square.</summary>
    public Placement(float x, float y, float side) : this(x, y, side, side)
    {
    }

    /// <summary>Reads "x y width height", or "x y side".</summary>
    public static Placement Parse(string text) => Array.ConvertAll(text.Split(' '), Number) switch
    {
        [var x, var y, var side] => new(x, y, side),
        [var x, var y, var width, var height] => new(x, y, width, height),
        _ => throw new FormatException("a placement is three or four numbers"),
    };

    /// <summary>In pixels from the frame's corner, with both sides measured against the frame's height.</summary>
    public Rect In(Vector2 frame) => In(frame, new Vector2(frame.Y));

    /// <param name="fullSize">The pixels that a width and a height of 100 stand for.</param>
    public Rect In(Vector2 frame, Vector2 fullSize) =>
        Rect.Around(new Vector2(X, Y) * frame / 100, new Vector2(Width, Height) * fullSize / 100);

    /// <summary>Larger or smaller about its centre.</summary>
    public Placement Scaled(float factor) => this with { Width = Width * factor, Height = Height * factor };

    public override string ToString() => FormattableString.Invariant($"{X} {Y} {Width} {Height}");

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
