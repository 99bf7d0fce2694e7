using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>
/// The templates that one object has loaded, each on its first use. Each object keeps its own, so with resource
/// logging on the log shows every object's first load of a template. One that is missing is not kept.
/// </summary>
sealed class TemplateShelf
{
    readonly Dictionary<string, Component> templates = [];

    /// <param name="path">The template's resource path.</param>
    /// <param name="loggedAs">What the debug log calls the load.</param>
    public T? Get<T>(Engine engine, string path, string loggedAs) where T : Component
    {
        if (templates.TryGetValue(path, out var kept))
            return (T)kept;

        GameManager.LogResourceLoad(loggedAs);
        if (engine.Assets.Template<T>(path) is not { } template)
            return null;

        templates.Add(path, template);
        return template;
    }

    /// <summary>A template that its object cannot do without.</summary>
    public T Require<T>(Engine engine, string path, string loggedAs) where T : Component =>
        Get<T>(engine, path, loggedAs) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");
}
