namespace Tumblefen.Platform.Assets;

/// <summary>The words that have a meaning of their own in an asset file.</summary>
internal static class Keys
{
    public const string From = "from";
    public const string Kind = "kind";
    public const string Name = "name";
    public const string Tag = "tag";
    public const string Layer = "layer";
    public const string Active = "active";
    public const string At = "at";
    public const string Turn = "turn";
    public const string Scale = "scale";
    public const string Children = "children";
    public const string Remove = "remove";
    public const string Define = "define";
    public const string Each = "each";

    /// <summary>"+Body" adds a Body to an object that builds on another, which may otherwise only change what it has.</summary>
    public const string Adding = "+";

    /// <summary>"Plank#2" names "Plank": the number only keeps keys apart.</summary>
    public static string NameOf(string key) => key.LastIndexOf('#') is > 0 and var hash ? key[..hash] : key;
}
