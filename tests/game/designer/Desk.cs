using Tumblefen.Designer;

namespace Tumblefen.Game.Tests.Designer;

/// <summary>The designer open on a level, worked by pointer, with the data folder that its saves go to.</summary>
sealed class Desk : IDisposable
{
    public Desk(int level, MemoryFolder? folder = null, AssetLibrary? assets = null, bool expectsErrors = false)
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

    public MemoryFolder Folder { get; }

    public LevelDesigner Designer => Hand.Designer;

    public Engine Engine => Game.Engine;

    public SceneGraph Scene => Game.Engine.Scene;

    public void Dispose() => Game.Dispose();
}
