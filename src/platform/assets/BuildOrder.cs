namespace Tumblefen.Platform.Assets;

/// <summary>The scenes that can be loaded, with their build indexes.</summary>
public sealed class BuildOrder : DataAsset
{
    public const string Path = "Scenes/BuildOrder";

    /// <summary>The scenes under "Scenes/".</summary>
    public Dictionary<string, int> Scenes = [];

    /// <summary>Numbered scenes in the data folder: the scene named key + n has the index value + n.</summary>
    public Dictionary<string, int> Stored = [];

    internal int? StoredIndexOf(string name)
    {
        foreach (var (prefix, first) in Stored)
        {
            if (name.StartsWith(prefix) && short.TryParse(name.AsSpan(prefix.Length), out var number))
                return first + number;
        }

        return null;
    }
}
