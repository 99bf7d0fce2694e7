using Tumblefen.Objects;

namespace Tumblefen.Designer;

// The level's furniture: boxes, hazards and decoration.
public sealed partial class LevelDesigner
{
    /// <summary>How many items a level may hold: the per-frame pass and the scans go no further.</summary>
    public const int MAX_ITEM_INSTANCES = 50;
    const float ITEM_GRAB_DISTANCE = 2;
    const float ITEM_FRUIT_GRAB_DISTANCE = 5;

    /// <summary>Frames; the release that ends a turn is not also a drop.</summary>
    const int RotationDebounce = 2;

    static readonly Vector2 ADD_ITEM_TO_SCREEN_HERE = new(54, 40);

    public PlacementTable Items { get; } = new(MAX_ITEM_INSTANCES, "MAX NUMBER OF ITEMS REACHED", "Item");

    public Node? AddItemToScene(Placeable kind)
    {
        var position = new Vector3(ADD_ITEM_TO_SCREEN_HERE, kind.Depth);
        var item = Spawn(Items, kind, ItemRootName, position, kind.IsFlat ? Node.Rotation : null, "Item");
        if (item is not null)
            WeighLids(item);
        SetMaskOn(kind.Mask);
        return item;
    }

    /// <summary>
    /// Gives a new box's lid the weight that the lids of the level's own boxes got when it started, so that it falls
    /// and settles with its box. Without it a lid hangs where the box was let go of, and one that the box pushes as it
    /// rises out of the ground goes on rising.
    /// </summary>
    static void WeighLids(Node item)
    {
        foreach (var lid in item.AllInChildren<BoxLid>())
            lid.Body.UseGravity = true;
    }

    /// <summary>The first item with that tag.</summary>
    public Node? FindItem(string sItem) => Items.FindTagged(Scene, sItem);

    /// <returns>Whether an item, or a fruit on one, was picked up.</returns>
    public bool CheckForGrabbingItem(Vector2 pointer) => GrabFrom(Items, pointer, ITEM_GRAB_DISTANCE, "Item",
        item => IsWithin(ITEM_FRUIT_GRAB_DISTANCE, pointer, item) && CheckForGrabbingItemFruit(pointer, item.Node));

    public void RotateItem(Vector2 pointer, float fRotate)
    {
        var item = Items.Grabbed!.Node;
        if (Mouse.Held())
        {
            var forward = Vector3.Transform(Vector3.UnitZ, Node.Rotation);
            var turn = Quaternion.CreateFromAxisAngle(forward, float.DegreesToRadians(fRotate));
            item.Rotation = Quaternion.Normalize(turn * item.Rotation);
            Mouse.Debounce(RotationDebounce);
            LogStep("Item Rotated");
        }

        HoldAt(item, pointer);
    }

    public void CanWeDropItem() => Drop(Items, "Item Placed " + Items.Grabbed!.Node.Name, "Item Positioned");

    public void DestroyItem()
    {
        var freed = Items.Grabbed!.Node.Name;
        DestroyGrabbed(Items, "Item Recyled!");
        CloseNumberingGap(freed);
    }

    public void DestroyAllItems() => DestroyAll(Items, DestroyItem);

    /// <summary>Forgets every item, which stays in the level.</summary>
    public void InitialiseItemDesigner() => Items.Clear();

    /// <summary>Moves an item's origin onto one of its parts, while all of them stay where they are.</summary>
    static void CentreOn(Node part, Node item)
    {
        var offset = part.LocalPosition;
        if (offset == Vector3.Zero)
            return;

        item.Position = item.ToWorld(offset);
        foreach (var child in item.Children)
            child.LocalPosition -= offset;
    }

    void FindAllItems()
    {
        Scan(Items);
        foreach (var item in Items.Entries)
        {
            // A save leaves a hive's root at the origin, far from where the author will reach for it.
            if (item.Node.Find(HiveName) is { } hive)
                CentreOn(hive, item.Node);
            applesAsFound.UnionWith(item.Node.CollectInChildren(greenApples));
        }
    }

    void SetMaskOn(int iMaskValue) => Engine.Camera.CullingMask |= iMaskValue;

    void CloseNumberingGap(string vacant)
    {
        foreach (var name in Items.Names.SkipWhile(name => name != vacant).Skip(1).ToList())
        {
            if (Scene.Find(name) is { } item)
            {
                Log.Info("found " + name);
                item.Name = vacant;
                Log.Info("Now called " + vacant);
            }

            vacant = name;
        }
    }
}
