namespace Tumblefen.Core;

// The names of these records and of their members are part of the progress file's format.
public sealed partial class UserData
{
    /// <summary>Everything the progress file holds.</summary>
    public sealed class Data
    {
        public bool isRated { get; set; }

        public bool isAd { get; set; } = true;

        public bool MusicDisabled { get; set; }

        public bool SoundDisabled { get; set; }

        public Episode[] Episodes { get; init; } = Fresh<Episode>(Constants.NO_OF_EPISODES);

        public int Score() => Saturated(Episodes.Sum(episode => (long)episode.Score()));
    }

    /// <summary>The player's progress through one fruit's ten levels.</summary>
    public sealed class Episode
    {
        public Level[] Levels { get; init; } = Fresh<Level>(Constants.NO_OF_LEVELS_PER_EPISODE);

        public bool Unlocked { get; set; }

        public bool TutorialPlayed { get; set; }

        /// <summary>The sum of the levels' best scores; a damaged file's absurd scores stop at the largest number.</summary>
        public int Score()
        {
            long total = 0;
            foreach (var level in Levels)
                total += level.Score;
            return Saturated(total);
        }
    }

    /// <summary>The player's best result in one level.</summary>
    public sealed class Level
    {
        public bool Unlocked { get; set; }

        public int Score { get; set; }

        public int Bites { get; set; }

        public int Percentage { get; set; }

        public bool HorseshoeRevealed { get; set; }

        public bool CloverRevealed { get; set; }
    }

    static int Saturated(long total) => (int)Math.Clamp(total, int.MinValue, int.MaxValue);

    static T[] Fresh<T>(int count) where T : new() => [.. Enumerable.Range(0, count).Select(_ => new T())];
}
