namespace Tumblefen.Platform.Assets;

/// <summary>
/// Marks a text field, or a list of texts, each of which is a template's resource path that the code looks up when it
/// needs it. The asset check makes sure that every one exists.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TemplatePathAttribute : Attribute
{
    /// <summary>What the code puts before each text to make the path, such as "Particles/".</summary>
    public string Folder { get; init; } = "";
}
