namespace Tumblefen.Platform.Drawing;

/// <summary>Where text lies between the top and the bottom of its box.</summary>
public enum VerticalAlign
{
    Middle,
    Top,
    Bottom,
}
