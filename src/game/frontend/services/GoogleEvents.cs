namespace Tumblefen.Frontend;

/// <summary>The moments of play that could be reported. Nothing is collected or sent.</summary>
public sealed class GoogleEvents : SingeltonBase<GoogleEvents>
{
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
