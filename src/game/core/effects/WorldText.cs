namespace Tumblefen.Core;

/// <summary>What the floating scores and messages share: their depth and how large they get.</summary>
static class WorldText
{
    public const float Depth = -9;

    const int LinesPerScreen = 8;

    /// <summary>Grows a caption toward the size that looks the same at any zoom; false once it is there.</summary>
    public static bool Grow(Caption caption, float speed)
    {
        var engine = Engine.Current;
        var fullSize = engine.Screen.Height / LinesPerScreen / engine.Camera.Zoom;
        if (caption.FontSize >= fullSize)
            return false;

        caption.FontSize = MathF.Min(caption.FontSize + speed * engine.Clock.Delta, fullSize);
        return true;
    }
}
