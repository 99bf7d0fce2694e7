namespace Tumblefen.Objects;

/// <summary>A friendly fruit.</summary>
public sealed class Grapes3D : Flickable;
