namespace Tumblefen.Core;

/// <summary>A level's scores, best first, as a record of their own; the score store keeps them in a list.</summary>
public sealed record LevelData(List<int> Scores);
