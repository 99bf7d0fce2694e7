/*
 * Keeps the game manager alive across scenes and offers it to the rest of the game through the
 * static Instance. OnCreate seeds the clock and applies the host's launch switches, which OnStart
 * relies on when it chooses between a test level and the splash. OnStart also publishes the
 * instance, measures the screen and loads the settings and level scores, and sets HasInitialised
 * as its last step. From then on OnUpdate counts down the timers and sweeps the items in play.
 */
using Tumblefen.Frontend;
using Tumblefen.LegacyUi;

namespace Tumblefen.Core;

/// <summary>The one persistent object through which the parts of the game reach each other.</summary>
public sealed partial class GameManager : Component
{
    /// <summary>Screens taller than this share of their width get the tablet layout.</summary>
    const float TabletAspect = 0.7f;

    /// <summary>When above 0, start-up loads this level instead of showing the splash.</summary>
    public int TEST_LEVEL_NUMBER;
    public bool ALLOW_DESIGNER;
    public bool UNLOCK_ALL;
    public bool DoShowTutorials;
    public bool DoShowTestReleaseVersion;
    public float TestReleaseVersion = 1;
    public float ScreenExtentsStandardWidth = 129.3333f;

    public CameraControl CameraController = null!;
    public AudioManager AudioManager = null!;
    public ParticleManager ParticleManager = null!;
    public InGameUI GameUIObject = null!;
    public FadeScreen FadeScreen = null!;
    public LoaderScreen LoaderScreen = null!;
    public LevelHudScreen LevelHudScreen = null!;
    public LevelOverScreen? LevelOverScreen;
    public SplashScreen? SplashScreeniPad;
    public SplashScreen? SplashScreeniPhone;

    float previousTimeSinceStartup;

    /// <summary>
    /// Throws until OnStart has published a manager, so code that may run earlier has to ask
    /// HasInstance first.
    /// </summary>
    public static GameManager Instance =>
        Statics.Instance ?? throw new InvalidOperationException("The game manager has not started.");

    public static bool HasInstance => Statics.Instance is not null;

    /// <summary>Whether the rules of play apply: there is a manager, and the designer is not at work.</summary>
    public static bool IsLive => Statics.Instance is { IsDesignerActive: false };

    public static bool DEBUG_RESOURCE_LOAD { get => Statics.LogsLoads; set => Statics.LogsLoads = value; }

    public static bool DEBUG_INSTANTIATION { get => Statics.LogsCopies; set => Statics.LogsCopies = value; }

    public bool HasInitialised { get; private set; }

    /// <summary>
    /// Null until the end of OnStart; HasInitialised turns true once its scores are loaded.
    /// </summary>
    public LevelDataManger LevelDataManager { get; private set; } = null!;

    /// <summary>The real length of the last frame, in seconds, whatever the time scale.</summary>
    public float DeltaTime { get; private set; }

    public bool iPadMode { get; private set; }

    /// <summary>The width of the view at zoom 1, in world units.</summary>
    public float ScreenExtentsWidth { get; private set; }

    public float ScreenExtentsHeight { get; private set; }

    public float ScreenExtentsHalfWidth => ScreenExtentsWidth / 2;

    public float ScreenExtentsHalfHeight => ScreenExtentsHeight / 2;

    /// <summary>
    /// The extra view on each side compared with the standard width: a width of 149.3333 gives 10,
    /// and a narrower view gives a negative number.
    /// </summary>
    public float ScreenWidthDifference => (ScreenExtentsWidth - ScreenExtentsStandardWidth) / 2;

    /// <summary>
    /// The instance and the log switches hang on the current engine's shared object instead of
    /// static fields, so they belong to that engine and not to the whole process.
    /// </summary>
    static PerGame Statics => Engine.Current.Shared<PerGame>();

    public static void LogResourceLoad(string what)
    {
        if (DEBUG_RESOURCE_LOAD)
            Engine.Current.Log.Info("RESOURCE LOAD " + what);
    }

    public static void LogInstantiation(string what)
    {
        if (DEBUG_INSTANTIATION)
            Engine.Current.Log.Info("INSTANTIATE " + what);
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        // Without this seed the first DeltaTime would cover all the time since start-up.
        previousTimeSinceStartup = Clock.RealTime;
        ResumeGame();
        ApplySwitches(Engine.Shared<LaunchSwitches>());
    }

    protected override void OnStart()
    {
        ResetTimers();
        // The first manager to start keeps the place; a later one does not replace it.
        Statics.Instance ??= this;
        Language = StoredLanguage;
        PendingAchievements.Clear();
        GameUIObject.inGame = false;
        LoadMessages();
        MeasureScreen();

        if (TEST_LEVEL_NUMBER > 0)
            StartLevel(TEST_LEVEL_NUMBER);
        else
            ShowSplash();

        LoadSettings();
        AudioManager.StartUp();
        LevelDataManager = new LevelDataManger(Preferences, this);
        LevelDataManager.Load();
        HasInitialised = true;
    }

    protected override void OnUpdate()
    {
        Timers();
        SweepItemsInPlay();
    }

    protected override void OnGui()
    {
        if (DoShowTestReleaseVersion)
            Engine.Gui.Label(new Rect(0, 0, 100, 20), $"Testing v{TestReleaseVersion}", style: null);
    }

    /// <summary>
    /// Switches only add to what the fields already say: a TestLevel of 0 leaves TEST_LEVEL_NUMBER
    /// alone, and the flags can be turned on here but not off.
    /// </summary>
    void ApplySwitches(LaunchSwitches switches)
    {
        if (switches.TestLevel > 0)
            TEST_LEVEL_NUMBER = switches.TestLevel;

        ALLOW_DESIGNER |= switches.AllowDesigner;
        bIndexMode |= switches.IndexMode;
    }

    void MeasureScreen()
    {
        ScreenExtentsWidth = Engine.Camera.Extents.X;
        ScreenExtentsHeight = Engine.Camera.Extents.Y;
        // The cast keeps the fraction, which whole-number division would drop. 768 by 1024 gives
        // 0.75 and the tablet layout; 1080 by 1920 gives about 0.56 and the phone one.
        iPadMode = (float)Screen.Height / Screen.Width > TabletAspect;
        Log.Info(iPadMode ? "Loaded iPad Splash" : "Loaded iPhone Splash");
    }

    void ShowSplash()
    {
        Log.Info("ok so we know it's an iPhone, so is it Null?");
        Log.Info(SplashScreeniPhone.Exists() ? "clearly not!" : "there's your problem!");
        SplashScreeniPhone.Alive()?.Node.Active = true;
    }

    sealed class PerGame
    {
        public GameManager? Instance { get; set; }

        public bool LogsLoads { get; set; }

        public bool LogsCopies { get; set; }
    }
}
