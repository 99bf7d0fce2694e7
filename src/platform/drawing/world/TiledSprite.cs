namespace Tumblefen.Platform.Drawing;

/// <summary>A picture repeated along x, with flat colours above and below it if wanted.</summary>
public sealed class TiledSprite : Drawable, IChecked
{
    /// <summary>The share of a tile's height by which a flat colour reaches under it, so that no gap shows.</summary>
    const float Underlap = 0.01f;

    const int MostTiles = 1000;

    public string Picture = "";

    /// <summary>Of one tile. A zero is taken from the picture, keeping its proportions.</summary>
    public Vector2 Size;

    /// <summary>The point that lies at the object's position: 0..1 from the lower left corner.</summary>
    public Vector2 Pivot = new(0.5f);

    /// <summary>Of the whole strip, whose tiles stretch to fit a whole number of times; 0 for an endless one.</summary>
    public float Width;

    /// <summary>Fills the view from the strip upward.</summary>
    public Colour Above;

    /// <summary>Fills the view from the strip downward.</summary>
    public Colour Below;

    public void Check(AssetCheck check) => check.Picture(Picture);

    internal override void Draw(Stage stage)
    {
        Matrix3x2 plane = Projection.TowardViewer(Node.WorldMatrix);
        if (stage.Find(Picture) is not { } picture || !Matrix3x2.Invert(plane, out Matrix3x2 toLocal))
            return;

        Vector2 tile = stage.Units.SizeOf(picture.Size, Size);
        Box sight = stage.IsMeasuring ? new Box(Vector2.Zero, Vector2.Zero) : stage.Sight.Transformed(toLocal);
        (float left, int count) = Width > 0 ? FitTiles(ref tile) : TilesAcross(sight, tile.X);
        float right = left + count * tile.X;
        float bottom = -Pivot.Y * tile.Y;
        float underlap = tile.Y * Underlap;

        stage.Fill(new Box(new(left, sight.Min.Y), new(right, bottom + underlap)), plane, Below * Colour);
        stage.Fill(new Box(new(left, bottom + tile.Y - underlap), new(right, sight.Max.Y)), plane, Above * Colour);
        for (int index = 0; index < Math.Min(count, MostTiles); index++)
        {
            Matrix3x2 place = Matrix3x2.CreateTranslation(left + index * tile.X, bottom) * plane;
            stage.Picture(picture, place, tile, Vector2.Zero, Colour);
        }
    }

    (float Left, int Count) FitTiles(ref Vector2 tile)
    {
        int count = Math.Max(1, (int)MathF.Round(Width / tile.X));
        tile.X = Width / count;
        return (-Pivot.X * Width, count);
    }

    (float Left, int Count) TilesAcross(Box sight, float tileWidth)
    {
        float first = MathF.Floor(sight.Min.X / tileWidth + Pivot.X);
        float last = MathF.Floor(sight.Max.X / tileWidth + Pivot.X);
        return ((first - Pivot.X) * tileWidth, (int)(last - first) + 1);
    }
}
