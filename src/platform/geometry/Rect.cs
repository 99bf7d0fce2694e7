namespace Tumblefen.Platform;

/// <summary>An upright rectangle, given by the corner with the least x and y.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public readonly float MaxX => X + Width;

    public readonly float MaxY => Y + Height;

    public readonly Vector2 Position => new(X, Y);

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Centre => new(X + Width / 2, Y + Height / 2);

    public static Rect Around(Vector2 centre, Vector2 size) =>
        new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < MaxX && point.Y >= Y && point.Y < MaxY;

    public readonly Rect Moved(Vector2 by) => this with { X = X + by.X, Y = Y + by.Y };

    /// <summary>Larger or smaller about its centre.</summary>
    public readonly Rect Scaled(float factor) => Around(Centre, Size * factor);

    /// <summary>Smaller by <paramref name="margin"/> on every side.</summary>
    public readonly Rect Inset(float margin) => new(X + margin, Y + margin, Width - 2 * margin, Height - 2 * margin);
}
