namespace Tumblefen.Platform.Drawing;

/// <summary>Where lines of text lie across their box.</summary>
public enum TextAlign
{
    Centre,
    Left,
    Right,
}
