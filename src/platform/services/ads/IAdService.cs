namespace Tumblefen.Platform.Services;

/// <summary>Fetches and shows advertisements. Each placement is known by its kind and a tag.</summary>
public interface IAdService
{
    event Action? ConfigurationLoaded;

    /// <summary>With the reason.</summary>
    event Action<string>? ConfigurationFailed;

    event Action<AdKind>? AdAvailable;

    event Action<AdKind>? AdClosed;

    event Action<AdReward>? RewardValidated;

    void Initialise();

    void RequestBanner(BannerSize size, string tag);

    void Load(AdKind kind, string tag);

    bool IsReady(AdKind kind, string tag);

    /// <summary>Shows an ad that fills the screen.</summary>
    void Show(AdKind kind, string tag);

    /// <param name="position">In screen pixels; null for the bottom of the screen.</param>
    void ShowBanner(string tag, Vector2? position = null);

    void HideBanner(string tag);
}
