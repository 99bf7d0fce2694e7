/*
 * Keeps a flag and the sprite that pictures it in step, through the IsChecked setter.
 */
namespace Tumblefen.LegacyUi;

/// <summary>A sprite that shows a tick or a cross.</summary>
public sealed class TickButton : Component
{
    public string TickSpriteName = "btn-tick";
    public string CrossSpriteName = "btn-cross";
    public bool isChecked;

    public bool IsChecked
    {
        get => isChecked;
        set
        {
            isChecked = value;
            if (Node.Get<Sprite>() is { } sprite)
                SpriteCollection.Show(sprite, value ? TickSpriteName : CrossSpriteName);
        }
    }

    /// <summary>
    /// Assigning the flag to its own property draws the sprite for the value already set.
    /// </summary>
    protected override void OnStart() => IsChecked = isChecked;
}
