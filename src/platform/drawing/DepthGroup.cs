namespace Tumblefen.Platform.Drawing;

/// <summary>Sorts all below it by their local depths, so that turning this object never reshuffles them.</summary>
public sealed class DepthGroup : Component;
