namespace Tumblefen.Objects;

/// <summary>The flat dwarf apple.</summary>
public sealed class DwarfGreenApple : FallingApple;
