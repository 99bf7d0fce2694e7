namespace Tumblefen.Objects;

/// <summary>A friendly fruit.</summary>
public sealed class Strawberry3D : Flickable;
