namespace Tumblefen.Objects;

/// <summary>A floating obstacle; its collider makes it bounce.</summary>
public sealed class Balloon : Obsticle;
