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

    public void ShowMenu()
    {
    }
}
