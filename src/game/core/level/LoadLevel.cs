namespace Tumblefen.Core;

/// <summary>Builds the current level in the level scene, then removes itself.</summary>
public sealed class LoadLevel : Component
{
    protected override void OnStart()
    {
        var manager = GameManager.Instance;
        try
        {
            Build($"Levels/Level{manager.CurrentLevelID}/Level{manager.CurrentLevelID}", manager);
        }
        catch (Exception failure)
        {
            // Whatever is wrong with the level, the loader must not stay up for ever.
            manager.AbandonLevel(failure.Message);
        }

        Node.Destroy();
    }

    void Build(string path, GameManager manager)
    {
        var wrapper = Scene.Copy(Assets.Template(path) ?? throw new InvalidOperationException($"{path} is missing."));
        if (wrapper.GetInChildren<Level>() is not { } level || level.Node == wrapper)
            throw new InvalidOperationException($"{path} holds no level.");

        manager.ShowGamePlayBanner();
        foreach (var child in wrapper.Children.Where(child => child.Active).ToArray())
            child.SetParent(null);

        wrapper.Destroy();
    }
}
