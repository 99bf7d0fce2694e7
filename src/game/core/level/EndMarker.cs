namespace Tumblefen.Core;

/// <summary>The right-hand end of a level, by which the camera bounds itself.</summary>
public sealed class EndMarker : Marker;
