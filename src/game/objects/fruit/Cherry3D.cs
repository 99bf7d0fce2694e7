namespace Tumblefen.Objects;

/// <summary>A friendly fruit.</summary>
public sealed class Cherry3D : Flickable;
