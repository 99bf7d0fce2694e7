namespace Tumblefen.Platform.Scene;

public sealed partial class SceneGraph
{
    string? requested;

    /// <summary>The name of the scene that was loaded last.</summary>
    public string Name { get; private set; } = "";

    public int BuildIndex { get; private set; } = -1;

    /// <summary>How many scenes have been loaded, so that a change of scene can be told from the same one again.</summary>
    public int LoadCount { get; private set; }

    /// <summary>
    /// At the end of this tick, replaces every object that is not persistent by those of the named scene. A scene that
    /// is missing or broken is logged as an error, and the present one stays.
    /// </summary>
    public void Load(string name) => requested = name;

    public bool CanLoad(string name) => engine.Assets.HasScene(name);

    void LoadRequested()
    {
        if (requested is not { } name)
            return;
        requested = null;
        if (engine.Assets.BuildScene(name) is not var (holder, buildIndex))
            return;

        foreach (var root in RootList.Where(root => !root.IsPersistent).ToList())
            root.DestroyNow();
        (Name, BuildIndex) = (name, buildIndex);
        LoadCount++;
        Admit(holder.Children);
        foreach (var component in FindAll<Component>())
        {
            if (component.IsRunning)
                component.NotifySceneLoaded(buildIndex);
        }
    }

    // All roots join before any handler runs, so each can find the others.
    void Admit(ListView<Node> roots)
    {
        var arrivals = new List<Component>();
        foreach (var root in roots)
        {
            root.Attach(null);
            root.SpreadActivation(arrivals);
        }

        foreach (var component in arrivals)
            component.Refresh();
    }
}
