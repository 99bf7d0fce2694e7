using System.Collections;

namespace Tumblefen.Platform.Assets;

/// <summary>Loads every asset and gathers all that is wrong with them.</summary>
public sealed class AssetCheck
{
    readonly List<string> problems = [];
    readonly HashSet<DataAsset> seen = [];
    string subject = "";

    public AssetCheck(Engine engine) => Engine = engine;

    /// <summary>Raised for every component, piece of data and nested value, with the name and value of each text field.</summary>
    public event Action<object, string, string>? TextFound;

    /// <summary>A game that never ticks.</summary>
    public Engine Engine { get; }

    public AssetLibrary Library => Engine.Assets.Library;

    public IReadOnlyList<string> Problems => problems;

    /// <summary>Reports a fault of whatever is being checked.</summary>
    public void Problem(string reason) => Record($"{subject}: {reason}");

    public void CheckAll()
    {
        foreach (var problem in Library.Catalogue.FindProblems())
            Record(problem);
        // Data first, so that its faults are told under its own path rather than under the first template to use it.
        foreach (var path in Library.Resources.OrderBy(path => !Library.IsData(path)))
            CheckResource(path);
        CheckBuildOrder();
    }

    void Record(string problem)
    {
        if (!problems.Contains(problem))
            problems.Add(problem);
    }

    void CheckResource(string path)
    {
        subject = path;
        try
        {
            if (Library.IsData(path))
            {
                Visit(Library.Data<DataAsset>(path));
                return;
            }

            foreach (var component in Engine.Assets.BuildTemplate(path)!.AllInChildren<Component>(includeInactive: true))
            {
                subject = $"{path} ({component})";
                VisitMembers(component);
            }
        }
        catch (AssetException fault)
        {
            Record(fault.Message);
        }
    }

    void CheckBuildOrder()
    {
        subject = BuildOrder.Path;
        var listed = Engine.Assets.Data<BuildOrder>(BuildOrder.Path)?.Scenes.Keys.ToList() ?? [];
        foreach (var scene in listed.Where(scene => !Library.Resources.Contains(AssetLoader.SceneFolder + scene)))
            Problem($"there is no scene \"{scene}\"");
    }

    void VisitMembers(object owner)
    {
        (owner as IChecked)?.Check(this);
        foreach (var member in AuthoredMember.Of(owner.GetType()))
            Visit(member.Get(owner), text => TextFound?.Invoke(owner, member.Name, text));
    }

    void Visit(object? value, Action<string>? onText = null)
    {
        switch (value)
        {
            case string text:
                onText?.Invoke(text);
                break;
            case DataAsset data when seen.Add(data):
                VisitMembers(data);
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
}
