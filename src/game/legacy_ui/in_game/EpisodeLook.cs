using System.Collections.Immutable;

namespace Tumblefen.LegacyUi;

/// <summary>How an episode appears in the start and end pop-ups.</summary>
/// <param name="TitleWidth">In percent of the pop-up.</param>
sealed record EpisodeLook(string Fruit, string Title, float TitleWidth)
{
    static readonly ImmutableArray<EpisodeLook> All =
    [
        new("Orange", "marmalade_meadows", 100),
        new("Pear", "perry_pasture", 69.17f),
        new("Strawberry", "strawberry_fields", 88.11f),
        new("Grape", "vineyards", 66.76f),
        new("Banana", "plantation", 69.17f),
        new("Cherry", "cherry_gardens", 75.2f),
    ];

    public static EpisodeLook Last => All[^1];

    public string FruitStyle => $"{Fruit}Icon";

    public string CapturedStyle => $"Captured{Fruit}Icon";

    public string TitlePath => $"PopUpPanels/{Title}_title";

    /// <returns>Null for a level past the last episode.</returns>
    public static EpisodeLook? Of(int level) => All.ElementAtOrDefault(Constants.EpisodeOf(level));
}
