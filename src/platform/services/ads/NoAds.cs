/*
 * Fulfils IAdService with empty methods, so callers need no special case for a platform without
 * ads. Nothing is remembered between calls.
 */
namespace Tumblefen.Platform.Services;

/// <summary>The desktop's ad service: it never has an ad ready, and never reports anything.</summary>
public sealed class NoAds : IAdService
{
    /// <summary>
    /// The empty accessors drop the handler, so subscribing keeps no object alive, and code must
    /// not wait for an event to go on.
    /// </summary>
    public event Action? ConfigurationLoaded { add { } remove { } }

    public event Action<string>? ConfigurationFailed { add { } remove { } }

    public event Action<AdKind>? AdAvailable { add { } remove { } }

    public event Action<AdKind>? AdClosed { add { } remove { } }

    public event Action<AdReward>? RewardValidated { add { } remove { } }

    public bool IsReady(AdKind kind, string tag) => false;

    public void Initialise() { }

    public void RequestBanner(BannerSize size, string tag) { }

    public void Load(AdKind kind, string tag) { }

    public void Show(AdKind kind, string tag) { }

    public void ShowBanner(string tag, Vector2? position = null) { }

    public void HideBanner(string tag) { }
}
