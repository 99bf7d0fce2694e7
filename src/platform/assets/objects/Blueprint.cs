namespace Tumblefen.Platform.Assets;

/// <summary>An object as its files describe it, with every <c>from</c> worked in. Games share it.</summary>
internal sealed record Blueprint(string Key, string Name)
{
    /// <summary>Where the object was last written.</summary>
    public SourceLine Where { get; init; }

    /// <summary>Where its tag was written, which may be in the template that it builds on.</summary>
    public SourceLine TagWhere { get; init; }

    /// <summary>The template that it builds on.</summary>
    public string? Origin { get; init; }

    public string Tag { get; init; } = Node.Untagged;

    public int Layer { get; init; }

    public bool Active { get; init; } = true;

    public Vector3 Position { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public Vector3 Scale { get; init; } = Vector3.One;

    public ComponentBlueprint[] Components { get; init; } = [];

    public Blueprint[] Children { get; init; } = [];
}

internal sealed record ComponentBlueprint(string Key, Type Type, AssetMap Fields);
