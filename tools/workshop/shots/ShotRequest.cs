namespace Tumblefen.Workshop;

/// <summary>The screen and language in which a picture is wanted.</summary>
public sealed record ShotRequest(ScreenSize Screen, GameManager.Languages? Language = null)
{
    /// <summary>Starts a game on that screen and in that language.</summary>
    public HeadlessGame Start(GameSetup? setup = null, DataFolder? folder = null) =>
        new((setup ?? new()) with { Language = Language }, screen: Screen, folder: folder);
}
