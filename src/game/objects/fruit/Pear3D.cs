namespace Tumblefen.Objects;

/// <summary>A friendly fruit.</summary>
public sealed class Pear3D : Flickable;
