/*
 * Tries the game's handling of spoilt files by comparing a temporary folder before and after one
 * start. Run has Lay write the files that the seed calls for, Play start the game and save both
 * stores, and Inspect look for the first broken promise. Whether a file was readable is judged by
 * reading its bytes with IsUnreadable, not by the Damage drawn, since some damage leaves a file
 * readable.
 */
using System.Text.Json;

namespace Tumblefen.Workshop;

/// <summary>
/// One start of the game on a data folder of damaged files. The game must reach its menu, and a file it cannot read
/// must be kept, byte for byte, under a name of its own, beside any copy kept before, before anything replaces it.
/// </summary>
public sealed class StoreTrial(int seed)
{
    const string Progress = "data.bin";
    const string Unreadable = ".unreadable";

    /// <summary>
    /// Lay draws from one random source in this order, so reordering the names changes the files
    /// that a seed stands for.
    /// </summary>
    static readonly string[] Files = [Progress, PreferenceStore.FileName];

    public int Seed => seed;

    /// <summary>
    /// Filled by Lay, so it is empty until Run is called.
    /// </summary>
    public Dictionary<string, Damage> Damages { get; } = [];

    /// <returns>What went wrong, or null.</returns>
    public string? Run()
    {
        var folder = Directory.CreateTempSubdirectory("tumblefen-stores-");
        try
        {
            var before = Lay(folder.FullName);
            var failure = Play(folder.FullName);
            // The folder is read again only if the play succeeded, and after Play has disposed of
            // the game.
            return failure ?? Inspect(before, Contents(folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    Dictionary<string, byte[]> Lay(string folder)
    {
        // A new source for each call, so running the same trial again lays the same files.
        var random = new RandomSource(seed);
        foreach (var name in Files)
        {
            var isJson = name == PreferenceStore.FileName;
            var sound = isJson ? DamagedFile.SoundPreferences(random) : DamagedFile.SoundProgress(random);
            Damages[name] = DamagedFile.PickDamage(random);
            if (DamagedFile.Make(Damages[name], sound, isJson, random) is { } contents)
                File.WriteAllBytes(Path.Combine(folder, name), contents);

            // Copies kept by earlier runs, which nothing may touch.
            for (var kept = random.Below(3); kept > 0; kept--)
            {
                // Counting down from 2 gives data.bin.unreadable-2 and then data.bin.unreadable,
                // so a lone copy has the plain name.
                var copy = name + Unreadable + (kept == 1 ? "" : $"-{kept}");
                File.WriteAllBytes(Path.Combine(folder, copy), DamagedFile.Make(Damage.RandomBytes, sound, isJson, random)!);
            }
        }

        return Contents(folder);
    }

    static string? Play(string folder)
    {
        var log = new DebugLog();
        using var game = new HeadlessGame(new GameSetup(), folder: new DiskFolder(folder, log)) { ExpectsErrors = true };
        if (!game.TryWaitUntil(() => game.Engine.Widgets.Locate("Info") is not null))
            return "The menu never came.";
        // Both stores are saved on purpose: Inspect can then see what became of the old files once
        // new ones were written.
        game.Engine.Preferences.Save();
        UserData.Instance.SaveData();
        return game.Errors.Find(error => !IsAboutTheFiles(error)) is { } other ? $"The game failed: {other}" : null;
    }

    /// <summary>
    /// Complaints about the damaged files are expected, and are told from real failures only by
    /// these words in their text.
    /// </summary>
    static bool IsAboutTheFiles(string error) =>
        error.Contains("progress", StringComparison.OrdinalIgnoreCase)
        || error.Contains("preferences", StringComparison.OrdinalIgnoreCase);

    string? Inspect(Dictionary<string, byte[]> before, Dictionary<string, byte[]> after)
    {
        foreach (var (name, contents) in before.Where(file => file.Key.Contains(Unreadable)))
        {
            if (!after.TryGetValue(name, out var now) || !now.AsSpan().SequenceEqual(contents))
                return $"The earlier copy {name} was changed.";
        }

        foreach (var name in Files)
        {
            // Only a name that was not there before counts, so an earlier copy cannot pass for the
            // new one, even with equal bytes.
            if (before.TryGetValue(name, out var original) && IsUnreadable(name, original)
                && !after.Any(file => !before.ContainsKey(file.Key) && file.Key.StartsWith(name + Unreadable)
                    && file.Value.AsSpan().SequenceEqual(original)))
                return $"The unreadable {name} ({Damages[name]}) was not kept.";
            // Holds for files that were absent or damaged too, as the saves in Play must have
            // written a readable one.
            if (!after.TryGetValue(name, out var now) || IsUnreadable(name, now))
                return $"The game left no readable {name}.";
            // The bytes may differ after a save, so a file that was readable is compared by what
            // it holds.
            if (before.TryGetValue(name, out original) && !IsUnreadable(name, original) && !Keeps(name, original, now))
                return $"The sound {name} lost what it held.";
        }

        return after.Keys.FirstOrDefault(name => name.EndsWith(".new")) is { } half ? $"A half-made {half} was left." : null;
    }

    /// <summary>The game's own readers decide what counts as readable.</summary>
    public static bool IsUnreadable(string name, byte[] contents)
    {
        // Length decides first, because a huge file may begin with sound content that a reader
        // could accept.
        if (contents.Length >= DamagedFile.HugeLength)
            return true;
        if (name == Progress)
            return ReadProgress(contents) is null;

        return !IsPreferences(contents);
    }

    /// <summary>Read apart from the store, which is what is being judged: an object of texts and finite numbers.</summary>
    static bool IsPreferences(byte[] contents)
    {
        try
        {
            using var document = JsonDocument.Parse(contents);
            // A 1 followed by 40 zeros is past the largest float, about 3.4e38, so it is not
            // finite and the file counts as unreadable.
            return document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.EnumerateObject().All(entry => entry.Value.ValueKind switch
                {
                    JsonValueKind.String => true,
                    JsonValueKind.Number => entry.Value.TryGetInt32(out _) || float.IsFinite(entry.Value.GetSingle()),
                    _ => false,
                });
        }
        catch (Exception fault) when (fault is JsonException or FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// Both arrays must already have been found readable, as Inspect ensures, or the progress read
    /// here would be null.
    /// </summary>
    static bool Keeps(string name, byte[] original, byte[] now)
    {
        if (name == Progress)
            return Records(ReadProgress(original)!).SequenceEqual(Records(ReadProgress(now)!));
        var (was, isNow) = (Preferences(original), Preferences(now));
        return new[] { "Language", "MusicVolume", "Name" }.All(key =>
            was.Has(key) == isNow.Has(key) && was.GetString(key) == isNow.GetString(key) && was.GetInt(key) == isNow.GetInt(key));
    }

    /// <summary>What a player earned; the game may unlock the first level by itself.</summary>
    static IEnumerable<(int, int, int, bool, bool)> Records(UserData.Data data) =>
        data.Episodes.SelectMany(episode => episode.Levels).Select(level =>
            (level.Score, level.Bites, level.Percentage, level.HorseshoeRevealed, level.CloverRevealed));

    /// <summary>
    /// Only InvalidDataException means unreadable. Any other exception from the reader leaves the
    /// trial as an error instead of becoming a verdict.
    /// </summary>
    static UserData.Data? ReadProgress(byte[] contents)
    {
        try
        {
            return ProgressReader.Read(contents);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>
    /// Loads the bytes through the game's own store, from memory, so the trial's folder is not
    /// touched.
    /// </summary>
    static PreferenceStore Preferences(byte[] contents)
    {
        var folder = new MemoryFolder();
        folder.Write(PreferenceStore.FileName, contents);
        return new PreferenceStore(folder, new DebugLog());
    }

    static Dictionary<string, byte[]> Contents(string folder) => Directory.EnumerateFiles(folder)
        .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
}
