/*
 * Loads and saves named shot lists, one text file per level in a folder found from the game
 * library's root. A level without a file yields an empty book, so the lack shows only when
 * Required throws for the missing name.
 */
namespace Tumblefen.Workshop;

/// <summary>A level's recorded runs: each a line with its name and a colon, then one shot to a line.</summary>
public sealed class RunBook
{
    public const string Best = "best";
    public const string Horseshoe = "horseshoe";
    public const string Clover = "clover";

    /// <summary>Shots that stand before any name belong to the best run.</summary>
    public OrderedDictionary<string, List<Shot>> Runs { get; } = [];

    public static string FileOf(int level) =>
        Path.GetFullPath(Path.Combine(HeadlessGame.Library.Root, "..", "tests", "game", "runs", $"level-{level:00}.txt"));

    public static RunBook Of(int level) => File.Exists(FileOf(level)) ? Read(FileOf(level)) : new RunBook();

    public static RunBook Read(string file)
    {
        var book = new RunBook();
        var name = Best;
        // The text after '#' is dropped, and lines emptied this way are still counted, so index +
        // 1 is the line's number in the file.
        foreach (var (index, line) in File.ReadLines(file).Select(line => line.Split('#')[0].Trim()).Index())
        {
            try
            {
                // A name alone adds nothing to Runs, and a name met again adds to its earlier
                // shots.
                if (line.EndsWith(':'))
                    name = line[..^1];
                else if (line != "")
                    book.Runs[name] = [.. book.Runs.GetValueOrDefault(name, []), Shot.Parse(line)];
            }
            catch (FormatException fault)
            {
                throw new WorkshopException($"{file}:{index + 1}: {fault.Message}");
            }
        }

        return book;
    }

    public List<Shot> Required(string name) =>
        Runs.GetValueOrDefault(name) ?? throw new WorkshopException($"No run \"{name}\" is recorded.");

    /// <summary>
    /// Rebuilds the whole file from Runs, so any '#' notes in it are lost.
    /// </summary>
    public void Write(int level) => File.WriteAllText(
        FileOf(level), string.Join('\n', Runs.Select(run => $"{run.Key}:\n{string.Concat(run.Value.Select(shot => $"  {shot}\n"))}")));
}
