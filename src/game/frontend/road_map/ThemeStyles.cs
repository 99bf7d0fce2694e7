/*
 * Picks the GUI styles with which DrawTheme paints one theme. The isIncoming flag chooses between
 * two sets of skin entries, so the shown and the incoming theme can be drawn in one pass from
 * different styles.
 */
namespace Tumblefen.Frontend;

/// <summary>The skin's styles for the shown theme or for the incoming one, each with that theme's picture.</summary>
readonly struct ThemeStyles(RoadMapSkin skin, AssetLoader assets, ThemePictures pictures, bool isIncoming)
{
    public GuiStyle? BackDrop => Style("CurrentRoadMap", "NextRoadMap", pictures.BackDrop);

    public GuiStyle? Path => Style("CurrentPath", "NextPath", pictures.Path);

    public GuiStyle? LevelSign => Style("CurrentLevelSign", "NextLevelSign", pictures.LevelSign);

    public GuiStyle? TotalScore => Style("CurrentTotalScore", "NextTotalScore", pictures.TotalScore);

    public GuiStyle? Header => Style("Header1", "Header2", pictures.Header);

    public GuiStyle? Previous => Style("Previous1", "Previous2", pictures.Previous);

    public GuiStyle? Next => Style("Next1", "Next2", pictures.Next);

    /// <summary>
    /// A skin without the named entry gives null, and the picture is then not looked up.
    /// </summary>
    GuiStyle? Style(string now, string next, string picture) =>
        skin[isIncoming ? next : now]?.Showing(assets.Data<GuiStyle>(picture));
}
