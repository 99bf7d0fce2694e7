namespace Tumblefen.Core;

/// <summary>A place in a level that the author wants to name.</summary>
public class Marker : Component;
