using System.Runtime.ExceptionServices;
using System.Threading;

namespace Tumblefen.Workshop;

/// <summary>
/// Gives a play a limit in real time. A tick that never returns cannot be stopped from outside in .NET, so each play runs
/// on a thread of its own and one that overruns is abandoned where it stands. Its thread is a background thread, so the
/// process still exits once the rest of the work is done.
/// </summary>
public static class Watchdog
{
    /// <summary>Some eight times the longest play: of 400 soak plays and the 60 best runs, none took 3 s on a busy machine.</summary>
    public static readonly TimeSpan PlayLimit = TimeSpan.FromSeconds(20);

    /// <summary>Plays on a fresh thread and returns what the play returns, or throws what it throws.</summary>
    /// <param name="what">Names the play in the report of a hang, and its thread.</param>
    /// <exception cref="PlayHungException">It had not returned by the limit.</exception>
    public static T Run<T>(Func<T> play, string what, TimeSpan? limit = null)
    {
        var within = limit ?? PlayLimit;
        T result = default!;
        ExceptionDispatchInfo? fault = null;
        var thread = new Thread(() =>
        {
            try
            {
                result = play();
            }
            catch (Exception thrown)
            {
                fault = ExceptionDispatchInfo.Capture(thrown);
            }
        })
        { IsBackground = true, Name = what };

        thread.Start();
        if (!thread.Join(within))
            throw new PlayHungException($"{what} had not returned after {within.TotalSeconds:0.#} s");
        fault?.Throw();
        return result;
    }

    /// <summary>
    /// Plays side by side, each with its own limit, and returns their results in order. A query across threads wraps
    /// what it throws; this throws the workshop's own fault as itself, so that a hang among them is reported as one.
    /// </summary>
    public static List<T> RunSideBySide<T>(IEnumerable<Func<T>> plays, string what, TimeSpan? limit = null)
    {
        try
        {
            return [.. plays.AsParallel().AsOrdered().Select(play => Run(play, what, limit))];
        }
        catch (AggregateException all) when (all.InnerExceptions.OfType<WorkshopException>().FirstOrDefault() is { } fault)
        {
            throw fault;
        }
    }
}
