namespace Tumblefen.Game.Tests;

/// <summary>
/// Replays every level's recorded runs by pointer, as a player would. A run must hold whatever the game's random
/// source draws, so each is played on a few seeds and must hold on every one.
/// </summary>
public sealed class RecordedRunTests
{
    static readonly int[] Seeds = [0, 1, 2, 3, 4];

    /// <summary>The levels of the episodes hide a horseshoe and a clover; the sprite levels after them do not.</summary>
    const int LastEpisodeLevel = 60;

    static readonly (string, Func<PlayResult, bool>)[] BonusRuns =
    [
        (RunBook.Horseshoe, result => result is { Won: true, Horseshoe: true }),
        (RunBook.Clover, result => result is { Won: true, Clover: true }),
    ];

    public static TheoryData<int> RecordedLevels() =>
        [.. Enumerable.Range(1, GameSetup.LastLevel).Where(level => File.Exists(RunBook.FileOf(level)))];

    [Theory]
    [MemberData(nameof(RecordedLevels))]
    public void EachRunDoesWhatItsNameSays(int level)
    {
        (string Run, Func<PlayResult, bool> Holds)[] runs =
        [
            (RunBook.Best, result => result is { Won: true, Bites: 3 }),
            (Trial.Idle, result => result is { Won: false, Score: 0 }),
            .. level <= LastEpisodeLevel ? BonusRuns : [],
        ];

        var failures = new string?[runs.Length];
        Parallel.For(0, runs.Length, i => failures[i] = FirstFailure(level, runs[i].Run, runs[i].Holds));
        Assert.Equal([], failures.OfType<string>());
    }

    /// <returns>Null when the run holds on every seed.</returns>
    static string? FirstFailure(int level, string run, Func<PlayResult, bool> holds)
    {
        foreach (var seed in Seeds)
        {
            if (new Trial(level, seed).Play(run) is var result && !holds(result))
                return $"{run} on seed {seed}: {result}";
        }

        return null;
    }

    /// <summary>Beyond it lie the bare fields, which are for the designer and have nothing to win.</summary>
    const int LastWinnableLevel = 62;

    [Fact]
    public void EveryWinnableLevelHasItsRuns()
    {
        var missing = Enumerable.Range(1, LastWinnableLevel)
            .Where(level => File.Exists(LevelFile(level)) && !File.Exists(RunBook.FileOf(level)));
        Assert.Equal([], missing);
    }

    static string LevelFile(int level) => Path.Combine(HeadlessGame.Library.Root, "Levels", $"Level{level}", $"Level{level}.yaml");
}
