namespace Tumblefen.Frontend;

/// <summary>The way to the options and to sharing. Its other buttons reach no service, and only click.</summary>
public sealed class InfoMenu : WidgetPopup
{
    public void OptionsClick() => ShowOtionMenu();

    public void ShowOtionMenu()
    {
        AudioManager.PlayButtonSound();
        Menu.OptionsPopup.Active = true;
    }

    public void ConnectToShareClick()
    {
        AudioManager.PlayButtonSound();
        Close();
        After(BackgroundTween.Duration, ShowSocialMenu);
    }

    public void ShowSocialMenu() => Menu.SocialPopup.Active = true;

    public void GameCenterClick()
    {
        AudioManager.PlayButtonSound();
        Log.Info("Call GC");
    }

    public void GooglePlayGameClick() => AudioManager.PlayButtonSound();

    public void HelpClick() => AudioManager.PlayButtonSound();

    public void TermOfServicesClick() => AudioManager.PlayButtonSound();
}
