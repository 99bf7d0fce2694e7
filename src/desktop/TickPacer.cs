using System.Diagnostics;

namespace Tumblefen.Desktop;

/// <summary>Holds the game to its sixty ticks a second, however fast or slow the display is.</summary>
internal sealed class TickPacer
{
    /// <summary>Further behind than this, the game slows down instead of jumping.</summary>
    const int MostCatchUp = 4;

    /// <summary>A tick may run this share of itself early, so that a 60 Hz display gets exactly one a frame.</summary>
    const double Tolerance = 0.15;

    readonly long start = Stopwatch.GetTimestamp();
    double ticksDone;

    double TicksOwed => Stopwatch.GetElapsedTime(start).TotalSeconds * Clock.TicksPerSecond - ticksDone;

    /// <summary>Sleeps until a tick is due, and says how many are.</summary>
    public int WaitForTicks()
    {
        while (TicksOwed is var owed and < 1 - Tolerance)
            SDL_DelayNS((ulong)((1 - owed) * 1e9 / Clock.TicksPerSecond));

        var due = Math.Max((int)(TicksOwed + Tolerance), 1);
        ticksDone += due;
        return Math.Min(due, MostCatchUp);
    }
}
