using System.Text;
using Tumblefen.Designer;

namespace Tumblefen.Game.Tests.Designer;

/// <summary>The designer open on a level, worked by pointer, with the data folder that its saves go to.</summary>
sealed class Desk : IDisposable
{
    public Desk(int level, DataFolder? folder = null, AssetLibrary? assets = null, bool expectsErrors = false)
    {
        Folder = folder ?? new MemoryFolder();
        Game = new HeadlessGame(
            new GameSetup { Level = level, Designer = true },
            folder: Folder,
            adjust: options => assets is null ? options : options with { Assets = assets })
        { ExpectsErrors = expectsErrors };
        Hand = new DesignerHand(Game);
    }

    public HeadlessGame Game { get; }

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

    string StoredFile => $"SaveScene{GameManager.Instance.CurrentLevelID}.yaml";

    public void Dispose() => Game.Dispose();
}
