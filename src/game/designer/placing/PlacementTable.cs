namespace Tumblefen.Designer;

/// <summary>The fruit, trees, items or terrain that the designer can move, and which of them is in hand.</summary>
/// <param name="limitText">What the descriptor line says, before the capacity, when nothing more can be added.</param>
/// <param name="prefix">In the level these objects are named by this and a number.</param>
public sealed class PlacementTable(int capacity, string limitText, string prefix = "", int firstNumber = 0)
{
    readonly List<Placed> entries = [];

    public ListView<Placed> Entries => new(entries);

    public int Count => entries.Count;

    public Placed? Grabbed { get; set; }

    /// <summary>-1 when nothing is in hand.</summary>
    public int GrabbedIndex => entries.IndexOf(Grabbed!);

    /// <summary>The author cannot add the last entry that the table could hold.</summary>
    public bool IsFull => Count >= capacity - 1;

    public string Refusal => $"{limitText} {capacity}";

    /// <summary>The names under which the level's objects are looked for: one more than the table holds.</summary>
    public IEnumerable<string> Names => Enumerable.Range(firstNumber, capacity + 1).Select(number => prefix + number);

    /// <summary>Fills the table from the level.</summary>
    /// <returns>False if there was more than it can hold.</returns>
    public bool Scan(SceneGraph scene, Func<Node, string>? kindOf = null)
    {
        Clear();
        var found = Names.Select(scene.Find).OfType<Node>().ToList();
        entries.AddRange(found.Take(capacity).Select(node => new Placed(node, kindOf?.Invoke(node) ?? "")));
        return found.Count <= capacity;
    }

    public string VacantName(SceneGraph scene) => Names.FirstOrDefault(name => scene.Find(name) is null) ?? Names.First();

    public Node? FindTagged(SceneGraph scene, string tag) => Names.Select(scene.Find).FirstOrDefault(node => node?.Tag == tag);

    public void AddGrabbed(Node node, string kind) => entries.Add(Grabbed = new Placed(node, kind));

    /// <summary>Takes what is in hand out of the table.</summary>
    public void RemoveGrabbed()
    {
        entries.Remove(Grabbed!);
        Grabbed = null;
    }

    public void Clear()
    {
        entries.Clear();
        Grabbed = null;
    }
}
