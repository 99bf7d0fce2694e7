using System.Diagnostics;
using System.Text.Json;
using System.Threading;

namespace Tumblefen.Game.Tests;

/// <summary>A play that never returns is reported as a hang after its limit in real time, and the work goes on.</summary>
public sealed class WatchdogTests : IDisposable
{
    /// <summary>Short, to keep the tests quick, and still far more than the first tick of a level takes.</summary>
    static readonly TimeSpan PlayLimit = TimeSpan.FromSeconds(3);

    /// <summary>The plays beside the stuck one must finish within it, though all the other tests run at once.</summary>
    static readonly TimeSpan SoakLimit = TimeSpan.FromSeconds(15);

    readonly CancellationTokenSource letGo = new();

    [Fact]
    public void ASoakRoundReportsTheHangWithItsRepeatLineAndPlaysTheRest()
    {
        const int first = 1, stuck = 2, plays = 3;
        var reported = new List<SoakFailure>();
        var round = new SoakRound(null, SoakLimit, (seed, game) => PlantIf(seed == stuck, game))
        {
            Report = failure => { lock (reported) reported.Add(failure); },
        };

        var clock = Stopwatch.StartNew();
        var tally = WithinReason(() => round.Play(first, plays));

        Assert.Equal(new SoakTally(plays, Crashes: 0, Hangs: 1), tally);
        var hang = Assert.Single(reported);
        Assert.True(hang.IsHang);
        Assert.Equal(SoakRound.RepeatLine(stuck), hang.Repeat);
        // A round's first seeds play the levels in turn, from level 1 at seed 0.
        Assert.Equal(stuck + 1, hang.Level);
        Assert.True(clock.Elapsed >= SoakLimit);
    }

    [Fact]
    public void APlayThatHangsIsReportedWithTheLineThatPlaysItAgain()
    {
        var trial = new Trial(Level: 3, Seed: 7) { Watch = game => EndlessFrame.Plant(game, letGo.Token) };

        var result = JsonSerializer.Serialize(WithinReason(() => PlayVerb.Play(trial, RunBook.Best, PlayLimit)));

        Assert.Contains($"had not returned after {PlayLimit.TotalSeconds:0.#} s", result);
        Assert.Contains("workshop play 3 --run best --seed 7", result);
    }

    [Fact]
    public void APlayThatReturnsIsPassedThroughAndOneThatThrowsThrowsTheSame()
    {
        Assert.Equal(42, Watchdog.Run(() => 42, "A sum"));
        var thrown = Assert.Throws<GameStalledException>(() => Watchdog.Run<int>(() => throw new GameStalledException("stuck"), "A wait"));
        Assert.Equal("stuck", thrown.Message);
    }

    /// <summary>The solver proves a run on many seeds at once; a hang among them must reach its report of hangs.</summary>
    [Fact]
    public void AHangAmongPlaysSideBySideIsThrownAsItself()
    {
        var plays = new Func<int>[] { () => 1, () => letGo.Token.WaitHandle.WaitOne() ? 2 : 0, () => 3 };

        var hang = Assert.Throws<PlayHungException>(() => Watchdog.RunSideBySide(plays, "A proof", PlayLimit));
        Assert.Contains("A proof had not returned", hang.Message);
        Assert.Equal([1, 3], Watchdog.RunSideBySide([plays[0], plays[2]], "A proof"));
    }

    public void Dispose()
    {
        letGo.Cancel();
        letGo.Dispose();
    }

    /// <summary>A watchdog that failed to let go would otherwise hold the test for ever.</summary>
    static T WithinReason<T>(Func<T> work)
    {
        var working = Task.Run(work);
        Assert.True(working.Wait(SoakLimit * 2), "The work waited on the endless frame.");
        return working.Result;
    }

    void PlantIf(bool isStuck, HeadlessGame game)
    {
        if (isStuck)
            EndlessFrame.Plant(game, letGo.Token);
    }
}
