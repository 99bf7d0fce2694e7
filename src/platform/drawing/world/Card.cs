namespace Tumblefen.Platform.Drawing;

/// <summary>One flat picture of a <see cref="Model"/>, as its author placed it.</summary>
public sealed class Card
{
    /// <summary>Empty for a card that only carries others.</summary>
    public string Picture = "";

    /// <summary>An earlier card, which this one moves, fades and hides with.</summary>
    public string Parent = "";

    public Vector3 At;

    /// <summary>In degrees, like <see cref="Pitch"/> and <see cref="Yaw"/>.</summary>
    public float Roll;

    public float Pitch;
    public float Yaw;

    /// <summary>A negative factor mirrors.</summary>
    public Vector2 Scale = Vector2.One;

    /// <inheritdoc cref="Sprite.Size"/>
    public Vector2 Size;

    /// <summary>The point of the picture that lies at <see cref="At"/>: 0..1 from its lower left corner.</summary>
    public Vector2 Pivot = new(0.5f);

    public Colour Colour = Colour.White;
    public Facing Facing;
    public bool Hidden;
}
