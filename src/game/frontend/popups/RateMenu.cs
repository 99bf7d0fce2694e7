/*
 * Records the player's answer to the rating prompt. RateUs saves isRated before opening the store,
 * which stops CheckRateUs from asking again; Later leaves it unset, so the prompt returns after
 * further completions.
 */
namespace Tumblefen.Frontend;

/// <summary>Asks the player to rate the game in its store.</summary>
public sealed class RateMenu : WidgetPopup
{
    public void RateUs()
    {
        AudioManager.PlayButtonSound();
        UserData.Instance.UserPrefs.isRated = true;
        UserData.Instance.SaveData();
        Close();
        GoogleEvents.Instance.RateUsClick();
        Engine.Links.Open(OutwardLinks.Current.StorePage);
    }

    public void Later()
    {
        AudioManager.PlayButtonSound();
        Close();
        GoogleEvents.Instance.RateLaterClick();
    }
}
