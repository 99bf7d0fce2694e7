namespace Tumblefen.Platform;

/// <summary>The screen as the game sees it, in pixels. It is fixed at launch; a resized window only scales it.</summary>
/// <param name="Dpi">Pixels to the inch, or 0 when unknown.</param>
public readonly record struct ScreenSize(int Width, int Height, float Dpi = 0)
{
    const int LowestHeight = 240;
    const int HighestHeight = 4320;

    public static ScreenSize Default => new(1280, 720);

    public Vector2 Size => new(Width, Height);

    /// <summary>Reads "WxH", for a shape from 4:3 to 2:1.</summary>
    public static bool TryParse(string text, out ScreenSize size)
    {
        size = Default;
        if (text.Split('x') is not [var across, var down]
            || !ushort.TryParse(across, out var width) || !ushort.TryParse(down, out var height))
            return false;
        size = new ScreenSize(width, height);
        return height is >= LowestHeight and <= HighestHeight && width * 3 >= height * 4 && width <= height * 2;
    }
}
