using Tumblefen.Designer;

namespace Tumblefen.Core;

// Bringing the level designer into a level scene, or keeping it out.
public sealed partial class GameManager
{
    const string DesignerTemplate = "LevelDesigner";
    const string DesignerName = DesignerTemplate + "(Clone)";

    /// <summary>The build index of "LevelScene"; "SaveScene" + n follows it by n.</summary>
    const int LevelSceneIndex = 31;

    /// <summary>Walk through the designer's saved scenes, recording the name of each.</summary>
    public bool bIndexMode;

    public Node? levelDesigner { get => field.Alive(); private set; }

    public bool IsDesignerActive => ALLOW_DESIGNER && IsSwitchedOn("LDActive");

    void ProvideDesigner()
    {
        if (IsDesignerActive || bIndexMode)
            levelDesigner ??= Scene.Find(DesignerName) ?? CreateDesigner();
        else
            Scene.Find(DesignerName)?.DestroyNow();
    }

    Node? CreateDesigner()
    {
        LogResourceLoad("LEVELDESIGNER");
        return Assets.Template(DesignerTemplate) is { } template ? Scene.Copy(template) : null;
    }

    void IndexSavedScene(int buildIndex)
    {
        var number = buildIndex - LevelSceneIndex;
        if (levelDesigner?.Get<LevelDesigner>() is { } designer)
            Preferences.SetString($"SaveSceneName{number}", designer.LevelName);

        var next = $"SaveScene{number + 1}";
        Log.Info("Loading Level " + next);
        bIndexMode = Scene.CanLoad(next);
        if (bIndexMode)
            Scene.Load(next);
        else
            Log.Error($"There is no scene \"{next}\": index mode ends here.");
    }
}
