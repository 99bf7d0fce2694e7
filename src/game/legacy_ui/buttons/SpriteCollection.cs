namespace Tumblefen.LegacyUi;

/// <summary>The pictures that the sprite screens ask for by a sprite's name.</summary>
public sealed class SpriteCollection : DataAsset, IChecked
{
    const string Path = "Legacy/Sprites";

    public Dictionary<string, string> Pictures = [];

    /// <summary>Shows the sprite of that name; an unknown name shows nothing.</summary>
    public static void Show(Sprite sprite, string name) =>
        sprite.Picture = sprite.Engine.Assets.Data<SpriteCollection>(Path)?.Pictures.GetValueOrDefault(name) ?? "";

    public void Check(AssetCheck check)
    {
        foreach (var picture in Pictures.Values)
            check.Picture(picture);
    }
}
