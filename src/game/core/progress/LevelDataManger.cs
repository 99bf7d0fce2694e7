/*
 * Keeps level results in the preference store in two ways. Best scores live in levelScores, which
 * Load fills from one string and Save writes back, so a score added by AddLevelScore stays in
 * memory until Save runs. Grades and reveals are not cached here: each is a preference of its own,
 * keyed by a prefix and the level number. After storing one, AddLevelTry and AddLevelReveals look
 * across the other levels and tell the manager when a whole set has been reached.
 */
using System.Globalization;

namespace Tumblefen.Core;

/// <summary>Each level's best scores, grade and bonus reveals, kept in the preference store.</summary>
public sealed class LevelDataManger(PreferenceStore preferences, GameManager manager)
{
    const string ScoresKey = "LevelData";
    const string GradeKey = "Tries";
    const string HorseshoeKey = "BonusH";
    const string CloverKey = "BonusC";

    // The stored form is 3=12500+9800+0;12=40100+0+0
    const char LEVEL_SPLIT = ';';
    const char DATA_SPLIT = '=';
    const char SCORE_SPLIT = '+';
    const int StoredScores = 3;

    static readonly string[] WipedKeys =
    [
        "DoShowGuide", "IntroStory",
        "Tut_Orange", "Tut_Pear", "Tut_Strawberry", "Tut_Banana", "Tut_Grapes", "Tut_Cherry",
        "TFPears", "TFBerry", "TFGrape", "TFBanana", "TFCherry",
        "TFPearsG", "TFBerryG", "TFGrapeG", "TFBananaG", "TFCherryG",
    ];

    /// <summary>
    /// Keeps insertion order, so Save writes levels in the order they were loaded, with newly
    /// played ones at the end.
    /// </summary>
    readonly OrderedDictionary<int, List<int>> levelScores = [];

    static IEnumerable<int> AllLevels => Enumerable.Range(1, Constants.NO_OF_LEVELS);

    public void Load()
    {
        levelScores.Clear();
        foreach (var entry in preferences.GetString(ScoresKey).Split(LEVEL_SPLIT))
        {
            // Entries without a level number and a score part are skipped, which covers the single
            // empty entry that an empty string splits into. Scores that are not numbers are
            // dropped, and the first entry for a level wins over a repeated one.
            if (entry.Split(DATA_SPLIT) is [var level, var scores, ..] && Number(level) is { } levelID)
                levelScores.TryAdd(levelID, [.. scores.Split(SCORE_SPLIT).Select(Number).OfType<int>()]);
        }
    }

    public void Save()
    {
        // The lists in memory can be longer than StoredScores, so the surplus is cut here.
        var entries = levelScores.Select(
            level => $"{level.Key}{DATA_SPLIT}{string.Join(SCORE_SPLIT, level.Value.Take(StoredScores))}");
        preferences.SetString(ScoresKey, string.Join(LEVEL_SPLIT, entries));
        preferences.Save();
    }

    /// <summary>The level's scores, best first; a single 0 when it has none.</summary>
    public int[] ListLevelScores(int levelID)
    {
        if (!levelScores.TryGetValue(levelID, out var scores))
            return [0];

        // Callers read element 0 as the best score, so the result must never be empty.
        if (scores.Count == 0)
            scores.Add(0);

        return [.. scores];
    }

    public int[] ListLevelScores(Level level) => ListLevelScores(level.ID);

    /// <summary>Ranks a score among the level's best; true when it beats them all.</summary>
    public bool AddLevelScore(int levelID, int newScore)
    {
        List<int> scores = [.. ListLevelScores(levelID)];
        // Read before the insertion below, which may put the new score in this place.
        var previousBest = scores[0];
        while (scores.Count < StoredScores)
            scores.Add(0);

        // Inserting before the first lower score keeps the list best first. With 12500, 9800, 0 a
        // new 10000 gets rank 1 and gives 12500, 10000, 9800, 0. A score equal to one in the list
        // goes after it, and one that beats nothing gives -1 and is not kept.
        var rank = scores.FindIndex(score => score < newScore);
        if (rank >= 0)
            scores.Insert(rank, newScore);

        levelScores[levelID] = scores;
        return previousBest < newScore;
    }

    /// <summary>Grades a win; a level's grade never falls.</summary>
    public void AddLevelTry(int levelID, int score)
    {
        var grade = score >= manager.TopMarksThreshold ? 3 : score >= manager.SecondaryMarksThreshold ? 2 : 1;
        preferences.SetInt(GradeKey + levelID, Math.Max(grade, GetLevelState(levelID)));

        // Read after the new grade is stored, so this win counts. One unwon level makes it 0 and
        // nothing is called; at 3 all three calls are made, and again on later wins.
        var worstGrade = AllLevels.Min(GetLevelState);
        if (worstGrade >= 1)
            manager.MunchBunch();
        if (worstGrade >= 2)
            manager.FruitSmoothie();
        if (worstGrade >= 3)
            manager.CoreBlimey();
    }

    public void AddLevelReveals(int levelID, bool horseshoe, bool clover)
    {
        // A false flag leaves an earlier reveal in place.
        if (horseshoe)
            preferences.SetInt(HorseshoeKey + levelID, 1);
        if (clover)
            preferences.SetInt(CloverKey + levelID, 1);

        var episode = Constants.EpisodeOf(levelID);
        if (episode < Constants.NO_OF_EPISODES && LevelsOf(episode).All(id => HasHorseshoe(id) && HasClover(id)))
            manager.EpisodePerks(episode);
    }

    /// <summary>The level's grade from 1 to 3, or 0 when it has never been won.</summary>
    public int GetLevelState(int levelID) => preferences.GetInt(GradeKey + levelID);

    public int GetLevelState(Level level) => GetLevelState(level.ID);

    public bool HasHorseshoe(int levelID) => preferences.GetInt(HorseshoeKey + levelID) != 0;

    public bool HasClover(int levelID) => preferences.GetInt(CloverKey + levelID) != 0;

    /// <summary>How many horseshoes have been won in an episode, numbered from 0.</summary>
    public int GetLevelHorseshoe(int group) => LevelsOf(group).Count(HasHorseshoe);

    /// <summary>How many clovers have been won in an episode, numbered from 0.</summary>
    public int GetLevelClover(int group) => LevelsOf(group).Count(HasClover);

    /// <summary>
    /// Starts from 1, so an episode with grades 3 and 2 and no other wins gives 6.
    /// </summary>
    public int GetLevelProgress(int group) => 1 + LevelsOf(group).Sum(GetLevelState);

    /// <summary>Resets what is stored; the scores held in memory stay.</summary>
    public void WipeLevelData()
    {
        var levelKeys = AllLevels.SelectMany(id => new[] { GradeKey + id, HorseshoeKey + id, CloverKey + id });
        // For DoShowGuide 0 means on, because GameManager counts only -1 as off.
        foreach (var key in levelKeys.Concat(WipedKeys))
            preferences.SetInt(key, 0);

        preferences.SetString(ScoresKey, "");
        preferences.Save();
    }

    /// <summary>
    /// Episodes count from 0 and levels from 1: with ten levels to an episode, episode 1 covers
    /// levels 11 to 20.
    /// </summary>
    static IEnumerable<int> LevelsOf(int episode) =>
        Enumerable.Range(episode * Constants.NO_OF_LEVELS_PER_EPISODE + 1, Constants.NO_OF_LEVELS_PER_EPISODE);

    static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;
}
