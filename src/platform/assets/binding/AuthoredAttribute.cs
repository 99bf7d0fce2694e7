namespace Tumblefen.Platform.Assets;

/// <summary>Treats a property as a public field is treated: set by asset files, copied, and written by a save.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
