namespace Tumblefen.Platform.Assets;

/// <summary>What a check is looking at: what its files say of it, and where it was written.</summary>
internal sealed record CheckedPlace(AssetValue? Written, SourceLine Where)
{
    /// <summary>The line on which a name is written, as a value or a key, or else the line of the thing itself.</summary>
    public SourceLine Locate(string? named) => named is not null && Written is not null ? Find(Written, named) ?? Where : Where;

    static SourceLine? Find(AssetValue value, string named) => value switch
    {
        AssetText text when text.Text == named => text.Where,
        AssetList list => list.Items.Select(item => Find(item, named)).FirstOrDefault(found => found is not null),
        AssetMap map => map.Entries
            .Select(entry => entry.Key == named ? entry.Value.Where : Find(entry.Value, named))
            .FirstOrDefault(found => found is not null),
        _ => null,
    };
}
