namespace Tumblefen.Workshop;

/// <summary>Finds words on the menus and popups that would read the same whatever the player's language.</summary>
internal sealed class WordingCheck
{
    static readonly List<string> Languages = [.. GameSetup.AllLanguages.Select(GameManager.NameOf)];

    readonly List<string> problems = [];
    readonly HashSet<string> names;

    /// <param name="check">A check that has yet to run; this one listens in on it.</param>
    public WordingCheck(AssetCheck check)
    {
        names = [.. check.Library.Resources.Select(path => path[(path.LastIndexOf('/') + 1)..])];
        check.TextFound += (owner, field, text) =>
        {
            if (owner is Caption { Phrases: null } caption && field == nameof(Caption.Text) && Phrasebook.HasWords(text)
                && IsOnScreen(caption.Node) && !IsOfOneLanguage(caption.Node.Root))
                problems.Add($"{check.Where(text)}: \"{text}\" names no phrasebook, so it reads the same in every language");
        };
    }

    public IEnumerable<string> Problems => problems.Distinct();

    /// <summary>
    /// A tree that a family makes once for each language has the language in its name, or is the English one beside
    /// those that have.
    /// </summary>
    bool IsOfOneLanguage(Node root) =>
        Languages.Any(language => root.Name.Contains(language) || names.Contains(language + root.Name));

    /// <summary>Widgets lie on a panel; words in the world are the game's to choose.</summary>
    static bool IsOnScreen(Node? node) => node is not null && (node.Get<Panel>() is not null || IsOnScreen(node.Parent));
}
