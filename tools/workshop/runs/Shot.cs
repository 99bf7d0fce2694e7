namespace Tumblefen.Workshop;

/// <summary>One throw, written as "Pear3D angle 35.3 force 28 tap 48 from Tree2"; the last two parts are optional.</summary>
/// <param name="Fruit">The class of the fruit. The first of its kind that is still waiting is picked.</param>
/// <param name="Angle">Degrees above the horizontal.</param>
/// <param name="Tap">Ticks from the launch to the tap that sets off the power-up.</param>
/// <param name="Tree">The name of the launcher, in a level that has more than one.</param>
public sealed record Shot(string Fruit, float Angle, float Force, int? Tap = null, string? Tree = null)
{
    public const float LowestAngle = -20;
    public const float HighestAngle = 90;
    public const float FullForce = 40;

    public static Shot Parse(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var shot = new Shot(words[0], 0, 0);
        foreach (var pair in words.Skip(1).Chunk(2))
        {
            shot = pair switch
            {
                ["angle", var text] when float.TryParse(text, out var angle) => shot with { Angle = angle },
                ["force", var text] when float.TryParse(text, out var force) => shot with { Force = force },
                ["tap", var text] when int.TryParse(text, out var ticks) => shot with { Tap = ticks },
                ["from", var tree] => shot with { Tree = tree },
                _ => throw new FormatException($"\"{string.Join(' ', pair)}\" is no part of a shot"),
            };
        }

        return shot;
    }

    /// <summary>A throw by someone who does not look.</summary>
    public static Shot AtRandom(Flickable fruit, RandomSource random) => new(
        fruit.GetType().Name,
        random.Range(0, 70),
        random.Range(0, FullForce),
        random.CoinFlip() ? random.Between(20, 120) : null,
        fruit.Launcher!.Node.Name);

    public bool IsFor(Flickable fruit) => fruit.GetType().Name == Fruit && (Tree is null || fruit.Launcher?.Node.Name == Tree);

    /// <summary>The nearest shot that a drag of whole pixels can make.</summary>
    public Shot Snapped() => this with
    {
        Angle = Snap(Math.Clamp(Angle, LowestAngle, HighestAngle)),
        Force = Snap(Math.Clamp(Force, 0, FullForce)),
        Tap = Tap < 0 ? 0 : Tap,
    };

    public override string ToString() =>
        $"{Fruit} angle {Angle:0.#} force {Force:0.#}{(Tap is null ? "" : $" tap {Tap}")}{(Tree is null ? "" : $" from {Tree}")}";

    static float Snap(float value) => MathF.Round(MathF.Round(value * LevelPlayer.PixelsPerStep) / LevelPlayer.PixelsPerStep, 1) + 0;
}
