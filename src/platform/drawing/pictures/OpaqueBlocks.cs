namespace Tumblefen.Platform.Drawing;

/// <summary>Which square blocks of an image are opaque throughout. It takes a byte for every block.</summary>
sealed class OpaqueBlocks
{
    /// <summary>In pixels.</summary>
    public const int Side = 16;

    /// <summary>Of pixels with their alpha in the top byte, the opaque ones are those from this value up.</summary>
    const uint LeastOpaque = 0xFF000000;

    readonly bool[] opaque;
    readonly int columns;
    readonly int rows;
    readonly int width;
    readonly int height;

    /// <param name="pixels">The image's rows, each <paramref name="stride"/> pixels from the last.</param>
    public OpaqueBlocks(ReadOnlySpan<uint> pixels, int stride, int width, int height)
    {
        (this.width, this.height) = (width, height);
        (columns, rows) = ((width + Side - 1) / Side, (height + Side - 1) / Side);
        opaque = new bool[columns * rows];
        Array.Fill(opaque, true);
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<uint> row = pixels.Slice(y * stride, width);
            for (int column = 0; column < columns; column++)
            {
                int left = column * Side;
                if (row[left..Math.Min(left + Side, width)].ContainsAnyInRange(0u, LeastOpaque - 1))
                    opaque[y / Side * columns + column] = false;
            }
        }
    }

    /// <summary>Whether the image is opaque all over a rectangle of its pixels, which must lie within it.</summary>
    public bool Cover(float left, float top, float right, float bottom)
    {
        if (!(left >= 0 && top >= 0 && right <= width && bottom <= height && left < right && top < bottom))
            return false;

        (int firstColumn, int endColumn) = ((int)(left / Side), (int)MathF.Ceiling(right / Side));
        for (int row = (int)(top / Side); row < (int)MathF.Ceiling(bottom / Side); row++)
        {
            if (opaque.AsSpan(row * columns + firstColumn, endColumn - firstColumn).Contains(false))
                return false;
        }

        return true;
    }
}
