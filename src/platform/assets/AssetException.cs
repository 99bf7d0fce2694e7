namespace Tumblefen.Platform.Assets;

/// <summary>A fault in an asset file. Its message gives the file, the line and the reason.</summary>
public sealed class AssetException(SourceLine where, string reason) : Exception($"{where}: {reason}");
