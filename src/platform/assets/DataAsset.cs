namespace Tumblefen.Platform.Assets;

/// <summary>
/// Plain data from an asset file: a clip, a skin, a table. One instance serves every game in the process, so nothing
/// changes it after loading, and it cannot refer to objects.
/// </summary>
public abstract class DataAsset
{
    /// <summary>Where it was written.</summary>
    public SourceLine Where { get; internal set; }

    /// <summary>What its file says, with every <c>from</c> worked in: a check finds there the line of a field.</summary>
    internal AssetMap Body { get; set; } = AssetMap.Empty;

    /// <summary>How a field names it: its resource path, or the mapping that stood there.</summary>
    internal AssetValue Mention { get; set; } = AssetText.Null;

    /// <summary>Runs once its fields are set. It may throw an <see cref="AssetException"/>.</summary>
    protected internal virtual void OnLoaded()
    {
    }
}
