namespace Tumblefen.Objects;

/// <summary>The look of a pallet, which only tilts; <see cref="PalletCollider"/> breaks it.</summary>
public sealed class Pallet3D : Box3D;
