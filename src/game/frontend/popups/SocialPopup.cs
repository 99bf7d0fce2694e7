namespace Tumblefen.Frontend;

/// <summary>Offers two ways to share, neither of which is connected. Closing it leads back to the info popup.</summary>
public sealed class SocialPopup : WidgetPopup
{
    public void FacebookClick()
    {
    }

    public void TwitterClick()
    {
    }

    public override void DisableIt()
    {
        base.DisableIt();
        Menu.InfoButtonClick();
    }
}
