namespace Tumblefen.Frontend;

/// <summary>Shows a result.</summary>
public sealed class LevelFailPopup : Component
{
    public void ShowLevelFail(bool horseShoe, bool clover) => Node.Active = true;
}
