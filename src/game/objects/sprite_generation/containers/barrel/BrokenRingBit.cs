using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>One bit of a barrel's ring.</summary>
public sealed class BrokenRingBit : Piece;
