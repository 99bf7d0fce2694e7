/*
 * Sets up one game from a seed, lets a Monkey act on it, and then, outside the designer, looks for
 * a way back to the menu. Setup, game and monkey draw on the same seed, and the monkey shares this
 * class's random source. Inspect runs on the game's ticks throughout, so a broken position stops
 * the play with an exception, as does a menu that can't be reached. The caller runs Run once and
 * then disposes the play, which disposes the game.
 */
namespace Tumblefen.Workshop;

/// <summary>
/// One soak play: a spell of random input in a level, the menus or the designer, and then the way out, which must still
/// be there. Its seed decides everything, so a failure can be repeated.
/// </summary>
internal sealed class SoakPlay : IDisposable
{
    const int PlaysToARound = GameSetup.LastLevel + MenuPlays + DesignerPlays;
    const int MenuPlays = 5;
    const int DesignerPlays = 5;
    const int MostActs = 30;
    const int MostActsInDesigner = 150;
    const int TicksBetweenInspections = 30;
    const int MostStepsToTheMenu = 200;

    static readonly ScreenSize[] Screens = [ScreenSize.Default, new(1024, 768), new(1920, 1080), new(2000, 1000)];

    /// <summary>The buttons that lead on, or back toward the menu.</summary>
    static readonly string[] WaysOn = ["Play", "Resume", "Next", "Quit", "Later", "Close"];

    /// <summary>
    /// Shared with the monkey, so adding, dropping or reordering a draw changes what every later
    /// draw gives and so what a known seed plays.
    /// </summary>
    readonly RandomSource random;
    readonly GameSetup setup;
    readonly HeadlessGame game;
    readonly Monkey monkey;

    /// <param name="watch">Called with the new game, before its first tick.</param>
    public SoakPlay(int seed, Action<HeadlessGame>? watch = null)
    {
        random = new RandomSource(seed);
        // The cast to uint keeps the remainder from going negative for negative seeds. Seed 0
        // plays level 1; after the last level come five menu plays, then five in the designer on a
        // random level.
        setup = (int)((uint)seed % PlaysToARound) switch
        {
            < GameSetup.LastLevel and var turn => new GameSetup { Level = turn + 1 },
            < GameSetup.LastLevel + MenuPlays => new GameSetup(),
            _ => new GameSetup { Level = random.Between(1, GameSetup.LastLevel), Designer = true },
        };
        setup = setup with { Language = random.Pick([.. GameSetup.AllLanguages]) };
        game = new HeadlessGame(setup, seed, random.Pick(Screens));
        game.Ticked += Inspect;
        monkey = new Monkey(game, random);
        watch?.Invoke(game);
    }

    public HeadlessGame Game => game;

    public GameSetup Setup => setup;

    /// <summary>
    /// Null both when there is no level and when the level is over.
    /// </summary>
    static Level? Playing => GameManager.Instance.CurrentLevel is { State: not Level.LevelState.LevelOver } level ? level : null;

    bool IsAtTheMenu => Playing is null && game.Engine.Widgets.Locate("Info") is not null;

    public void Run()
    {
        game.Wait(random.Range(0.1f, 4));
        for (var acts = random.Between(1, setup.Designer ? MostActsInDesigner : MostActs); acts > 0 && !game.Engine.HasQuit; acts--)
            monkey.Act();
        if (!setup.Designer)
            FindTheWayOut();
    }

    public void Dispose() => game.Dispose();

    /// <summary>Plays any level to its result and returns to the menu.</summary>
    void FindTheWayOut()
    {
        for (var step = 0; !IsAtTheMenu; step++)
        {
            if (step == MostStepsToTheMenu)
                throw new GameStalledException($"No click leads on from {game.Engine.Scene.Name} (level state {Playing?.State})");
            // The order matters: a button that leads on comes first, in the order of WaysOn; a
            // throw is made only past the intro with the clock running; otherwise a click low in
            // the middle of the screen is tried.
            if (WaysOn.Select(game.Engine.Widgets.Locate).FirstOrDefault(place => place is not null) is { } button)
                game.Click(button);
            else if (Playing is { State: not Level.LevelState.Intro } && game.Engine.Clock.Scale > 0)
                PlayOn(new LevelPlayer(game));
            else
                game.Click(game.Engine.Screen.Size * new Vector2(0.5f, 0.98f));
            game.Wait(0.5f);
        }
    }

    void PlayOn(LevelPlayer player)
    {
        // With the level decided, or no fruit waiting or in the launcher, another throw is
        // pointless, so it waits for the result or for the clock to stop.
        if (player.IsDecided || (player.Waiting().Count == 0 && !player.Level.IsFruitInLauncher))
        {
            game.WaitUntil(() => Playing is null || game.Engine.Clock.Scale == 0, LevelPlayer.LongestTurn, "the level's result");
            return;
        }

        for (var notches = 0; notches < 40; notches++)
            game.TurnWheel(-1);
        monkey.Throw();
    }

    void Inspect()
    {
        // Walking the whole scene is kept to one tick in 30.
        if (game.Engine.Clock.Ticks % TicksBetweenInspections != 0)
            return;
        foreach (var root in game.Engine.Scene.Roots)
            RequireFinite(root);
    }

    static void RequireFinite(Node node)
    {
        // A NaN or an infinity in any part carries through the sum, so one test covers position
        // and rotation. A finite value so large that its square overflows fails too.
        if (!float.IsFinite(node.LocalPosition.LengthSquared() + node.LocalRotation.LengthSquared()))
            throw new GameErrorException($"{node} is at {node.LocalPosition}, turned {node.LocalRotation}");
        foreach (var child in node.Children)
            RequireFinite(child);
    }
}
