/*
 * Reaches each screen by starting a game, waiting for the menu and clicking named buttons in
 * order, then letting the picture settle. AfterClicking is the common path; methods that need a
 * played level go on from there with a LevelPlayer. Splash and Win skip the menu: one settles
 * straight after the start, the other writes stored scores and waits for the end screen.
 */
using Tumblefen.Frontend;

namespace Tumblefen.Workshop;

/// <summary>The way to each screen of the front end, by pointer, from a fresh data folder.</summary>
internal static class FrontendScreens
{
    /// <summary>Long enough for the cover to lift and for a popup to open.</summary>
    const float SettleSeconds = 1.5f;

    const float BiteSequenceSeconds = 4;
    const int WinsBeforeRatePrompt = 3;

    public static HeadlessGame Splash(ShotRequest request) => Settled(request.Start());

    public static HeadlessGame Menu(ShotRequest request) => AfterClicking(request);

    /// <summary>An episode's page, reached by unlocking and turning every page before it.</summary>
    public static HeadlessGame Page(ShotRequest request, int episode)
    {
        var game = AfterClicking(request);
        // The first page needs no turning, so episode 1 clicks nothing here, and episode 3 clicks
        // Lock and NextPage twice.
        for (var page = 1; page < episode; page++)
        {
            game.Click("Lock");
            game.Click("NextPage");
        }

        return Settled(game);
    }

    public static HeadlessGame Info(ShotRequest request) => AfterClicking(request, "Info");

    public static HeadlessGame Options(ShotRequest request) => AfterClicking(request, "Info", "Options");

    public static HeadlessGame Social(ShotRequest request) => AfterClicking(request, "Info", "Share");

    public static HeadlessGame Pause(ShotRequest request) => AfterClicking(request, "Level1", "Play", "Pause");

    public static HeadlessGame Start(ShotRequest request) => Settled(AfterClicking(request, "Level1"));

    public static HeadlessGame Complete(ShotRequest request)
    {
        var game = AfterClicking(request);
        WinFirstLevel(game);
        // Settled is not used here: this wait is already longer than its 1.5 seconds, and the
        // pointer is left where it was.
        game.Wait(BiteSequenceSeconds);
        return game;
    }

    public static HeadlessGame Fail(ShotRequest request)
    {
        var game = AfterClicking(request, "Level1");
        new LevelPlayer(game).Lose();
        return Settled(game);
    }

    public static HeadlessGame Rate(ShotRequest request)
    {
        var game = AfterClicking(request);
        // Each pass starts by clicking Level1, so Next has to bring that button back before the
        // following win.
        for (var i = 0; i < WinsBeforeRatePrompt; i++)
        {
            WinFirstLevel(game);
            game.Click("Next");
        }

        game.WaitUntil(() => LevelSelectionMenu.Instance.RatePopup.Active);
        return Settled(game);
    }

    /// <summary>Starts from the stored scores of a player who has just mastered the last episode.</summary>
    public static HeadlessGame Win(ShotRequest request)
    {
        var game = request.Start();
        // Written before the wait below runs the game on. The last entry of the score table goes
        // with the last level's number.
        game.Engine.Preferences.SetString("LevelData", $"{Constants.NO_OF_LEVELS}={Constants.SCORETOACHIEVE[^1]}");
        game.Engine.Preferences.SetInt($"Tries{Constants.NO_OF_LEVELS}", 3);
        game.WaitUntil(() => game.Engine.Scene.FindFirst<EndScreen>() is not null);
        return Settled(game);
    }

    static HeadlessGame AfterClicking(ShotRequest request, params string[] buttons)
    {
        var game = request.Start();
        // The Info button is the sign that the menu is up; no click is sent before it can be
        // found.
        game.WaitUntil(() => game.Engine.Widgets.Locate("Info") is not null);
        foreach (var button in buttons)
            game.Click(button);
        return Settled(game);
    }

    /// <summary>
    /// Needs Level1 within reach of a click, and throws if level 1 has no best run recorded.
    /// </summary>
    static void WinFirstLevel(HeadlessGame game)
    {
        game.Click("Level1");
        new LevelPlayer(game).Play(RunBook.Of(1).Required(RunBook.Best));
    }

    static HeadlessGame Settled(HeadlessGame game)
    {
        game.MoveTo(Vector2.Zero);
        game.Wait(SettleSeconds);
        return game;
    }
}
