namespace Tumblefen.Frontend;

/// <summary>The moments of play that could be reported. Nothing is collected or sent.</summary>
public sealed class GoogleEvents : SingeltonBase<GoogleEvents>
{
    /// <summary>The version of the reports that these moments would make.</summary>
    public const string VERSION = "1.3";

    public string GetEpisodeLevel() => GameManager.Instance.CurrentLevelID.ToString();

    public void LevelStartEvent() { }

    public void LevelCompleteEvent() { }

    public void LevelFailEvent() { }

    public void LevelTimeupEvent() { }

    public void RateUsClick() { }

    public void RateLaterClick() { }

    public void RateNeverClick() { }

    public void RatingStarsClick(float stars) { }
}
