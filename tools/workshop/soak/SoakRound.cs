using System.Collections.Concurrent;
using System.Text.Json.Serialization;

namespace Tumblefen.Workshop;

/// <summary>What went wrong in one soak play, and how to play it again.</summary>
/// <param name="Level">The level played when it went wrong, where that is known.</param>
internal sealed record SoakFailure(string Failure, int? Level, string Repeat, [property: JsonIgnore] bool IsHang);

/// <summary>How a round of soak plays came out.</summary>
internal sealed record SoakTally(int Plays, int Crashes, int Hangs);

/// <summary>
/// Soak plays side by side, one a core, each with the watchdog's limit in real time. A failure is reported as it
/// happens, and the round goes on.
/// </summary>
/// <param name="pictures">The folder for a picture of each failure, if any.</param>
/// <param name="watch">Called with each play's seed and its new game, before the game's first tick.</param>
internal sealed class SoakRound(string? pictures, TimeSpan limit, Action<int, HeadlessGame>? watch = null)
{
    /// <summary>Told of each failure as it happens.</summary>
    public Action<SoakFailure> Report { get; init; } = Verb.Report;

    public SoakTally Play(int first, int plays)
    {
        var failures = new ConcurrentBag<SoakFailure>();
        Parallel.For(first, first + plays, Verb.OnePerCore, seed =>
        {
            if (Attempt(seed) is not { } failure)
                return;
            failures.Add(failure);
            Report(failure);
        });

        var hangs = failures.Count(failure => failure.IsHang);
        return new(plays, failures.Count - hangs, hangs);
    }

    public static string RepeatLine(int seed) => $"workshop soak --seed {seed} --plays 1";

    /// <returns>Null if the play went well.</returns>
    SoakFailure? Attempt(int seed)
    {
        SoakPlay? started = null;
        try
        {
            return Watchdog.Run(() => PlayOnce(seed, play => started = play), $"Soak play {seed}", limit);
        }
        catch (PlayHungException hang)
        {
            // The game is still at work on its own thread: only what was set before its first tick may be read.
            return new(hang.Message, started?.Setup.Level, RepeatLine(seed), IsHang: true);
        }
    }

    SoakFailure? PlayOnce(int seed, Action<SoakPlay> starting)
    {
        using var play = new SoakPlay(seed, watch is null ? null : game => watch(seed, game));
        starting(play);
        try
        {
            play.Run();
            return null;
        }
        catch (Exception fault)
        {
            if (pictures is not null)
                play.Game.SavePicture(Path.Combine(pictures, $"soak-{seed}.png"));
            return new(
                fault is WorkshopException ? fault.Message : fault.ToString(),
                GameManager.Instance.CurrentLevelID,
                RepeatLine(seed),
                IsHang: fault is GameStalledException);
        }
    }
}
