namespace Tumblefen.Platform.Drawing;

/// <summary>Turns an alignment into the share of the spare room that lies before the text.</summary>
static class Alignments
{
    public static float Share(this TextAlign align) =>
        align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };

    public static float Share(this VerticalAlign align) =>
        align switch { VerticalAlign.Top => 0, VerticalAlign.Bottom => 1, _ => 0.5f };
}
