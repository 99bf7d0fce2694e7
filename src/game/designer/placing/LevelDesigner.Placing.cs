namespace Tumblefen.Designer;

// What trees, items and terrain have in common: each is added or picked up, follows the pointer while time stands
// still, and is dropped or removed.
public sealed partial class LevelDesigner
{
    /// <summary>Frames for which a new object cannot be dropped.</summary>
    const int POSITIONING_TIMER = 8;

    const string ItemRootName = "Scene";

    /// <summary>From the point by which a crate is held to its origin.</summary>
    public Vector2 CRATE_ADJUSTOR = new(-4, -2.5f);

    /// <summary>Puts an object's grab point under the pointer.</summary>
    public void HoldAt(Node node, Vector2 pointer) => node.Position = new Vector3(pointer + AdjustorOf(node), node.Position.Z);

    /// <summary>The point by which an object is picked up and held.</summary>
    public Vector2 GrabPointOf(Node node) => node.Position.AsVector2() - AdjustorOf(node);

    Vector2 AdjustorOf(Node node) => node.Tag switch
    {
        Tags.Tree3D or Tags.EvilTree3D or Tags.Thistle => new(0, -8),
        Tags.Scarecrow3D => new(0, -12),
        Tags.Crate => CRATE_ADJUSTOR,
        Tags.Cage => new(1, -10),
        Tags.Fence => new(0, -2),
        Tags.Hive => new(0, 4),
        Tags.GrassLeft => new(-8, -5),
        Tags.LeftHill => new(-27, -9),
        Tags.RightHill => new(-20, -9),
        _ => Vector2.Zero,
    };

    bool IsWithin(float reach, Vector2 pointer, Placed placed) => Vector2.Distance(pointer, GrabPointOf(placed.Node)) < reach;

    void Scan(PlacementTable table, Func<Node, string>? kindOf = null)
    {
        if (table.Scan(Scene, kindOf))
            return;

        sDescriptor = table.Refusal;
        Log.Notice($"The level has more than the designer can hold ({table.Refusal}): {table.Names.Last()} is left out.");
    }

    Node? TemplateOf(Placeable kind) => Assets.Template(kind.Template);

    /// <returns>Whether something can be added to the table; if not, the descriptor line says so.</returns>
    bool HasRoom(PlacementTable table)
    {
        if (table.IsFull)
            sDescriptor = table.Refusal;
        return !table.IsFull;
    }

    /// <summary>Puts a copy of a template under the object of that name; if either is missing, says so instead.</summary>
    /// <param name="position">The template's own if null, as is the rotation.</param>
    Node? Create(string template, string name, string parent, Vector3? position, Quaternion? rotation)
    {
        var (original, holder) = (Assets.Template(template), Scene.Find(parent));
        if (original is null || holder is null)
        {
            ReportMissing(original is null ? template : parent);
            return null;
        }

        var copy = Scene.Copy(original, position, rotation);
        copy.Name = name;
        copy.SetParent(holder);
        return copy;
    }

    Node? Spawn(PlacementTable table, Placeable kind, string parent, Vector3 position, Quaternion? rotation, string noun)
    {
        if (!HasRoom(table) || Create(kind.Template, table.VacantName(Scene), parent, position, rotation) is not { } copy)
            return null;

        table.AddGrabbed(copy, kind.Template);
        BeginPositioning(kind.DisplayName, kind.IsFlat ? noun : "3D " + noun);
        return copy;
    }

    void BeginPositioning(string displayName, string noun)
    {
        sDescriptor = "Positioning " + displayName;
        Mouse.Debounce(POSITIONING_TIMER);
        SuspendTime();
        LogStep($"{noun} Created {displayName}");
    }

    /// <summary>Picks up the first object within reach, unless the pointer is on a fruit that one of them holds.</summary>
    /// <param name="noun">For the log; null to log nothing.</param>
    bool GrabFrom(PlacementTable table, Vector2 pointer, float reach, string? noun, Func<Placed, bool>? tryFruit = null)
    {
        foreach (var placed in table.Entries)
        {
            if (tryFruit?.Invoke(placed) == true)
                return true;
            if (!IsWithin(reach, pointer, placed))
                continue;

            table.Grabbed = placed;
            if (noun is not null)
                LogStep($"{noun} Picked Up {placed.Node.Name}");
            SuspendTime();
            return true;
        }

        return false;
    }

    void Drop(PlacementTable table, string step, string descriptor)
    {
        if (!Mouse.Debounced())
            return;

        LogStep(step);
        table.Grabbed = null;
        sDescriptor = descriptor;
        ResumeTime();
    }

    void DestroyGrabbed(PlacementTable table, string descriptor)
    {
        table.Grabbed!.Node.DestroyNow();
        table.RemoveGrabbed();
        sDescriptor = descriptor;
        ResumeTime();
    }

    static void DestroyAll(PlacementTable table, Action destroyGrabbed)
    {
        while (table.Count > 0)
        {
            table.Grabbed = table.Entries[0];
            destroyGrabbed();
        }
    }
}
