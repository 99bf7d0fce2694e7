namespace Tumblefen.Frontend;

/// <summary>Holds the menus and popups.</summary>
public sealed class LevelSelectionMenu : SingeltonBase<LevelSelectionMenu>
{
    public Node LevelFailPopup = null!;
    public Node LevelCompletePopup = null!;

    public void ReturnFromGamePlay()
    {
    }
}
