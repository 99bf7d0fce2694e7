/*
 * Turns a name into a running game that stands at the wanted screen. Open tries the fixed table
 * first, then the numbered forms for levels and menu pages, and hands whatever is left to
 * TemplateShot as a template path. A name that matches nothing therefore fails there, with its
 * message about no such screen or template.
 */
namespace Tumblefen.Workshop;

/// <summary>Everything that can be pictured, each reached as the game reaches it.</summary>
public static class Screens
{
    const string LevelPrefix = "level-";
    const string PagePrefix = "menu-";

    /// <summary>Each starts a game and plays it up to the screen.</summary>
    static readonly Dictionary<string, Func<ShotRequest, HeadlessGame>> ByName = new()
    {
        ["splash"] = FrontendScreens.Splash,
        ["menu"] = FrontendScreens.Menu,
        ["start"] = FrontendScreens.Start,
        ["pause"] = FrontendScreens.Pause,
        ["complete"] = FrontendScreens.Complete,
        ["fail"] = FrontendScreens.Fail,
        ["info"] = FrontendScreens.Info,
        ["options"] = FrontendScreens.Options,
        ["rate"] = FrontendScreens.Rate,
        ["social"] = FrontendScreens.Social,
        ["win"] = FrontendScreens.Win,
        ["roadmap"] = LegacyScreens.RoadMap,
        ["legacy-start"] = LegacyScreens.Start,
        ["legacy-end"] = LegacyScreens.End,
        ["legacy-quit"] = LegacyScreens.Quit,
        ["legacy-settings"] = LegacyScreens.Settings,
        ["slides"] = LegacyScreens.Slides,
        ["designer"] = DesignerScreens.Bar,
        ["designer-items"] = DesignerScreens.Items,
        ["designer-physics"] = DesignerScreens.Physics,
        ["designer-help"] = DesignerScreens.Help,
    };

    /// <summary>
    /// Lists the fixed names only; numbered levels, menu pages and template paths can be opened too
    /// but are not included.
    /// </summary>
    public static IEnumerable<string> Names => ByName.Keys;

    public static HeadlessGame Open(string name, ShotRequest request)
    {
        if (ByName.TryGetValue(name, out var open))
            return open(request);
        // "level-7" opens level 7, while "level-x" fails to parse and falls through to the
        // template lookup.
        if (name.StartsWith(LevelPrefix) && int.TryParse(name[LevelPrefix.Length..], out var level))
            return WholeLevel(level, request);
        // The episode is checked here, so "menu-0" is also taken for a template path.
        if (name.StartsWith(PagePrefix) && int.TryParse(name[PagePrefix.Length..], out var episode) && episode is >= 1 and <= Constants.NO_OF_EPISODES)
            return FrontendScreens.Page(request, episode);
        return TemplateShot.Open(name, request);
    }

    static HeadlessGame WholeLevel(int level, ShotRequest request)
    {
        var game = request.Start(new() { Level = level });
        var player = new LevelPlayer(game);
        player.Begin();
        player.ZoomOut();
        return game;
    }
}
