namespace Tumblefen.Platform.Drawing;

/// <summary>Places and fades a child of an <see cref="Overlay"/>. Its scale and roll are its object's.</summary>
public sealed class OverlayGroup : Component
{
    /// <summary>Where it lies, as shares of the screen from the lower left corner.</summary>
    public Vector2 Anchor = new(0.5f);

    public float Alpha = 1;

    /// <summary>The anchor in screen pixels, y upward.</summary>
    public Vector2 Position
    {
        get => Anchor * Screen.Size;
        set => Anchor = value / Screen.Size;
    }
}
