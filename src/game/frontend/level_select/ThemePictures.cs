using System.Collections.Immutable;

namespace Tumblefen.Frontend;

/// <summary>The names of the pictures that make up one theme of the road map.</summary>
/// <param name="Previous">The sign back to the theme before; on the first theme, the language signpost.</param>
/// <param name="Next">The sign on to the theme after; on the last theme, the end sign.</param>
public sealed record ThemePictures(
    string BackDrop, string Path, string LevelSign, string TotalScore, string Previous, string Next, string Header)
{
    static readonly ImmutableArray<string> Places =
        ["marmalade_meadows", "perry_pasture", "strawberry", "vineyards", "banana", "cherry"];

    static readonly ImmutableArray<string> Fruits = ["orange", "pear", "strawberry", "grapes", "banana", "cherry"];

    static readonly ImmutableArray<string> Signposts =
        ["english", "french", "italian", "german", "spanish", "portugese", "chinese", "hindi", "bengali"];

    /// <param name="theme">Any number that is not a theme's gets the last theme.</param>
    public static ThemePictures Of(int theme, bool isTablet, GameManager.Languages language)
    {
        theme = theme is >= Constants.ORANGE and < Constants.CHERRY ? theme : Constants.CHERRY;
        var forDevice = $"RoadMaps/tf_{(isTablet ? "ipad" : "iphone")}_{Places[theme]}_roadmap";
        var signs = theme == Constants.ORANGE ? $"RoadMaps/tf_{Places[theme]}_roadmap" : forDevice;
        return new ThemePictures(
            BackDrop: $"{forDevice}_background",
            Path: $"{forDevice}_path",
            LevelSign: $"{signs}_title",
            TotalScore: $"{signs}_total_score_footer",
            Previous: theme == Constants.ORANGE
                ? $"RoadMaps/tf_{Signposts[(int)language]}_language_sign_post"
                : $"RoadMaps/road_map_{Fruits[theme - 1]}_previous_grove",
            Next: theme == Constants.CHERRY
                ? $"{forDevice}_end_sign"
                : $"RoadMaps/road_map_{Fruits[theme + 1]}_next_grove",
            Header: $"RoadMaps/road_map_{Fruits[theme]}_header");
    }
}
