using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>One stave of a burst barrel.</summary>
public sealed class BrokenBarrelBit : Piece;
