namespace Tumblefen.Game.Tests;

/// <summary>Soak plays that once failed, replayed by their seeds: each must now end at the menu.</summary>
public sealed class SoakTests
{
    [Theory]
    // Level 40 on a 2:1 screen, zoomed out: the last orange hangs behind the pause button, where a click pauses the
    // game instead, and only a tap on its tree's trunk picks it.
    [InlineData(10679)]
    // Level 23: an orange wedged between a mushroom and a ledge of the ruin trembles, now and then faster than things
    // at rest, and would keep the turn open for ever.
    [InlineData(31782)]
    public void APlayThatOnceStalledFindsItsWayOut(int seed)
    {
        using var play = new SoakPlay(seed);
        play.Run();
    }
}
