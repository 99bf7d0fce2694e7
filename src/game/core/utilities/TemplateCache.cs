namespace Tumblefen.Core;

/// <summary>The templates a game has asked for, each loaded once. A missing one is asked for again.</summary>
public sealed class TemplateCache
{
    readonly Dictionary<string, Node> templates = [];

    /// <param name="path">The template's resource path.</param>
    /// <param name="loggedAs">What the debug log calls the load.</param>
    public static Node? Get(string path, string loggedAs)
    {
        var engine = Engine.Current;
        var templates = engine.Shared<TemplateCache>().templates;
        if (templates.TryGetValue(path, out var template))
            return template;

        GameManager.LogResourceLoad(loggedAs);
        template = engine.Assets.Template(path);
        if (template is not null)
            templates.Add(path, template);

        return template;
    }

    public static T? Get<T>(string path, string loggedAs) where T : Component => Get(path, loggedAs)?.Get<T>();

    /// <summary>A template that the game cannot do without.</summary>
    public static T Require<T>(string path, string loggedAs) where T : Component =>
        Get<T>(path, loggedAs) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");
}
