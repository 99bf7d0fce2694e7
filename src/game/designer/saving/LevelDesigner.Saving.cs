using System.Text;

namespace Tumblefen.Designer;

// Storing the level in the data folder, which ends the program.
public sealed partial class LevelDesigner
{
    const int ScenesToABank = 30;

    /// <summary>The social network's object, which the save leaves out like the rest of what the game brings.</summary>
    const string SocialPluginName = "SocialPlugin";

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

    /// <summary>
    /// Where everything is and whether it is on. The rest of what the preparation for a save changes, the actors' flags,
    /// was already so since the designer started.
    /// </summary>
    static List<(Node Node, Vector3 Position, bool IsActive)> LayoutOf(SceneGraph scene) =>
        [.. scene.Roots.SelectMany(Hierarchy).Select(node => (node, node.LocalPosition, node.Active))];

    static void Restore(List<(Node Node, Vector3 Position, bool IsActive)> layout)
    {
        foreach (var (node, position, isActive) in layout)
            (node.LocalPosition, node.Active) = (position, isActive);
    }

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
        var (nameBefore, asLeft) = (LevelName, LayoutOf(Scene));
        LevelName = "save";
        bSaveMode = false;
        PrepareScene();

        // Nothing is stripped before the file is safe: the author may have to carry on.
        if (!TryStoreScene())
        {
            Restore(asLeft);
            LevelName = nameBefore;
            sDescriptor = "Not saved: " + Engine.DataFolder.LastFailure;
            Log.Notice(sDescriptor);
            return;
        }

        Log.Info("Clean SaveScene");
        CleanTheSaveScene();
        SaveTheScene();
        sDescriptor = "Scene has been saved";
        Log.Notice($"{sDescriptor} as {Engine.DataFolder.PathOf(SceneFile)}");

        // The break after a save: the program ends, and the author starts it again to try the level.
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
        foreach (var name in (string[])["Tutorial", SocialPluginName, "GravityController", "GuiCamera"])
            DestroyNamedObject(name);

        // The controller shares its object with the camera, which has a last picture to take.
        manager.CameraController.Alive()?.DestroyNow();
        manager.DirectionArrow.Alive()?.Node.DestroyNow();
        manager.ParticleManager.Alive()?.Node.DestroyNow();
        manager.Guide.Alive()?.SetGuideOn(true);
        manager.Guide.Alive()?.Node.DestroyNow();
        manager.LevelHudScreen.Alive()?.Node.DestroyNow();
        manager.LevelOverScreen.Alive()?.Show(didWin: true, horseshoe: false, clover: false);
        manager.LevelOverScreen.Alive()?.Node.DestroyNow();
        manager.LoaderScreen.Alive()?.Show();
        foreach (var loader in (Component?[])[manager.SplashScreeniPhone, manager.SplashScreeniPad, manager.LoaderScreen])
            loader.Alive()?.Node.DestroyNow();
        manager.AudioManager.Alive()?.Node.DestroyNow();
        manager.Node.DestroyNow();
        manager.CurrentLevel.Alive()?.TopScore = 0;
    }

    void SaveTheScene()
    {
        LogStep("Save Scene Assets/Levels/" + SceneFile);
        Preferences.SetString(SceneNameKey, LevelName);
    }
}
