/*
 * Holds the arguments and options that several verbs share, turns level lists into numbers, and
 * sets the form of output and exit codes. A verb adds these same objects to its command and later
 * reads their values from the ParseResult through them.
 */
using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tumblefen.Workshop;

/// <summary>What the verbs share: their common arguments, and how they report.</summary>
internal static class Verb
{
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static Argument<string> Levels { get; } = new("LEVELS") { Description = "For example 7, 1-60 or 3,5-8" };

    public static Option<int> Seed { get; } = new("--seed") { Description = "Seeds all that is random", HelpName = "S" };

    public static ParallelOptions OnePerCore { get; } = new() { MaxDegreeOfParallelism = Environment.ProcessorCount };

    public static void Report(object result) => Console.WriteLine(JsonSerializer.Serialize(result, Json));

    public static int ExitCode(bool succeeded) => succeeded ? 0 : 1;

    /// <summary>
    /// "3,5-8" gives 3, 5, 6, 7, 8, in the order typed and with repeats kept. Building the array
    /// checks the whole list before any level is returned.
    /// </summary>
    public static int[] ReadLevels(ParseResult given) => [.. given.GetRequiredValue(Levels).Split(',').SelectMany(ReadRange)];

    /// <summary>
    /// A lone "7" splits into one part that serves as both ends, giving just level 7; "8-5" and
    /// "1-2-3" throw.
    /// </summary>
    static IEnumerable<int> ReadRange(string range) =>
        range.Split('-') is { Length: <= 2 } ends && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last)
        && first >= 1 && first <= last && last <= GameSetup.LastLevel
            ? Enumerable.Range(first, last - first + 1)
            : throw new WorkshopException($"\"{range}\" is not a level from 1 to {GameSetup.LastLevel}, nor a range of them.");
}
