namespace Tumblefen.Workshop;

/// <summary>
/// Saves numbered generations of both stored files as the game does, for a process that is killed while it saves.
/// Whenever it dies, each file must be a whole generation: the one before or the one being written.
/// </summary>
internal static class SaveLoop
{
    const string Progress = "data.bin";
    const string GenerationKey = "generation";

    public static int Run(string directory, int saves)
    {
        var log = new DebugLog();
        var folder = new DiskFolder(directory, log);
        var data = new UserData.Data();
        var first = Generation(folder) + 1;
        Console.WriteLine($"saving from {first}");
        for (var generation = first; generation < first + saves; generation++)
        {
            data.Episodes[0].Levels[0].Score = generation;
            if (!folder.Write(Progress, ProgressWriter.Write(data)))
                return Verb.ExitCode(false);
            var preferences = new PreferenceStore(folder, log);
            preferences.SetInt(GenerationKey, generation);
            preferences.SetString("Padding", new string('x', generation % 4096));
            if (!preferences.Save())
                return Verb.ExitCode(false);
        }

        return Verb.ExitCode(true);
    }

    public static int Inspect(string directory)
    {
        var folder = new DiskFolder(directory, new DebugLog());
        try
        {
            // The preferences are saved after the progress, so a kill between the two leaves them behind.
            var (progress, preferences) = (ProgressGeneration(folder), PreferencesGeneration(folder));
            Verb.Report(new { progress, preferences, whole = preferences <= progress });
            return Verb.ExitCode(preferences <= progress);
        }
        catch (InvalidDataException damage)
        {
            Verb.Report(new { torn = damage.Message });
            return Verb.ExitCode(false);
        }
    }

    static int Generation(DataFolder folder) => folder.Has(Progress) ? ProgressGeneration(folder) : 0;

    static int ProgressGeneration(DataFolder folder)
    {
        if (folder.Read(Progress, out var bytes) != ReadOutcome.Read)
            throw new InvalidDataException("The progress file is missing.");
        return ProgressReader.Read(bytes).Episodes[0].Levels[0].Score;
    }

    static int PreferencesGeneration(DataFolder folder)
    {
        var log = new DebugLog();
        var errors = new List<string>();
        log.ErrorWritten += errors.Add;
        var preferences = new PreferenceStore(folder, log);
        if (errors.Count > 0 || !preferences.Has(GenerationKey))
            throw new InvalidDataException($"The preferences are torn: {string.Join(' ', errors)}");
        return preferences.GetInt(GenerationKey);
    }
}
