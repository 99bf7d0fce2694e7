namespace Tumblefen.Frontend;

/// <summary>Names a group of levels.</summary>
public sealed class LevelGroup : Component
{
    public string LevelGroupName = "";
}
