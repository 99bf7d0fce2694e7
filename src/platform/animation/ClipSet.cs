/*
 * Parses the written keys of its clips once the set is filled, so that ClipAnimator finds ready
 * tracks.
 */
namespace Tumblefen.Platform.Animation;

/// <summary>Clips by name, which any number of models may share.</summary>
public sealed class ClipSet : DataAsset
{
    public Dictionary<string, Clip> Clips = [];

    protected internal override void OnLoaded()
    {
        foreach ((string name, Clip clip) in Clips)
        {
            try
            {
                clip.ParseKeys();
            }
            catch (FormatException error)
            {
                // A FormatException carries no place, so the set's own is added.
                throw new AssetException(Where, $"clip \"{name}\": {error.Message}");
            }
        }
    }
}
