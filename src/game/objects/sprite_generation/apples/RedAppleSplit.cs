namespace Tumblefen.Objects;

/// <summary>What is left of a <see cref="RedApple"/>.</summary>
public sealed class RedAppleSplit : AppleHalves;
