namespace Tumblefen.Platform.Drawing;

/// <summary>Paints on the screen, in its pixels, with y downward.</summary>
public sealed class Painter
{
    readonly Easel easel;
    readonly Stage stage;
    readonly DrawList drawables = new();
    Matrix3x2 transform;
    Colour tint;

    internal Painter(Easel easel)
    {
        this.easel = easel;
        stage = new Stage(easel);
    }

    /// <summary>Remembers the transform, clip and tint until the result is disposed.</summary>
    public Saved Save() => new(this);

    public void Translate(Vector2 offset) => transform = Matrix3x2.CreateTranslation(offset) * transform;

    public void Scale(Vector2 factor) => transform = Matrix3x2.CreateScale(factor) * transform;

    public void Rotate(float degreesClockwise) =>
        transform = Matrix3x2.CreateRotation(float.DegreesToRadians(degreesClockwise)) * transform;

    public void Clip(Rect rect) => easel.Clip(rect, transform);

    /// <summary>Multiplies the alpha of all that follows.</summary>
    public void Fade(float alpha) => tint = tint with { A = tint.A * alpha };

    /// <summary>Multiplies the colour of all that follows.</summary>
    public void Tint(Colour colour) => tint *= colour;

    public void Picture(string name, Rect rect) => Picture(name, rect, Colour.White);

    public void Picture(string name, Rect rect, Colour colour)
    {
        var square = new Matrix3x2(rect.Width, 0, 0, rect.Height, rect.X, rect.Y);
        if (easel.Pictures.Find(name) is { } picture)
            easel.Picture(picture, square * transform, colour * tint);
    }

    /// <inheritdoc cref="NineSlice(string, Rect, float, float, Colour)"/>
    public void NineSlice(string name, Rect rect, float border, float scale) =>
        NineSlice(name, rect, border, scale, Colour.White);

    /// <summary>Stretches a picture but for its border, which is given in SVG units of so many pixels each.</summary>
    public void NineSlice(string name, Rect rect, float border, float scale, Colour colour)
    {
        if (easel.Pictures.Find(name) is { } picture)
            easel.NineSlice(picture, rect, border, scale, transform, colour * tint);
    }

    public void Fill(Rect rect, Colour colour, float cornerRadius = 0) =>
        easel.Fill(rect, cornerRadius, transform, colour * tint);

    public void Line(Vector2 from, Vector2 to, float width, Colour colour) =>
        easel.Line(from, to, width, transform, colour * tint);

    public void Text(string text, Rect rect, in TextStyle style) => easel.Text(text, rect, style, transform, tint);

    /// <summary>Paints the pictures of an object or a template as large as they fit into a rectangle.</summary>
    public void Thumbnail(Node subject, Rect rect)
    {
        drawables.Collect(subject);
        Box bounds = stage.Measure(drawables);
        if (bounds.Size is not { X: > 0, Y: > 0 })
            return;

        float scale = MathF.Min(rect.Width / bounds.Size.X, rect.Height / bounds.Size.Y);
        Matrix3x2 fit = Matrix3x2.CreateTranslation(-bounds.Centre) * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(rect.Centre);
        using (Save())
        {
            Clip(rect);
            stage.Draw(drawables, fit * transform, Units.World, tint);
        }
    }

    /// <summary>Paints a tree of objects in interface units of so many pixels, y upward from an origin.</summary>
    public void Objects(Node subject, Vector2 origin, float scale)
    {
        drawables.Collect(subject);
        var toScreen = new Matrix3x2(scale, 0, 0, -scale, origin.X, origin.Y);
        stage.Draw(drawables, toScreen * transform, Units.Interface, tint);
    }

    /// <summary>Has the pictures of <see cref="Objects"/> painted ahead, without painting them.</summary>
    public void ForeseeObjects(Node subject, Vector2 origin, float scale)
    {
        drawables.Collect(subject);
        var toScreen = new Matrix3x2(scale, 0, 0, -scale, origin.X, origin.Y);
        stage.Foresee(drawables, toScreen * transform, Units.Interface);
    }

    internal void Reset(in Matrix3x2 screenToCanvas) => (transform, tint) = (screenToCanvas, Colour.White);

    /// <summary>A painter's state, which disposing puts back.</summary>
    public readonly struct Saved(Painter painter) : IDisposable
    {
        readonly Matrix3x2 transform = painter.transform;
        readonly Colour tint = painter.tint;
        readonly int clip = painter.easel.SaveClip();

        public void Dispose()
        {
            (painter.transform, painter.tint) = (transform, tint);
            painter.easel.RestoreClip(clip);
        }
    }
}
