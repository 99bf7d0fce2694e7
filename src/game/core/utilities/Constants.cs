using System.Collections.Immutable;

namespace Tumblefen.Core;

/// <summary>The fixed facts of the game: its size and its episodes.</summary>
public static class Constants
{
    public const string VERSION = "1.1";
    public const int NO_OF_EPISODES = 6;
    public const int NO_OF_LEVELS_PER_EPISODE = 10;
    public const int NO_OF_LEVELS = NO_OF_EPISODES * NO_OF_LEVELS_PER_EPISODE;
    public const string DATA_FILE_NAME = "/data.bin";

    public const int ORANGE = 0;
    public const int PEAR = 1;
    public const int STRAWBERRY = 2;
    public const int GRAPE = 3;
    public const int BANANA = 4;
    public const int CHERRY = 5;

    // The addresses of the game's social page and microblog profile are not constants here: they are data in the
    // OutwardLinks asset, which every screen that opens them reads, so that they change without a new build.

    /// <summary>The total of best scores to reach in each episode.</summary>
    public static readonly ImmutableArray<int> SCORETOACHIEVE = [310000, 380000, 310000, 345000, 310000, 295000];

    /// <summary>The fruit of each episode.</summary>
    public enum FRUITS
    {
        ORANGE,
        PEAR,
        STRAWBERRY,
        GRAPE,
        BANANA,
        CHERRY,
    }

    /// <summary>The episode, from 0, of a level numbered from 1.</summary>
    public static int EpisodeOf(int levelID) => (levelID - 1) / NO_OF_LEVELS_PER_EPISODE;

    /// <summary>The place, from 0, that a level numbered from 1 has in its episode.</summary>
    public static int PlaceInEpisode(int levelID) => (levelID - 1) % NO_OF_LEVELS_PER_EPISODE;
}
