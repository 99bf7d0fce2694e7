namespace Tumblefen.Designer;

/// <summary>An icon of the bar, and the panel of thumbnails that it opens.</summary>
/// <param name="Prompt">For the descriptor line when the box opens.</param>
/// <param name="Farewell">For the descriptor line when its close button is pressed.</param>
public sealed record DesignerBox(
    LevelDesigner.Icons Icon, string IconStyle, string BackdropStyle, string Prompt, string Farewell)
{
    const int THUMB_BOX_ITEMS_WIDE = 4;
    const float CellSize = 48;
    const float BOX_BORDER = 9;
    const float BOX_BORDER_FULL = 2 * BOX_BORDER;

    /// <summary>Within the panel.</summary>
    public static Rect CloseRect => new(192, 2, 16, 16);

    /// <summary>In reading order.</summary>
    public Thumbnail[] Thumbnails { get; init; } = [];

    /// <summary>The panel's upper left corner, which is its icon's.</summary>
    public Vector2 Corner { get; init; }

    /// <summary>In place of <see cref="Prompt"/> while physics mode is on.</summary>
    public string? PhysicsPrompt { get; init; }

    public bool EndsPhysicsMode => Icon is >= LevelDesigner.Icons.BACKGROUND1 and <= LevelDesigner.Icons.BACKGROUND3;

    public Rect Panel => Backdrop.Moved(Corner);

    /// <summary>Within the panel.</summary>
    public Rect Backdrop => new(0, 0, THUMB_BOX_ITEMS_WIDE * CellSize + BOX_BORDER_FULL, Rows * CellSize + BOX_BORDER_FULL);

    int Rows => (Thumbnails.Length + THUMB_BOX_ITEMS_WIDE - 1) / THUMB_BOX_ITEMS_WIDE;

    /// <summary>The cell of a thumbnail, within the panel.</summary>
    public static Rect CreateDesignerIconThumbRect(int iWhich)
    {
        var (row, column) = Math.DivRem(iWhich, THUMB_BOX_ITEMS_WIDE);
        return new Rect(column * CellSize + BOX_BORDER, row * CellSize + BOX_BORDER, CellSize, CellSize);
    }
}
