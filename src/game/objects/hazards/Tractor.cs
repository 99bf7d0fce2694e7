namespace Tumblefen.Objects;

/// <summary>A heavy obstacle that clanks.</summary>
public sealed class Tractor : Obsticle;
