/*
 * Bounds turned or stretched shapes with upright boxes, by way of a placed unit square, to join
 * them or test whether they meet.
 */
namespace Tumblefen.Platform.Drawing;

/// <summary>An upright bounding box.</summary>
readonly record struct Box(Vector2 Min, Vector2 Max)
{
    /// <summary>Holds nothing, and adds nothing to a union.</summary>
    public static Box Empty => new(Vector2.PositiveInfinity, Vector2.NegativeInfinity);

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public Rect Rect => new(Min.X, Min.Y, Size.X, Size.Y);

    public static Box Of(Rect rect) => new(rect.Position, rect.Position + rect.Size);

    public static Box OfUnitSquare(in Matrix3x2 placement)
    {
        var across = new Vector2(placement.M11, placement.M12);
        var down = new Vector2(placement.M21, placement.M22);
        Vector2 centre = placement.Translation + (across + down) / 2;
        // Absolute values keep mirrored or turned sides from cancelling: across (0, 2) and down
        // (-4, 0) give a reach of (2, 1).
        Vector2 reach = (Vector2.Abs(across) + Vector2.Abs(down)) / 2;
        return new Box(centre - reach, centre + reach);
    }

    /// <summary>
    /// The leftmost matrix applies first, so the unit square becomes this box before the matrix
    /// moves it.
    /// </summary>
    public Box Transformed(in Matrix3x2 matrix) =>
        OfUnitSquare(Matrix3x2.CreateScale(Size) * Matrix3x2.CreateTranslation(Min) * matrix);

    public Box Union(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Strict, so boxes that merely share an edge do not overlap, nor does Empty with anything.
    /// </summary>
    public bool Overlaps(Box other) => Vector2.LessThanAll(Min, other.Max) && Vector2.LessThanAll(other.Min, Max);
}
