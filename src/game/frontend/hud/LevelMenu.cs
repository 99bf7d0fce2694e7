namespace Tumblefen.Frontend;

/// <summary>The sprite HUD's menu, which has nothing to show but the cover.</summary>
public sealed class LevelMenu : Component
{
    public void Show()
    {
        Log.Info("fade point 2");
        GameManager.Instance.FadeScreen.Show(1, ShowMenu);
        Log.Info("this 1");
    }

    public void FadeHideBackground() => GameManager.Instance.FadeScreen.FadeHide();

    // The sprite HUD has no menu of its own to set up, show or hide; its buttons may still name these.
    public void InitLevel()
    {
    }

    public void InitLevelTutorial()
    {
    }

    public void ShowMenu()
    {
    }

    public void HideMenu()
    {
    }

    public void Hide()
    {
    }

    public void HideInstant()
    {
    }
}
