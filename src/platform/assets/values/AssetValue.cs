namespace Tumblefen.Platform.Assets;

/// <summary>A line of an asset file.</summary>
public readonly record struct SourceLine(string File, int Line)
{
    public override string ToString() => Line > 0 ? $"{File}:{Line}" : File;
}

/// <summary>A piece of an asset file: text, a list or a mapping. It never changes, so games share it.</summary>
public abstract class AssetValue
{
    private protected AssetValue(SourceLine where) => Where = where;

    public SourceLine Where { get; }

    public AssetException Fault(string reason) => new(Where, reason);

    public string AsText() => (this as AssetText ?? throw Fault("a single value is expected here")).Text;

    public AssetList AsList() => this as AssetList ?? throw Fault("a list is expected here");

    public AssetMap AsMap() => this as AssetMap ?? throw Fault("a mapping is expected here");
}

/// <param name="isLiteral">It was quoted, so no word in it has a special meaning.</param>
public sealed class AssetText(string text, bool isLiteral = false, SourceLine where = default) : AssetValue(where)
{
    public static AssetText Null { get; } = new("null");

    public string Text => text;

    public bool IsLiteral => isLiteral;

    public bool IsNull => !isLiteral && text is ("" or "~" or "null");
}

public sealed class AssetList(IReadOnlyList<AssetValue> items, SourceLine where = default) : AssetValue(where)
{
    public IReadOnlyList<AssetValue> Items => items;
}
