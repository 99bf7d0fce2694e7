namespace Tumblefen.Platform.Drawing;

/// <summary>What drawables draw on: a space with y upward, seen from the front. It can also measure them.</summary>
sealed class Stage(Easel easel)
{
    Matrix3x2 view;
    IReadOnlyList<Matrix3x2> foreseen = [];
    Colour tint;
    Pass pass;
    Box measured;

    enum Pass
    {
        Measure,

        /// <summary>
        /// Sets workers on all new pictures at once, in sight or not, so that painting waits least, and lists them
        /// so that each knows what covers it.
        /// </summary>
        Order,

        Paint,

        /// <summary>Has the pictures painted ahead for a view that is not yet shown, and draws nothing.</summary>
        Foresee,
    }

    public Units Units { get; private set; }

    public bool IsMeasuring => pass == Pass.Measure;

    /// <summary>The part of the space that is in sight; empty while measuring.</summary>
    public Box Sight { get; private set; }

    /// <param name="views">Views that may soon be shown instead, from the same space to the canvas.</param>
    public void Draw(
        DrawList drawables,
        in Matrix3x2 spaceToCanvas,
        Units units,
        Colour colour,
        IReadOnlyList<Matrix3x2>? views = null)
    {
        if (!Matrix3x2.Invert(spaceToCanvas, out Matrix3x2 canvasToSpace))
            return;

        (view, Units, tint, foreseen) = (spaceToCanvas, units, colour, views ?? []);
        Sight = easel.Bounds.Transformed(canvasToSpace);
        easel.BeginPlan();
        Run(Pass.Order, drawables);
        easel.EndPlan();
        Run(Pass.Paint, drawables);
    }

    /// <summary>Has the pictures of some drawables painted ahead, as they would be drawn, without drawing them.</summary>
    public void Foresee(DrawList drawables, in Matrix3x2 spaceToCanvas, Units units)
    {
        if (!Matrix3x2.Invert(spaceToCanvas, out Matrix3x2 canvasToSpace))
            return;

        (view, Units, foreseen) = (spaceToCanvas, units, []);
        Sight = easel.Bounds.Transformed(canvasToSpace);
        Run(Pass.Foresee, drawables);
    }

    /// <summary>The box around the pictures of some drawables, in world units.</summary>
    public Box Measure(DrawList drawables)
    {
        (Units, Sight, measured) = (Units.World, Box.Empty, Box.Empty);
        Run(Pass.Measure, drawables);
        return measured;
    }

    public Picture? Find(string name) => easel.Pictures.Find(name);

    /// <summary>Draws a picture on a plane, with its pivot (0..1, y upward) at the plane's origin.</summary>
    public void Picture(
        Picture picture, in Matrix3x2 plane, Vector2 size, Vector2 pivot, Colour colour, bool glows = false)
    {
        size = Units.SizeOf(picture.Size, size);
        Matrix3x2 square = new Matrix3x2(size.X, 0, 0, -size.Y, -pivot.X * size.X, (1 - pivot.Y) * size.Y) * plane;
        if (pass == Pass.Measure)
            measured = measured.Union(Box.OfUnitSquare(square));
        else if (pass == Pass.Order)
            Plan(picture, square, colour * tint, glows);
        else if (pass == Pass.Foresee)
            easel.Foresee(picture, square * view);
        else
            easel.PaintPlanned(picture, square * view, colour * tint, glows);
    }

    /// <summary>Draws text in a box of a plane whose y runs downward from the text's point of view.</summary>
    public void Text(string text, in Matrix3x2 plane, Rect box, in TextStyle style)
    {
        if (pass == Pass.Paint)
            easel.Text(text, box, style, Matrix3x2.CreateScale(1, -1) * plane * view, tint);
    }

    public void Fill(Box box, in Matrix3x2 plane, Colour colour)
    {
        if (pass is Pass.Measure or Pass.Foresee || colour.A <= 0 || box.Size is not { X: > 0, Y: > 0 })
            return;
        if (pass == Pass.Order)
            easel.PlanFill(box.Rect, plane * view, colour * tint);
        else
            easel.Fill(box.Rect, 0, plane * view, colour * tint);
    }

    public void Dot(Vector2 centre, float radius, in Matrix3x2 plane, Colour colour, bool glows)
    {
        if (pass == Pass.Paint)
            easel.Dot(centre, radius, plane * view, colour * tint, glows);
    }

    /// <summary>Fills the band between pairs of points: left, right, left, right and so on.</summary>
    public void Band(ReadOnlySpan<Vector2> edges, Colour colour)
    {
        if (pass == Pass.Paint)
            easel.Band(edges, view, colour * tint);
    }

    void Plan(Picture picture, in Matrix3x2 square, Colour colour, bool glows)
    {
        easel.Plan(picture, square * view, colour, glows);
        for (int index = 0; index < foreseen.Count; index++)
            easel.Foresee(picture, square * foreseen[index]);
    }

    void Run(Pass next, DrawList drawables)
    {
        pass = next;
        for (int index = 0; index < drawables.Count; index++)
            drawables[index].Draw(this);
    }
}
