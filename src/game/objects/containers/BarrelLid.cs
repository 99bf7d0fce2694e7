namespace Tumblefen.Objects;

/// <summary>The lid of a barrel.</summary>
public sealed class BarrelLid() : BoxLid(score: 100);
