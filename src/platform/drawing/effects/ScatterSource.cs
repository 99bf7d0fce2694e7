namespace Tumblefen.Platform.Drawing;

/// <summary>Gives each effect of a game a stream of its own, the same in every run.</summary>
sealed class ScatterSource
{
    Scatter seeds;

    public Scatter Next() => new(seeds.NextSeed());
}
