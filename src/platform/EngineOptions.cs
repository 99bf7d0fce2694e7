namespace Tumblefen.Platform;

/// <summary>What the host gives a game. The defaults suit one that has no window, no sound and no disk.</summary>
public sealed record EngineOptions(AssetLibrary Assets)
{
    public ScreenSize Screen { get; init; } = ScreenSize.Default;

    public int Seed { get; init; }

    public DebugLog Log { get; init; } = new();

    /// <summary>Where progress is kept; when null, in memory for the life of the game.</summary>
    public DataFolder? DataFolder { get; init; }

    public IAudioOutput Audio { get; init; } = new SilentOutput();

    public ILinkOpener Links { get; init; } = new LinkRecorder();

    public IAdService Ads { get; init; } = new NoAds();

    public bool IsMobile { get; init; }
}
