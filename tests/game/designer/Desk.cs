using System.Text;
using Tumblefen.Designer;

namespace Tumblefen.Game.Tests.Designer;

/// <summary>The designer open on a level, worked by pointer, with the data folder that its saves go to.</summary>
sealed class Desk : IDisposable
{
    public Desk(int level, DataFolder? folder = null, AssetLibrary? assets = null)
    {
        Folder = folder ?? new MemoryFolder();
        Game = new HeadlessGame(
            new GameSetup { Level = level, Designer = true },
            folder: Folder,
            adjust: options => Listening(assets is null ? options : options with { Assets = assets }));
        Hand = new DesignerHand(Game);
    }

    public HeadlessGame Game { get; }

    /// <summary>The designer's account of each thing that the author did, as the log has it.</summary>
    public List<string> Steps { get; } = [];

    public DesignerHand Hand { get; }

    public DataFolder Folder { get; }

    public LevelDesigner Designer => Hand.Designer;

    public Engine Engine => Game.Engine;

    public SceneGraph Scene => Game.Engine.Scene;

    /// <summary>Presses the save icon, which stores the level in the next pass.</summary>
    /// <returns>What was stored, or null if nothing was.</returns>
    public string? Save()
    {
        Hand.Press("Save");
        return Folder.Read(StoredFile, out var contents) == ReadOutcome.Read ? Encoding.UTF8.GetString(contents) : null;
    }

    EngineOptions Listening(EngineOptions options)
    {
        options.Log.InfoWritten += line =>
        {
            if (line.StartsWith("User Step - ", StringComparison.Ordinal))
                Steps.Add(line["User Step - ".Length..]);
        };
        return options;
    }

    string StoredFile => $"SaveScene{GameManager.Instance.CurrentLevelID}.yaml";

    public void Dispose() => Game.Dispose();
}
