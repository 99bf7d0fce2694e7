namespace Tumblefen.Designer;

/// <summary>A button in a box.</summary>
/// <param name="Add">Carries out the press, and returns what it has put into the level, if anything.</param>
/// <param name="Page">Opens instead while physics mode is on.</param>
public sealed record Thumbnail(string Style, Func<Node?> Add, TuningPage? Page = null);
