/*
 * Brings up the older screens by calling their own methods on a running game. The public helpers
 * wait until the needed objects exist, switch off the widgets that would share the picture, and
 * tick once so that the change takes effect. The picture methods build on them: RoadMap prepares
 * level select, InLevel prepares a cleared level, and Opened starts a popup and waits for it to
 * finish.
 */
using Tumblefen.Frontend;
using Tumblefen.LegacyUi;

namespace Tumblefen.Workshop;

/// <summary>The older screens, which nothing in the game opens. These open them through their own operations.</summary>
public static class LegacyScreens
{
    const int PicturedLevel = 1;
    const float AwardSeconds = 3.2f;

    /// <summary>
    /// Read through GameManager at each use, so it must not be touched before the game has a
    /// manager.
    /// </summary>
    static InGameUI Interface => GameManager.Instance.GameUIObject;

    /// <summary>Waits for level select, and puts the road map in the place of the widget menu.</summary>
    public static LevelSelectScreen ConnectRoadMap(HeadlessGame game)
    {
        game.WaitUntil(() => game.Engine.Scene.FindFirst<LevelSelectScreen>() is { CurrentPictures: not null });
        var screen = game.Engine.Scene.FindFirst<LevelSelectScreen>()!;
        LevelSelectionMenu.Instance.Map.Active = false;
        screen.Node.Add<RoadMapConnector>();
        game.Tick();
        return screen;
    }

    /// <summary>Waits for the game's level, and takes the widgets off it.</summary>
    public static Level ClearWidgets(HeadlessGame game)
    {
        game.WaitUntil(() => GameManager.HasInstance && GameManager.Instance.LevelHudScreen.Level is not null);
        LevelSelectionMenu.Instance.HudMenu.Active = false;
        GameManager.Instance.LevelHudScreen.Hide();
        game.Tick();
        return GameManager.Instance.CurrentLevel!;
    }

    public static TutorialScreen CreateTutorials(HeadlessGame game)
    {
        var screen = game.Engine.Scene.Copy(game.Engine.Assets.Template<TutorialScreen>("Legacy/TutorialScreen")!);
        game.Tick();
        return screen;
    }

    /// <summary>As a player sees it who has won three levels, each with another grade.</summary>
    internal static HeadlessGame RoadMap(ShotRequest request)
    {
        var game = request.Start();
        // Stored before ConnectRoadMap waits for level select. The loop then gives level 1 one
        // try, level 2 two and level 3 three.
        game.Engine.Preferences.SetString("LevelData", "1=21500;2=27800;3=36250");
        for (var level = 1; level <= 3; level++)
            game.Engine.Preferences.SetInt($"Tries{level}", level);
        ConnectRoadMap(game);
        return game;
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so InLevel has the game ready before Interface
    /// is read to bind the method. The other order would read it too early.
    /// </summary>
    internal static HeadlessGame Start(ShotRequest request) => Opened(InLevel(request), Interface.StartInGameExternal);

    internal static HeadlessGame Settings(ShotRequest request) => Opened(RoadMap(request), Interface.StartSettings);

    internal static HeadlessGame Quit(ShotRequest request) => Opened(InLevel(request), () =>
    {
        Interface.inGame = true;
        Interface.ResetButtonPressed();
    });

    internal static HeadlessGame End(ShotRequest request)
    {
        var game = InLevel(request);
        var level = GameManager.Instance.CurrentLevel!;
        level.State = Level.LevelState.LevelOver;
        // Halfway between the two thresholds, so the score falls between them: 20000 and 30000
        // would give 25000.
        level.Score = (level.SecondaryMarksThreshold + level.TopMarksThreshold) / 2;
        Interface.StartInGameExternal();
        Interface.CompleteInGame(winner: true, horseshoe: false, clover: true);
        // A fixed wait, where Opened would watch the popping flag instead.
        game.Wait(AwardSeconds);
        return game;
    }

    internal static HeadlessGame Slides(ShotRequest request)
    {
        var game = InLevel(request);
        CreateTutorials(game).ShowTutorial(TutorialScreen.TutorialType.Pear);
        game.Tick();
        return game;
    }

    static HeadlessGame InLevel(ShotRequest request)
    {
        var game = request.Start(new() { Level = PicturedLevel });
        ClearWidgets(game);
        // Removed at once to keep it out of the picture; a level without the hint is left as it
        // is.
        game.Engine.Scene.FindFirst<TapFruitHint>()?.Node.DestroyNow();
        return game;
    }

    static HeadlessGame Opened(HeadlessGame game, Action open)
    {
        open();
        // Watches only for popping to be false, so the open action has to set it before returning
        // for the wait to cover the movement.
        game.WaitUntil(() => !Interface.popping);
        return game;
    }

    /// <summary>
    /// Draws the road map in each OnGui call. It has to sit on the node that holds the
    /// LevelSelectScreen, since that is where it looks for it.
    /// </summary>
    sealed class RoadMapConnector : Component
    {
        protected override void OnGui() => Node.Require<LevelSelectScreen>().DrawRoadMap();
    }
}
