namespace Tumblefen.Platform.Drawing;

/// <summary>How a flat picture shows the turn of the object that carries it.</summary>
public enum Facing
{
    /// <summary>Never foreshortened; rolls with the object.</summary>
    Viewer,

    /// <summary>Never foreshortened nor rolled: for light and shadow.</summary>
    Upright,

    /// <summary>Gently foreshortened, and hidden once it is round the back.</summary>
    Face,

    /// <summary>A true plane, hidden from behind.</summary>
    Solid,

    /// <summary>A plane with two sides that never thins to a line.</summary>
    Tumble,
}
