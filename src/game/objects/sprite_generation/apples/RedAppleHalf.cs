namespace Tumblefen.Objects;

/// <summary>Half a flat red apple.</summary>
public sealed class RedAppleHalf : FallingApple;
