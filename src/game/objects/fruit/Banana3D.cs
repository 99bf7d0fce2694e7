namespace Tumblefen.Objects;

/// <summary>A friendly fruit.</summary>
public sealed class Banana3D : Flickable;
