/*
 * Stands between a test and the game's ad code: calls from the game are noted as short strings,
 * and the test raises the events by hand. No request brings an answer by itself, so a test decides
 * when an ad arrives, closes or pays out.
 */
namespace Tumblefen.Game.Tests.Frontend;

/// <summary>An ad service that reports what a test tells it to, and lists what it is asked to do.</summary>
sealed class ScriptedAds : IAdService
{
    readonly List<string> requests = [];

    public event Action? ConfigurationLoaded;

    public event Action<string>? ConfigurationFailed;

    public event Action<AdKind>? AdAvailable;

    public event Action<AdKind>? AdClosed;

    public event Action<AdReward>? RewardValidated;

    public HashSet<AdKind> Ready { get; } = [];

    /// <summary>Those since the last call.</summary>
    public string[] TakeRequests()
    {
        // Copied before the list is cleared, so the caller's array keeps its entries.
        string[] taken = [.. requests];
        requests.Clear();
        return taken;
    }

    public void Configure() => ConfigurationLoaded?.Invoke();

    public void Fail() => ConfigurationFailed?.Invoke("offline");

    public void Deliver(AdKind kind)
    {
        // Marked ready before the event, so that a handler asking IsReady gets true.
        Ready.Add(kind);
        AdAvailable?.Invoke(kind);
    }

    /// <summary>
    /// Leaves the kind in Ready; a test that wants it gone removes it there.
    /// </summary>
    public void Close(AdKind kind) => AdClosed?.Invoke(kind);

    public void Reward(bool isValid) => RewardValidated?.Invoke(new AdReward(1, "page", "default", isValid, ""));

    public void Initialise() => requests.Add("initialise");

    public void RequestBanner(BannerSize size, string tag) => requests.Add($"request {size} {tag}");

    public void Load(AdKind kind, string tag) => requests.Add($"load {kind}");

    /// <summary>
    /// Answers for any tag, and is not listed as a request.
    /// </summary>
    public bool IsReady(AdKind kind, string tag) => Ready.Contains(kind);

    public void Show(AdKind kind, string tag) => requests.Add($"show {kind}");

    /// <summary>
    /// Lists just the X of a position, and "bottom" when there is none.
    /// </summary>
    public void ShowBanner(string tag, Vector2? position) =>
        requests.Add($"banner {tag} at {position?.X.ToString() ?? "bottom"}");

    public void HideBanner(string tag) => requests.Add($"hide {tag}");
}
