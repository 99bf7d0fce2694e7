namespace Tumblefen.Designer;

/// <summary>The in-game level editor.</summary>
public sealed class LevelDesigner : Component
{
    public string LevelName { get; set; } = "";
}
