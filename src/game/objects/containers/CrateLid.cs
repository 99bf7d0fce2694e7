namespace Tumblefen.Objects;

/// <summary>The lid of a crate.</summary>
public sealed class CrateLid() : BoxLid(score: 10);
