namespace Tumblefen.Platform.Drawing;

/// <summary>A text as shaped words, cheap to break into lines of any width. Lengths are in ems.</summary>
sealed class ShapedText(List<Word> words)
{
    public const float LineHeight = 1.2f;

    const float ShrinkStep = 0.95f;
    const int MostShrinkSteps = 40;

    /// <summary>Lets a text fit a box that was measured from it, whatever the rounding.</summary>
    const float Tolerance = 0.01f;

    public List<Word> Words { get; } = words;

    /// <summary>The line that begins with a word: the index after its last word, and its width.</summary>
    public (int End, float Width) LineFrom(int first, float wrapWidth)
    {
        float width = Words[first].Width;
        int end = first + 1;
        for (; end < Words.Count && !Words[end - 1].EndsLine; end++)
        {
            float longer = width + Words[end - 1].SpaceAfter + Words[end].Width;
            if (longer > wrapWidth + Tolerance)
                break;
            width = longer;
        }

        return (end, width);
    }

    public Vector2 Measure(float wrapWidth)
    {
        Vector2 size = Vector2.Zero;
        for (int first = 0; first < Words.Count;)
        {
            (first, float width) = LineFrom(first, wrapWidth);
            size = new Vector2(MathF.Max(size.X, width), size.Y + LineHeight);
        }

        return size;
    }

    /// <summary>The largest em, up to the wanted one, at which the text stays inside a box.</summary>
    public float EmToFit(Vector2 box, float em, bool wrap)
    {
        for (int step = 0; step < MostShrinkSteps; step++, em *= ShrinkStep)
        {
            Vector2 room = box / em;
            Vector2 size = Measure(wrap ? room.X : float.PositiveInfinity);

            // The leading above the first line and below the last is empty, and may overhang.
            if (size.X <= room.X + Tolerance && size.Y - (LineHeight - 1) <= room.Y + Tolerance)
                break;
        }

        return em;
    }

    /// <summary>How the text is set in a box: the em it is drawn at, the width it wraps at and its size, in ems.</summary>
    public (float Em, float WrapWidth, Vector2 Size) SetIn(Vector2 box, float em, bool wrap, bool shrinkToFit)
    {
        if (shrinkToFit)
            em = EmToFit(box, em, wrap);
        float wrapWidth = wrap ? box.X / em : float.PositiveInfinity;
        return (em, wrapWidth, Measure(wrapWidth));
    }
}
