namespace Tumblefen.Objects;

/// <summary>A plank of a burst box.</summary>
public sealed class Plank3D : Piece;
