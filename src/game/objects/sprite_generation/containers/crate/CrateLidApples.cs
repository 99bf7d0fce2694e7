namespace Tumblefen.Objects;

/// <summary>The lid of a <see cref="CrateApples"/>.</summary>
public sealed class CrateLidApples() : BoxLid(score: 10);
