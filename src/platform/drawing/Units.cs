namespace Tumblefen.Platform.Drawing;

/// <summary>How large an SVG unit and a point of font size are in the space that is being drawn.</summary>
readonly record struct Units(float PerSvgUnit, float PerFontPoint)
{
    public static Units World => new(1f / 20, 0.075f);

    public static Units Interface => new(1, 1);

    /// <summary>Completes a size whose zeros stand for "as the picture has it".</summary>
    public Vector2 SizeOf(Vector2 svgSize, Vector2 wanted) => wanted switch
    {
        { X: 0, Y: 0 } => svgSize * PerSvgUnit,
        { X: 0 } => svgSize * (wanted.Y / svgSize.Y),
        { Y: 0 } => svgSize * (wanted.X / svgSize.X),
        _ => wanted,
    };
}
