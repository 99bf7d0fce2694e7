namespace Tumblefen.Workshop;

/// <summary>A fruit that could be thrown next.</summary>
/// <param name="SlowestSpeed">Its speed at force 0.</param>
/// <param name="FastestSpeed">Its speed at full force.</param>
internal sealed record Thrower(string Fruit, string? Tree, Vector2 Start, float SlowestSpeed, float FastestSpeed);

/// <summary>How a level stands after some shots.</summary>
/// <param name="Worth">How good that is; only comparisons mean anything.</param>
/// <param name="Targets">What remains to be hit.</param>
/// <param name="Props">Other things that a shot might usefully hit.</param>
internal sealed record Outcome(bool IsSolved, float Worth, Thrower[] Throwers, Vector2[] Targets, Vector2[] Props, float Gravity)
{
    /// <summary>More shots could still change it.</summary>
    public bool IsOpen => Throwers.Length > 0;
}
