using System.Runtime.CompilerServices;

namespace Tumblefen.Workshop;

/// <summary>
/// The whole game with no window, worked as a person works it: pointer down, move, up, wait. Positions are in screen
/// pixels with y upward. An error in the game's log is thrown by the tick that wrote it.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    const float Patience = 30;

    static readonly Lazy<AssetLibrary> Shipped =
        new(() => GameSetup.OpenAssets() ?? throw new WorkshopException("The assets folder is missing."));

    /// <param name="setup">Null for a bare engine, with no scene.</param>
    /// <param name="folder">Hand a game's folder to another to play a restart.</param>
    /// <param name="adjust">Changes the engine's other options.</param>
    public HeadlessGame(
        GameSetup? setup,
        int seed = 0,
        ScreenSize? screen = null,
        DataFolder? folder = null,
        Func<EngineOptions, EngineOptions>? adjust = null)
    {
        var options = new EngineOptions(Library) { Seed = seed, Screen = screen ?? ScreenSize.Default, DataFolder = folder };
        options = adjust?.Invoke(options) ?? options;
        options.Log.ErrorWritten += Errors.Add;
        Engine = new Engine(options);
        setup?.Start(Engine);
    }

    public event Action? Ticked;

    /// <summary>The game's own assets, shared by all headless games.</summary>
    public static AssetLibrary Library => Shipped.Value;

    public Engine Engine { get; }

    public List<string> Errors { get; } = [];

    /// <summary>Errors gather in <see cref="Errors"/> instead of being thrown.</summary>
    public bool ExpectsErrors { get; set; }

    public static int TicksIn(float seconds) => (int)MathF.Round(seconds * Clock.TicksPerSecond);

    public void Tick(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
        {
            Engine.Tick();
            ThrowOnErrors();
            Ticked?.Invoke();
        }
    }

    public void Wait(float seconds) => Tick(TicksIn(seconds));

    /// <returns>Whether the condition came to hold in time.</returns>
    public bool TryWaitUntil(Func<bool> condition, float seconds = Patience)
    {
        Engine.Enter();
        for (var ticksLeft = TicksIn(seconds); !condition(); ticksLeft--)
        {
            if (ticksLeft == 0)
                return false;
            Tick();
        }

        return true;
    }

    public void WaitUntil(
        Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new GameStalledException($"Waited {seconds} s in vain for {what}");
    }

    /// <summary>Each of the pointer's actions takes one tick.</summary>
    public void MoveTo(Vector2 position) => Act(new MouseMoved(position));

    public void Press(Vector2 position, MouseButton button = MouseButton.Left) =>
        Act(new MouseMoved(position), new MouseButtonChanged(button, IsDown: true));

    public void Release(MouseButton button = MouseButton.Left) => Act(new MouseButtonChanged(button, IsDown: false));

    public void TurnWheel(float notches) => Act(new WheelTurned(notches));

    public void Click(Vector2 position, MouseButton button = MouseButton.Left)
    {
        Press(position, button);
        Release(button);
    }

    /// <summary>Waits until a click can reach the widget button of that name, and clicks it.</summary>
    public void Click(string button)
    {
        WaitUntil(() => Engine.Widgets.Locate(button) is not null, what: $"the button \"{button}\"");
        Click(Engine.Widgets.Locate(button)!.Value);
    }

    /// <summary>The whole pixel at which a point of the world is seen.</summary>
    public Vector2 OnScreen(Vector3 world) => Vector2.Round(Engine.Camera.WorldToScreen(world));

    public void SavePicture(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Engine.CapturePng());
    }

    public void ThrowOnErrors()
    {
        if (Errors.Count > 0 && !ExpectsErrors)
            throw new GameErrorException(string.Join('\n', Errors));
    }

    public void Dispose() => Engine.Dispose();

    void Act(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var happening in events)
            Engine.Input.Post(happening);
        Tick();
    }
}
