namespace Tumblefen.Platform.Drawing;

/// <summary>One picture.</summary>
public sealed class Sprite : Drawable, IChecked
{
    public string Picture = "";

    /// <summary>A zero is taken from the picture, keeping its proportions.</summary>
    public Vector2 Size;

    /// <summary>The point of the picture that lies at the object's position: 0..1 from its lower left corner.</summary>
    public Vector2 Pivot = new(0.5f);

    public bool FlipX;
    public bool FlipY;
    public Facing Facing;

    /// <summary>Its size in the world before the object's scale.</summary>
    public Vector2 Extent => Units.World.SizeOf(Engine.Pictures.SizeOf(Picture), Size);

    /// <summary>Its size on a panel, in the interface's units, before the object's scale.</summary>
    public Vector2 PanelExtent => Units.Interface.SizeOf(Engine.Pictures.SizeOf(Picture), Size);

    public void Check(AssetCheck check) => check.Picture(Picture);

    internal override void Draw(Stage stage)
    {
        if (stage.Find(Picture) is { } picture && Projection.Flatten(Node.WorldMatrix, Facing) is { } plane)
            stage.Picture(picture, Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * plane, Size, Pivot, Colour);
    }
}
