namespace Tumblefen.Objects;

/// <summary>A friendly fruit.</summary>
public sealed class Orange3D : Flickable;
