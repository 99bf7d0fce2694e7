namespace Tumblefen.Platform.Drawing;

/// <summary>A component that a camera or an overlay shows.</summary>
public abstract class Drawable : Component
{
    /// <summary>Multiplies the colours of what is drawn.</summary>
    public Colour Colour = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    /// <summary>Must change no state: a tick may be drawn many times, or never.</summary>
    internal abstract void Draw(Stage stage);
}
