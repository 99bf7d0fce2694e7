/*
 * Starts level 1 in designer mode for each picture and presses the given styles in order, so a
 * screen is defined by its list of presses alone.
 */
namespace Tumblefen.Workshop;

/// <summary>The level designer at work on the first level.</summary>
internal static class DesignerScreens
{
    public static HeadlessGame Bar(ShotRequest request) => AfterPressing(request);

    public static HeadlessGame Items(ShotRequest request) => AfterPressing(request, "ItemBox");

    public static HeadlessGame Physics(ShotRequest request) =>
        AfterPressing(request, "WeatherBox", "Rain", "Physics_Off", "WeatherBox", "Rain");

    public static HeadlessGame Help(ShotRequest request) => AfterPressing(request, "Help");

    /// <summary>
    /// Bar gives no styles, so Press receives an empty array.
    /// </summary>
    static HeadlessGame AfterPressing(ShotRequest request, params string[] styles)
    {
        var game = request.Start(new() { Level = 1, Designer = true });
        new DesignerHand(game).Press(styles);
        return game;
    }
}
