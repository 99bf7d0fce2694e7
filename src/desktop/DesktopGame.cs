using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tumblefen.Desktop;

/// <summary>Runs one game in a window until the player, the system or the game itself ends it.</summary>
internal static class DesktopGame
{
    public static void Run(DesktopOptions options)
    {
        var log = new DebugLog();
        log.NoticeWritten += Console.WriteLine;
        log.ErrorWritten += Console.Error.WriteLine;
        if (options.Verbose)
            log.InfoWritten += Console.Error.WriteLine;

        var assets = GameSetup.OpenAssets() ?? throw new CannotStartException("The game's assets folder is missing.");
        var mixer = new Mixer(log);
        using var engine = new Engine(new EngineOptions(assets)
        {
            Screen = options.Screen,
            Seed = Random.Shared.Next(),
            Log = log,
            DataFolder = new DiskFolder(options.DataDirectory ?? UserDataDirectory(), log),
            Audio = mixer,
            Links = new BrowserLinks(log),
        });
        using var interrupt = QuitOn(PosixSignal.SIGINT, engine);
        using var terminate = QuitOn(PosixSignal.SIGTERM, engine);
        using var renderer = new Renderer(engine);
        renderer.Preload();
        var opening = Task.Run(() => Open(engine, options.Setup));
        using var window = OpenWindow(engine, opening);
        using var speakers = SoundDevice.Open(mixer, log);

        opening.Wait();
        var times = Play(engine, window, renderer);
        engine.Preferences.Save();
        if (options.Verbose)
            Console.Error.WriteLine(times.Summary());
    }

    /// <summary>Runs while the window opens: one tick loads the start scene, and the next starts it.</summary>
    static void Open(Engine engine, GameSetup setup)
    {
        setup.Start(engine);
        engine.Tick();
        engine.Tick();
    }

    static GameWindow OpenWindow(Engine engine, Task opening)
    {
        try
        {
            return new GameWindow(engine);
        }
        catch (CannotStartException)
        {
            // The game is still starting on another thread, and must not be taken apart under it.
            Task.WhenAny(opening).Wait();
            throw;
        }
    }

    static DrawTimes Play(Engine engine, GameWindow window, Renderer renderer)
    {
        var events = new EventPump(engine, window);
        var pace = new TickPacer();
        var times = new DrawTimes();
        var scenesShown = 0;
        while (!engine.HasQuit)
        {
            var due = pace.WaitForTicks();
            events.Pump();
            for (var i = 0; i < due && !engine.HasQuit; i++)
                engine.Tick();

            var sceneIsNew = engine.Scene.LoadCount != scenesShown;
            var began = Stopwatch.GetTimestamp();
            var waited = window.Show(renderer);
            times.Add(Stopwatch.GetElapsedTime(began) - waited, sceneIsNew);
            if (times.Frames == 1)
                engine.Log.Info($"The first frame was shown {SinceStart().TotalMilliseconds:0} ms after the program started.");

            // A new scene's first frame has let go of the last scene's pictures; the rest of it can go now, while the
            // cover that hides the change is still up.
            if (sceneIsNew)
            {
                scenesShown = engine.Scene.LoadCount;
                NativeHeap.GiveBackAfterScene();
            }
        }

        return times;
    }

    static TimeSpan SinceStart()
    {
        using var self = Process.GetCurrentProcess();
        return DateTime.Now - self.StartTime;
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal, Engine engine) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        engine.Quit();
    });

    static string UserDataDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tumblefen");
}
