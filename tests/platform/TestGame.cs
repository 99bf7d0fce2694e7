namespace Tumblefen.Platform.Tests;

/// <summary>An engine over a few asset files of a test's own. An error that the test did not take fails it.</summary>
public sealed class TestGame : IDisposable
{
    static readonly Lazy<AssetLibrary> Shipped = new(() => new AssetLibrary(AssetLibrary.FindRoot()!, typeof(TestGame).Assembly));

    readonly DirectoryInfo? folder;
    readonly List<string> errors = [];

    /// <param name="files">The whole assets folder; with none, the game's own pictures and fonts are at hand.</param>
    public TestGame(params (string Name, string Text)[] files)
    {
        folder = files.Length > 0 ? Directory.CreateTempSubdirectory("tumblefen-") : null;
        foreach (var (name, text) in files)
        {
            var file = new FileInfo(Path.Combine(folder!.FullName, name));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }

        Engine = new Engine(new(folder is null ? Shipped.Value : new AssetLibrary(folder.FullName, typeof(TestGame).Assembly)));
        Engine.Log.ErrorWritten += errors.Add;
    }

    public Engine Engine { get; }

    public SceneGraph Scene => Engine.Scene;

    /// <summary>Puts a copy of a template into the scene.</summary>
    public Node Spawn(string template, Vector3? position = null) =>
        Scene.Copy(Engine.Assets.Template(template) ?? throw new InvalidOperationException(string.Join('\n', errors)), position);

    public void Tick(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
            Engine.Tick();
    }

    public void Wait(float seconds) => Tick((int)MathF.Round(seconds * Clock.TicksPerSecond));

    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        Engine.Dispose();
        folder?.Delete(recursive: true);
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }
}
