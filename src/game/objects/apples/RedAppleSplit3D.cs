namespace Tumblefen.Objects;

/// <summary>What is left of a <see cref="RedApple3D"/>.</summary>
public sealed class RedAppleSplit3D : AppleHalves;
