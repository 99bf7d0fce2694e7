/*
 * Changes the parts of a level that are found by a fixed scene name: weather is switched on and
 * off, the sky is repainted in place, and the layers BG0 to BG3 are swapped for copies of other
 * templates. No references are kept between calls, so renaming one of these objects cuts it off
 * from this code. The public setters return the object they changed, or null.
 */
namespace Tumblefen.Designer;

// Weather, sky and scenery layers, each of which has its own place and is not positioned.
public sealed partial class LevelDesigner
{
    static readonly Vector3 ForeForeGroundPositionAdjuster = new(0, -10, -12);
    static readonly Vector3 ForeForeGroundScale = new(1, 2.1f, 2);

    /// <summary>The level's own camera, whose colour shows behind everything.</summary>
    public const string SceneCameraName = "SceneCamera";

    /// <returns>The weather's object, or null if this switched it off.</returns>
    public Node? ToggleWeather(WeatherKind kind)
    {
        if (Scene.Find(kind.Name) is { } present)
        {
            KillWeather(present);
            LogStep(kind.Name + " Removed");
            return null;
        }

        // The kind's name serves as both template and scene name, which is how the next toggle
        // finds this object and removes it.
        if (Create(kind.Name, kind.Name, ItemRootName, kind.Place, Node.Rotation) is not { } weather)
            return null;

        sDescriptor = kind.Greeting;
        LogStep(kind.Name + " Created");
        return weather;
    }

    public void DestroyAllWeather()
    {
        // A new kind of weather must be added to this list, or the nuke will leave it behind.
        // Names not in the scene are dropped by OfType.
        foreach (var weather in ((string[])["Lightning", "Mist", "Rainbow", "Rain"]).Select(Scene.Find).OfType<Node>())
            KillWeather(weather);
    }

    public Node? SetSky(string sSkyName, Colour SkyColor)
    {
        LogStep("Sky Changed");
        // Sky and camera are handled separately: without a sky the result is null, yet the
        // camera's colour still changes.
        var sky = Scene.Find("Sky");
        sky?.Get<TiledSprite>()?.Picture = "Sky/" + sSkyName;
        Scene.Find(SceneCameraName)?.Get<Camera>()?.Background = SkyColor;
        return sky;
    }

    /// <summary>Replaces the ground, and the leaves in front of it.</summary>
    public Node? SetBackground1(string sForegroundName)
    {
        LogStep("Foreground Changed");
        if (ReplaceLayer("BG1", sForegroundName) is not { } ground)
            return null;

        LogStep("Foreground Created " + sForegroundName);
        // The leaves come second because they are placed relative to the new ground: ground at
        // height 5 puts them at -5. If they cannot be created, the ground is still returned.
        if (ReplaceLayer("BG0", sForegroundName == "FG1D" ? "FFG0D" : "FFG0") is { } leaves)
        {
            (leaves.Position, leaves.LocalScale) = (ground.Position + ForeForeGroundPositionAdjuster, ForeForeGroundScale);
            LogStep("ForeForeground Created " + sForegroundName);
        }

        return ground;
    }

    public Node? SetBackground2(string sMidgroundName) => ChangeLayer("BG2", "Midground", sMidgroundName);

    public Node? SetBackground3(string sBackgroundName) => ChangeLayer("BG3", "Background", sBackgroundName);

    void KillWeather(Node DestroyMe)
    {
        DestroyMe.DestroyNow();
        sDescriptor = "";
    }

    /// <summary>Replaces a distant layer, if the level has it.</summary>
    Node? ChangeLayer(string name, string noun, string template)
    {
        LogStep(noun + " Changed");
        // Unlike the ground, a distant layer is never added to a level that lacks one.
        if (Scene.Find(name) is null || ReplaceLayer(name, template) is not { } layer)
            return null;

        LogStep($"{noun} Created {template}");
        return layer;
    }

    Node? ReplaceLayer(string name, string template)
    {
        var old = Scene.Find(name);
        var layer = Create(template, name, ItemRootName, position: null, Node.Rotation);
        // The old layer goes only once its replacement exists, so a failed creation leaves the
        // level as it was. It has to be looked up before that, since both then share a name.
        if (layer is not null)
            old?.DestroyNow();
        return layer;
    }
}
