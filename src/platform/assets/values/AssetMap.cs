namespace Tumblefen.Platform.Assets;

/// <summary>Values by key, in the order of the file.</summary>
public sealed class AssetMap(IReadOnlyList<(string Key, AssetValue Value)> entries, SourceLine where = default)
    : AssetValue(where)
{
    public static AssetMap Empty { get; } = new([]);

    public IReadOnlyList<(string Key, AssetValue Value)> Entries => entries;

    public AssetValue? this[string key]
    {
        get
        {
            for (var i = 0; i < entries.Count; i++)
            {
                if (entries[i].Key == key)
                    return entries[i].Value;
            }

            return null;
        }
    }

    public AssetMap Without(string key) => new([.. entries.Where(entry => entry.Key != key)], Where);

    /// <summary>This mapping with <paramref name="changes"/> laid over it.</summary>
    /// <param name="deep">Inner mappings are merged too, unless they name a <c>from</c> of their own.</param>
    public AssetMap With(AssetMap changes, bool deep = false)
    {
        var merged = entries.ToList();
        foreach (var (key, value) in changes.Entries)
        {
            var index = merged.FindIndex(entry => entry.Key == key);
            if (index < 0)
                merged.Add((key, value));
            else if (deep && merged[index].Value is AssetMap old && value is AssetMap inner && inner[Keys.From] is null)
                merged[index] = (key, old.With(inner, deep));
            else
                merged[index] = (key, value);
        }

        return new AssetMap(merged, changes.Where);
    }
}
