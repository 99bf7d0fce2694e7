using Tumblefen.Core;

namespace Tumblefen;

/// <summary>How a run of the game begins. The window, the workshop and the tests all start it through this.</summary>
public sealed record GameSetup
{
    public const int LastLevel = 70;

    const string StartScene = "Start";

    /// <summary>The level to play in place of the splash and the menus.</summary>
    public int? Level { get; init; }

    public bool Designer { get; init; }

    /// <summary>Walk through the designer's stored scenes.</summary>
    public bool IndexMode { get; init; }

    /// <summary>Stored as the player's language before the game reads it.</summary>
    public GameManager.Languages? Language { get; init; }

    public static IEnumerable<GameManager.Languages> AllLanguages =>
        Enum.GetValues<GameManager.Languages>().Where(language => language != GameManager.Languages.NO_LANGS);

    public static string LanguageNames => string.Join(", ", AllLanguages.Select(GameManager.NameOf));

    public static GameManager.Languages? FindLanguage(string name) => AllLanguages
        .Where(language => GameManager.NameOf(language).Equals(name, StringComparison.OrdinalIgnoreCase))
        .Cast<GameManager.Languages?>()
        .FirstOrDefault();

    /// <returns>Null when the assets folder is nowhere to be found.</returns>
    public static AssetLibrary? OpenAssets() =>
        AssetLibrary.FindRoot() is { } root ? new AssetLibrary(root, typeof(GameSetup).Assembly) : null;

    /// <summary>The start scene opens at the end of the engine's next tick.</summary>
    public void Start(Engine engine)
    {
        var switches = engine.Shared<LaunchSwitches>();
        (switches.TestLevel, switches.AllowDesigner, switches.IndexMode) = (Level ?? 0, Designer, IndexMode);
        if (Language is { } language)
            engine.Preferences.SetInt(GameManager.LanguageKey, (int)language);
        // Widget captions follow the stored language, so a change in the options shows at once.
        engine.Shared<CaptionLanguage>().Current = () => (int)GameManager.StoredIn(engine.Preferences);
        engine.Scene.Load(StartScene);
    }
}
