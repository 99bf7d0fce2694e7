/*
 * Turns a progress record into the bytes that ProgressReader takes back. Write numbers the objects
 * by arithmetic on the constants below, so a reference can be written before its target. It goes
 * level by level through the tree: the root, the episode array, the episodes, their level arrays
 * and last the levels. The id given in a reference and the id the object is later written under
 * must come from the same formula.
 */
namespace Tumblefen.Core;

/// <summary>Lays the progress record out as the progress file: root, episodes, level arrays, levels.</summary>
public static class ProgressWriter
{
    public const string Library = "Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>
    /// ProgressReader refuses a file whose root has another type name.
    /// </summary>
    internal const string DataClass = "UserData+Data";
    const string EpisodeClass = "UserData+Episode";
    const string LevelClass = "UserData+Level";

    // Objects are numbered in the order they are first referred to.
    const int EpisodeArrayId = NrbfWriter.LibraryId + 1;
    const int FirstEpisodeId = EpisodeArrayId + 1;
    /// <summary>
    /// Each block of ids starts where the one before it ends. If there were 6 episodes, they would
    /// take 4 to 9, their level arrays 10 to 15, and the levels would start at 16.
    /// </summary>
    const int FirstLevelArrayId = FirstEpisodeId + Constants.NO_OF_EPISODES;
    const int FirstLevelId = FirstLevelArrayId + Constants.NO_OF_EPISODES;

    /// <summary>
    /// The ids assume NO_OF_EPISODES episodes of NO_OF_LEVELS_PER_EPISODE levels each; other
    /// lengths would make ids overlap or references miss, and the reader rejects them.
    /// </summary>
    public static byte[] Write(UserData.Data data)
    {
        using var file = new NrbfWriter(Library);
        WriteRoot(file, data);
        file.WriteArray(EpisodeArrayId, EpisodeClass, FirstEpisodeId, data.Episodes.Length);

        foreach (var (index, episode) in data.Episodes.Index())
            WriteEpisode(file, index, episode);

        foreach (var (index, episode) in data.Episodes.Index())
        {
            var firstLevelId = FirstLevelId + index * Constants.NO_OF_LEVELS_PER_EPISODE;
            file.WriteArray(FirstLevelArrayId + index, LevelClass, firstLevelId, episode.Levels.Length);
        }

        // The index runs on across episodes, which matches the firstLevelId steps above: with ten
        // levels each, the first level of episode 2 has index 20.
        foreach (var (index, level) in data.Episodes.SelectMany(episode => episode.Levels).Index())
            WriteLevel(file, index, level);

        return file.Finish();
    }

    static void WriteRoot(NrbfWriter file, UserData.Data data) => file.WriteObject(
        NrbfWriter.RootId,
        DataClass,
        (nameof(data.isRated), data.isRated),
        (nameof(data.isAd), data.isAd),
        (nameof(data.MusicDisabled), data.MusicDisabled),
        (nameof(data.SoundDisabled), data.SoundDisabled),
        (nameof(data.Episodes), new NrbfWriter.Reference(EpisodeArrayId, EpisodeClass + "[]")));

    static void WriteEpisode(NrbfWriter file, int index, UserData.Episode episode) => file.WriteObject(
        FirstEpisodeId + index,
        EpisodeClass,
        (nameof(episode.Levels), new NrbfWriter.Reference(FirstLevelArrayId + index, LevelClass + "[]")),
        (nameof(episode.Unlocked), episode.Unlocked),
        (nameof(episode.TutorialPlayed), episode.TutorialPlayed));

    static void WriteLevel(NrbfWriter file, int index, UserData.Level level) => file.WriteObject(
        FirstLevelId + index,
        LevelClass,
        (nameof(level.Unlocked), level.Unlocked),
        (nameof(level.Score), level.Score),
        (nameof(level.Bites), level.Bites),
        (nameof(level.Percentage), level.Percentage),
        (nameof(level.HorseshoeRevealed), level.HorseshoeRevealed),
        (nameof(level.CloverRevealed), level.CloverRevealed));
}
