/*
 * Wraps a HeadlessGame so that tests can act as a player by button name and inspect sounds, opened
 * links and stored progress. The constructor wires the recorders into the game's options; after
 * that Game drives time and input, while Menu and Level reach the running game through its static
 * instances.
 */
using Tumblefen.Frontend;

namespace Tumblefen.Game.Tests.Frontend;

/// <summary>One run of the game, with what its player hears and what it stores.</summary>
sealed class Player : IDisposable
{
    public Player(
        GameSetup? setup = null, MemoryFolder? folder = null, ScreenSize? screen = null, IAdService? ads = null)
    {
        var speakers = new SilentOutput();
        // Subscribed before the game is built, so sounds played during start-up are recorded too.
        speakers.Played += clip => Heard.Add(Path.GetFileName(clip.Name));
        Folder = folder ?? new MemoryFolder();
        // Passing an ad service also makes the game run as mobile; without one it keeps the
        // default service and is not mobile.
        Game = new HeadlessGame(setup ?? new(), screen: screen, folder: Folder, adjust: options =>
            options with { Audio = speakers, Links = Links, Ads = ads ?? options.Ads, IsMobile = ads is not null });
    }

    public HeadlessGame Game { get; }

    public Engine Engine => Game.Engine;

    public MemoryFolder Folder { get; }

    public List<string> Heard { get; } = [];

    public LinkRecorder Links { get; } = new();

    public LevelSelectionMenu Menu => LevelSelectionMenu.Instance;

    /// <summary>
    /// Needs a level in play, as the null check is suppressed.
    /// </summary>
    public Level Level => GameManager.Instance.CurrentLevel!;

    /// <summary>What the progress file holds now.</summary>
    public UserData.Data Stored
    {
        get
        {
            Folder.Read(Constants.DATA_FILE_NAME, out var bytes);
            return ProgressReader.Read(bytes);
        }
    }

    public void Click(params string[] buttons)
    {
        // Clicks follow the given order, so a button may be one that the click before it revealed.
        foreach (var button in buttons)
            Game.Click(button);
    }

    public bool CanClick(string button) => Engine.Widgets.Locate(button) is not null;

    public void WaitFor(string button) => Game.WaitUntil(() => CanClick(button), what: button);

    /// <summary>Ends the level in play with a chosen result, without playing it.</summary>
    public void EndLevel(int score, bool didWin = true, bool horseshoe = false, bool clover = false)
    {
        // Pause must be clickable before the level can be ended. The tick after setting the score
        // lets the game see it while the level is still in play; the state changes after that.
        WaitFor("Pause");
        Level.Score = score;
        Game.Tick();
        Level.State = Level.LevelState.LevelOver;
        GameManager.Instance.EndOfLevel(score, didWin, horseshoe, clover);
    }

    /// <summary>The words that show on and below an object.</summary>
    public static List<string> Words(Node node) => [.. node.AllInChildren<Caption>().Select(caption => caption.Text)];

    public void Dispose() => Game.Dispose();
}
