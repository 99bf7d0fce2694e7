namespace Tumblefen.Platform;

/// <summary>One running game. It shares nothing that changes with any other, so many can run side by side.</summary>
public sealed partial class Engine : IDisposable
{
    [ThreadStatic]
    static Engine? current;

    readonly Dictionary<Type, object> shared = [];

    public Engine(EngineOptions options)
    {
        current = this;
        Log = options.Log;
        Screen = options.Screen;
        Audio = options.Audio;
        Links = options.Links;
        Ads = options.Ads;
        IsMobile = options.IsMobile;
        Widgets = new WidgetInput(this);
        DataFolder = options.DataFolder ?? new MemoryFolder();
        Random = new RandomSource(options.Seed);
        Preferences = new PreferenceStore(DataFolder, Log);
        Assets = new AssetLoader(this, options.Assets);
        Scene = new SceneGraph(this);
        Gui = new ImmediateGui(this);
        ScreenLayers.Add(Gui);
    }

    /// <summary>The game that was last created, ticked or entered on this thread.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public Clock Clock { get; } = new();

    public PlayerInput Input { get; } = new();

    public DebugLog Log { get; }

    public ScreenSize Screen { get; }

    public RandomSource Random { get; }

    public DataFolder DataFolder { get; }

    public PreferenceStore Preferences { get; }

    public AssetLoader Assets { get; }

    public SceneGraph Scene { get; }

    public PhysicsWorld Physics { get; } = new();

    public ImmediateGui Gui { get; }

    public IAudioOutput Audio { get; }

    public ILinkOpener Links { get; }

    public IAdService Ads { get; }

    public WidgetInput Widgets { get; }

    /// <summary>It runs on a phone or a tablet.</summary>
    public bool IsMobile { get; }

    /// <summary>The game has asked whatever runs it to stop.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>This game's one <typeparamref name="T"/>: the home of what would otherwise be a static field.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out var value))
            shared[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>Makes this the <see cref="Current"/> game, for code that calls into it between ticks.</summary>
    public void Enter() => current = this;

    public void Quit() => HasQuit = true;

    /// <summary>Advances the game by <see cref="Clock.Step"/>.</summary>
    public void Tick()
    {
        Enter();
        Clock.Advance();
        Input.Advance();
        Scene.Run(Handler.Input);
        Widgets.Route();
        Scene.StartNewcomers();
        if (Clock.Delta > 0)
        {
            Scene.Run(Handler.PhysicsStep);
            Physics.Step();
        }

        Scene.Run(Handler.Update);
        Scene.Scheduler.RunDue();
        Scene.Run(Handler.AfterUpdate);
        Gui.BeginPass();
        Scene.Run(Handler.Gui);
        Scene.FinishTick();
    }

    public void Dispose()
    {
        Physics.Dispose();
        if (current == this)
            current = null;
    }
}
