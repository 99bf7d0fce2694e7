using SkiaSharp;

namespace Tumblefen.Platform.Drawing;

sealed partial class Easel
{
    /// <summary>From the top of a line to its baseline, in ems: it puts capitals in the middle of the line.</summary>
    const float Baseline = 0.9f;

    const float ShadowDrop = 0.07f;

    /// <summary>Draws text in a rectangle (y down) of a placement.</summary>
    public void Text(string text, Rect rect, in TextStyle style, in Matrix3x2 placement, Colour tint)
    {
        float alpha = style.Colour.A * tint.A;
        if (text.Length == 0 || alpha <= 0 || style.Size <= 0)
            return;

        TextBlock block = Arrange(fonts.Shape(text), rect.Size, style);
        Matrix3x2 inEms = Matrix3x2.CreateScale(block.Em) * Matrix3x2.CreateTranslation(rect.X, rect.Y) * placement;
        if (!Bounds.Overlaps(block.Reach.Transformed(inEms)))
            return;

        Place(Matrix3x2.CreateScale(1 / Typeface.Em) * inEms);
        float stroke = style.Outline.A > 0 ? 2 * style.OutlineWidth * Typeface.Em : 0;

        // Faded one by one, the outline would show through the face.
        bool fadesAsOne = alpha < 1 && (stroke > 0 || style.Shadow.A > 0);
        if (fadesAsOne)
            BeginFadedLayer(block.Reach, alpha);

        tint = tint with { A = fadesAsOne ? 1 : alpha };
        if (style.Shadow.A > 0)
            DrawWords(block, ShadowDrop, ShapePaint(ToSkia(style.Shadow * tint), stroke));
        if (stroke > 0)
            DrawWords(block, 0, ShapePaint(ToSkia(style.Outline * tint), stroke));
        DrawWords(block, 0, ShapePaint(ToSkia(style.Colour with { A = 1 } * tint)), tagTint: tint);

        if (fadesAsOne)
            canvas.Restore();
    }

    static TextBlock Arrange(ShapedText text, Vector2 box, in TextStyle style)
    {
        (float em, float wrapWidth, Vector2 size) = text.SetIn(box, style.Size, style.Wrap, style.ShrinkToFit);
        Vector2 room = box / em;
        var share = new Vector2(style.Align.Share(), style.VerticalAlign.Share());
        return new TextBlock(text, em, wrapWidth, (room - size) * share, size, share.X);
    }

    void BeginFadedLayer(Box ems, float alpha)
    {
        (Vector2 min, Vector2 max) = (ems.Min * Typeface.Em, ems.Max * Typeface.Em);
        layerPaint.Color = SKColors.White.WithAlpha(Byte(alpha));
        canvas.SaveLayer(new SKRect(min.X, min.Y, max.X, max.Y), layerPaint);
    }

    /// <summary>Draws every glyph with a paint; colour tags count only in the pass that has a tint for them.</summary>
    void DrawWords(in TextBlock block, float drop, SKPaint paint, Colour? tagTint = null)
    {
        SKColor plain = paint.Color;
        List<Word> words = block.Text.Words;
        float y = block.Corner.Y + Baseline + drop;
        for (int index = 0; index < words.Count; y += ShapedText.LineHeight)
        {
            (int end, float width) = block.Text.LineFrom(index, block.WrapWidth);
            float x = block.Corner.X + (block.Size.X - width) * block.Alignment;
            for (; index < end; x += words[index].Width + words[index].SpaceAfter, index++)
            {
                foreach ((SKTextBlob glyphs, SKColor? tagged) in words[index].Runs)
                {
                    paint.Color = tagged is { } colour && tagTint is { } tint ? Tinted(colour, tint) : plain;
                    canvas.DrawText(glyphs, x * Typeface.Em, y * Typeface.Em, paint);
                }
            }
        }
    }

    static SKColor Tinted(SKColorF colour, Colour tint) =>
        ToSkia(new Colour(colour.Red, colour.Green, colour.Blue, colour.Alpha) * tint);

    /// <summary>A text arranged in its box. Lengths are in ems; the alignment runs from 0 (left) to 1.</summary>
    readonly record struct TextBlock(
        ShapedText Text, float Em, float WrapWidth, Vector2 Corner, Vector2 Size, float Alignment)
    {
        /// <summary>All that it may cover, with its accents, outline and shadow.</summary>
        public Box Reach => new(Corner - new Vector2(0.5f), Corner + Size + new Vector2(0.5f));
    }
}
