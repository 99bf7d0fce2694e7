namespace Tumblefen.Frontend;

/// <summary>Shows a result.</summary>
public sealed class LevelCompletePopup : Component
{
    public void ShowLevelComplete(bool horseShoe, bool clover) => Node.Active = true;
}
