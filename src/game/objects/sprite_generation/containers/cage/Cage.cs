namespace Tumblefen.Objects;

/// <summary>The flat cage, whose sides report each blow to it.</summary>
public sealed class Cage : CageFrame;
