namespace Tumblefen.Workshop;

/// <summary>An unsteady hand: the drag shaken on each axis, and a tap early or late by one tick more.</summary>
/// <param name="pixels">The most that each axis of a drag is off, in screen pixels.</param>
public sealed class Tremor(RandomSource random, int pixels)
{
    public int Pixel() => random.Between(-pixels, pixels);

    public int Tick() => random.Between(-(pixels + 1), pixels + 1);
}
