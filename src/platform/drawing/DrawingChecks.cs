namespace Tumblefen.Platform.Drawing;

/// <summary>What anything that names pictures or holds words asks of an asset check.</summary>
public static class DrawingChecks
{
    /// <summary>Reports a picture that is missing or cannot be drawn. An empty name stands for no picture.</summary>
    public static void Picture(this AssetCheck check, string name)
    {
        if (string.IsNullOrEmpty(name))
            return;

        if (!check.Engine.Pictures.Exists(name))
            check.Problem($"there is no picture \"{name}\"", name);
        else if (!check.Engine.Pictures.IsSound(name))
            check.Problem($"the picture \"{name}\" is not a sound SVG with a size", name);
    }

    /// <summary>Reports the characters of a text that no font has.</summary>
    public static void Text(this AssetCheck check, string text)
    {
        if (!string.IsNullOrEmpty(text) && check.Engine.Fonts.MissingCharacters(text) is { Length: > 0 } missing)
            check.Problem($"no font has \"{missing}\" of \"{text}\"", text);
    }
}
