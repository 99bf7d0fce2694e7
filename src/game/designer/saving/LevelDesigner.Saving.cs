using System.Text;

namespace Tumblefen.Designer;

// Storing the level in the data folder, which ends the program.
public sealed partial class LevelDesigner
{
    const int ScenesToABank = 30;

    bool bSaveMode;

    int SceneNumber => Manager.CurrentLevelID + ScenesToABank * Preferences.GetInt("SSBank");

    string SceneNameKey => $"SaveSceneName{SceneNumber}";

    string SceneFile => AssetLoader.StoredSceneFile($"SaveScene{SceneNumber}");

    /// <summary>Gathers the scene's own objects under a new root that is named for the level.</summary>
    public void SaveLevelObjects()
    {
        var objects = Scene.Roots.Where(root => !root.IsPersistent && !root.Name.Contains("LevelDesigner")).ToList();
        var wrapper = Scene.Create($"Level{Manager.CurrentLevelID}");
        foreach (var root in objects)
            root.SetParent(wrapper);
    }

    static IEnumerable<Node> Hierarchy(Node node) => node.Children.SelectMany(Hierarchy).Prepend(node);

    void CreateSaveSceneGUI()
    {
        if (LevelName == "")
            LevelName = Preferences.GetString(SceneNameKey, "No Level Name");
    }

    void SaveSceneGUI()
    {
        if (bSaveMode)
            Save();
        bSaveMode = Button(SlotOf(Icons.SAVE), "Save");
    }

    void Save()
    {
        LevelName = "save";
        var asLeft = Scene.Roots.SelectMany(Hierarchy).Select(node => (node, node.LocalPosition, node.Active)).ToList();
        PrepareScene();

        // Nothing is stripped before the file is safe: the author may have to carry on.
        if (!TryStoreScene())
        {
            foreach (var (node, position, isActive) in asLeft)
                (node.LocalPosition, node.Active) = (position, isActive);
            sDescriptor = "Not saved: " + Engine.DataFolder.LastFailure;
            Log.Notice(sDescriptor);
            return;
        }

        Log.Info("Clean SaveScene");
        CleanTheSaveScene();
        SaveTheScene();
        sDescriptor = "Scene has been saved";
        Log.Notice($"{sDescriptor} as {Engine.DataFolder.PathOf(SceneFile)}");
        Engine.Quit();
    }

    void PrepareScene()
    {
        Log.Info("Clean Trees");
        CleanTrees();
        Log.Info("Clean Items");
        CleanItems();
        Log.Info("Clean Terrain");
        CleanTerrain();
        Log.Info("Configure Save");
        ConfigureSave();
    }

    /// <summary>Leaves out what the game brings to every level, and fruit that were never given a seat.</summary>
    bool TryStoreScene()
    {
        var roots = Scene.Roots.Where(root => !root.IsPersistent).Except(Fruit.Entries.Select(fruit => fruit.Node));
        var contents = Encoding.UTF8.GetBytes(SceneWriter.Write([.. roots]));
        var folder = Engine.DataFolder;
        return (!folder.Has(SceneFile) || folder.SetAside(SceneFile, "backup") is not null) && folder.Write(SceneFile, contents);
    }

    void CleanTheSaveScene()
    {
        Log.Info("Clean the save scene");
        var manager = Manager;
        manager.CurrentLevel?.TopScore = 0;
        foreach (var name in (string[])["Tutorial", "SocialPlugin", "GravityController", "GuiCamera"])
            DestroyNamedObject(name);

        // The controller shares its object with the camera, which has a last picture to take.
        manager.CameraController.DestroyNow();
        Component?[] services =
        [
            manager.DirectionArrow, manager.ParticleManager, manager.Guide, manager.LevelHudScreen, manager.LevelOverScreen,
            manager.SplashScreeniPhone, manager.SplashScreeniPad, manager.LoaderScreen, manager.AudioManager, manager,
        ];
        foreach (var service in services)
            service?.Node.DestroyNow();
    }

    void SaveTheScene()
    {
        LogStep("Save Scene Assets/Levels/" + SceneFile);
        Preferences.SetString(SceneNameKey, LevelName);
    }
}
