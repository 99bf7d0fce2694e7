namespace Tumblefen.Frontend;

/// <summary>Stops the game, and offers to resume, replay or quit the level.</summary>
public sealed class PauseMenuPopup : WidgetPopup
{
    public override void Close()
    {
        GameManager.ResumeGame();
        base.Close();
    }

    public void Replay()
    {
        GameManager.ReplayCurrentLevel();
        Close();
    }

    public void Quit()
    {
        Menu.LeaveLevel();
        Close();
    }

    protected override void OnActivate()
    {
        GameManager.PauseGame();
        base.OnActivate();
    }
}
