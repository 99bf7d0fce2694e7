namespace Tumblefen.Objects;

/// <summary>The flat green apple.</summary>
public sealed class GreenApple : FallingApple;
