using System.Collections;

namespace Tumblefen.Platform.Assets;

/// <summary>
/// Loads every asset and gathers all that is wrong with them, each fault as "file:line: reason". It never throws: an
/// asset that cannot even be loaded is one more fault.
/// </summary>
public sealed class AssetCheck
{
    readonly List<string> problems = [];
    readonly HashSet<DataAsset> seen = [];
    readonly Dictionary<Node, SourceLine> lines = [];
    readonly Dictionary<(object Shared, string Name), Offer> offers = [];
    CheckedPlace place = new(null, default);

    public AssetCheck(Engine engine) => Engine = engine;

    /// <summary>Raised for every component, piece of data and nested value, with the name and value of each text field.</summary>
    public event Action<object, string, string>? TextFound;

    /// <summary>Raised for every template, with its root, once all its parts are checked.</summary>
    public event Action<string, Node>? TemplateChecked;

    /// <summary>A game that never ticks.</summary>
    public Engine Engine { get; }

    public AssetLibrary Library => Engine.Assets.Library;

    public IReadOnlyList<string> Problems => problems;

    /// <summary>The tags that the code knows. Null leaves tags unchecked.</summary>
    public IReadOnlySet<string>? Tags { get; init; }

    /// <summary>The collision layers that the code knows. Null leaves layers unchecked.</summary>
    public IReadOnlySet<string>? Layers { get; init; }

    /// <summary>Reports a fault of whatever is being checked, on the line that names <paramref name="named"/> if one does.</summary>
    public void Problem(string reason, string? named = null) => Tell(Where(named), reason);

    /// <summary>Reports a fault of one object of the template being checked, on the line where it was written.</summary>
    public void Problem(Node node, string reason) => Tell(lines.GetValueOrDefault(node, place.Where), reason);

    /// <summary>Where the thing being checked names <paramref name="named"/>, or else where it was written.</summary>
    public SourceLine Where(string? named = null) => place.Locate(named);

    /// <summary>Reports a collision layer that the code does not know.</summary>
    public void Layer(string name)
    {
        if (Layers is { } known && !known.Contains(name))
            Problem($"there is no collision layer \"{name}\"", name);
    }

    /// <summary>Takes an error that the game logged while it was being checked.</summary>
    public void Logged(string error)
    {
        if (Library.FindFile(error.Split(':')[0]) is null)
            Problem(error);
        else
            Record(error);
    }

    /// <summary>
    /// Notes a name in something that many share, such as a clip's target, which each user may lack but one at least
    /// must have: one that none has is a slip. Those are told once everything is checked.
    /// </summary>
    /// <param name="reason">What is told if no user has it.</param>
    public void Offered(object shared, string name, SourceLine where, string reason, bool isResolved)
    {
        var known = offers.GetValueOrDefault((shared, name), new Offer(where, reason, false));
        offers[(shared, name)] = known with { IsResolved = known.IsResolved || isResolved };
    }

    public void CheckAll()
    {
        foreach (var problem in Library.Catalogue.FindProblems())
            Record(problem);
        // Data first, so that its faults are told under its own path rather than under the first template to use it.
        foreach (var path in Library.Resources.OrderBy(path => !IsData(path)).ToList())
            CheckResource(path);
        CheckBuildOrder();
        foreach (var offer in offers.Values.Where(offer => !offer.IsResolved))
            Tell(offer.Where, offer.Reason);
    }

    void Tell(SourceLine where, string reason) => Record($"{where}: {reason}");

    void Record(string problem)
    {
        if (!problems.Contains(problem))
            problems.Add(problem);
    }

    bool IsData(string path)
    {
        try
        {
            return Library.IsData(path);
        }
        catch (AssetException)
        {
            return false;
        }
    }

    void CheckResource(string path)
    {
        place = new(null, new SourceLine(Library.Catalogue.FileOf(path) ?? path, 0));
        try
        {
            if (Library.IsData(path))
            {
                Visit(Library.Data<DataAsset>(path));
                return;
            }

            var root = Engine.Assets.BuildTemplate(path)!;
            lines.Clear();
            CheckTree(root, Library.BlueprintOf(path)!);
            place = new(null, lines[root]);
            TemplateChecked?.Invoke(path, root);
        }
        catch (AssetException fault)
        {
            Record(fault.Message);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            Problem($"\"{path}\" cannot be checked: {fault.Message}");
        }
    }

    /// <summary>Goes through the objects beside the blueprints that they were built from, which know their lines.</summary>
    void CheckTree(Node node, Blueprint blueprint)
    {
        lines[node] = blueprint.Where;
        if (Tags is { } known && !known.Contains(node.Tag))
            Tell(blueprint.TagWhere.Line > 0 ? blueprint.TagWhere : blueprint.Where, $"there is no tag \"{node.Tag}\"");

        foreach (var (index, component) in node.Components.Index())
        {
            var written = index < blueprint.Components.Length ? blueprint.Components[index].Fields : null;
            place = new(written, written?.Where.Line > 0 ? written.Where : blueprint.Where);
            VisitMembers(component);
        }

        foreach (var (index, child) in node.Children.Index())
            CheckTree(child, index < blueprint.Children.Length ? blueprint.Children[index] : blueprint);
    }

    void CheckBuildOrder()
    {
        var listed = Engine.Assets.Data<BuildOrder>(BuildOrder.Path);
        place = new(listed?.Body, listed?.Where ?? new(BuildOrder.Path, 0));
        foreach (var scene in listed?.Scenes.Keys.ToList() ?? [])
        {
            if (!Library.Resources.Contains(AssetLoader.SceneFolder + scene))
                Problem($"there is no scene \"{scene}\"", scene);
        }
    }

    void VisitMembers(object owner)
    {
        (owner as IChecked)?.Check(this);
        foreach (var member in AuthoredMember.Of(owner.GetType()))
        {
            Visit(member.Get(owner), text =>
            {
                if (member.TemplateFolder is { } folder)
                    Template(folder, text);
                TextFound?.Invoke(owner, member.Name, text);
            });
        }
    }

    void Template(string folder, string name)
    {
        if (name.Length > 0 && (!Library.Has(folder + name) || IsData(folder + name)))
            Problem($"there is no template \"{folder + name}\"", name);
    }

    void Visit(object? value, Action<string>? onText = null)
    {
        switch (value)
        {
            case string text:
                onText?.Invoke(text);
                break;
            case DataAsset data when seen.Add(data):
                VisitData(data);
                break;
            case ICollection items:
                foreach (var item in (items as IDictionary)?.Values ?? items)
                    Visit(item, onText);
                break;
            case not null when ValueShape.Of(value.GetType()) is Shape.Members or Shape.Parsed:
                VisitMembers(value);
                break;
        }
    }

    void VisitData(DataAsset data)
    {
        var owner = place;
        place = new(data.Body, data.Where);
        VisitMembers(data);
        place = owner;
    }

    readonly record struct Offer(SourceLine Where, string Reason, bool IsResolved);
}
