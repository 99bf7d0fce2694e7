namespace Tumblefen.Designer;

/// <summary>An object in one of the designer's tables.</summary>
/// <param name="Kind">The name of its template, where that is known.</param>
public sealed record Placed(Node Node, string Kind);
