/*
 * Creates, picks up, moves and destroys the fruit that the author holds. New fruit comes through
 * SpawnFruit and existing fruit through FreeTheFruitChild; both end in TakeInHand, which names it
 * and makes it the grabbed entry of the Fruit table. It stays there until CanWeDropFruit seats it
 * or it is destroyed.
 */
using Tumblefen.Objects;

namespace Tumblefen.Designer;

// Fruit in hand. Unlike the other tables, theirs holds only those that have no seat yet.
public sealed partial class LevelDesigner
{
    const int MAX_NEW_INSTANCES = 100;
    const float FRUIT_GRAB_DISTANCE = 2;
    const string LooseFruitName = "LooseFruit";

    static readonly Vector3 ADD_FRUIT_TO_SCREEN_HERE = new(54, 40, -1);

    public PlacementTable Fruit { get; } = new(MAX_NEW_INSTANCES, "MAX NEW FRUIT LIMIT REACHED");

    /// <param name="tFruit">A template, or a fruit of the level to copy.</param>
    public Node? Add3DFruitToScene(string sFruit, Node? tFruit)
    {
        // Passes no rotation, where AddFruitToScene passes the designer's. The light source below
        // is attempted even if no fruit could be made.
        var fruit = SpawnFruit(sFruit, tFruit, rotation: null, "3D Fruit");
        if (AddLightSource())
            LogStep("Added a lightsource");
        return fruit;
    }

    public Node? AddFruitToScene(string sFruit, Node? tFruit) => SpawnFruit(sFruit, tFruit, Node.Rotation, "Fruit");

    /// <summary>
    /// Needs a fruit in hand, and throws without one. Z stays at -1.
    /// </summary>
    public void FruitToMousePosition(Vector2 pointer) =>
        Fruit.Grabbed!.Node.Position = new Vector3(pointer, ADD_FRUIT_TO_SCREEN_HERE.Z);

    /// <returns>Whether a loose fruit was picked up.</returns>
    public bool CheckForGrabbingFruit(Vector2 pointer) =>
        Scene.Find(LooseFruitName) is { } loose && FindChildFruitInTransform(loose, pointer);

    public void DestroyFruit() => DestroyGrabbed(Fruit, "Fruit Pulped!");

    public void DestroyAllFruit()
    {
        DestroyAll(Fruit, DestroyFruit);
        // Loose fruit not yet picked up is not in the table, so its parent is removed by name.
        DestroyNamedObject(LooseFruitName);
    }

    void InitialiseFruitDesigner() => Fruit.Clear();

    Node? SpawnFruit(string kind, Node? original, Quaternion? rotation, string noun)
    {
        if (original is null)
            ReportMissing(kind);
        // A missing original is reported first and skips the room check; either failure returns
        // null.
        if (original is null || !HasRoom(Fruit))
            return null;

        var fruit = Scene.Copy(original, ADD_FRUIT_TO_SCREEN_HERE, rotation);
        TakeInHand(fruit, kind);
        BeginPositioning(kind, noun);
        return fruit;
    }

    /// <returns>Whether the pointer is on one of the object's fruit, which is then picked up if there is room.</returns>
    bool FindChildFruitInTransform(Node parent, Vector2 pointer)
    {
        // Takes the first match, not the nearest, and measures in x and y only.
        var fruit = parent.Children.FirstOrDefault(child =>
            FruitNames.ValidChild(child.Name) && Vector2.Distance(child.Position.AsVector2(), pointer) < FRUIT_GRAB_DISTANCE);
        // With a full table the fruit stays put, yet the result is still true.
        if (fruit is not null && HasRoom(Fruit))
            FreeTheFruitChild(fruit);
        return fruit is not null;
    }

    void FreeTheFruitChild(Node child)
    {
        // Read before TakeInHand overwrites the name.
        var kind = child.Name;
        child.SetParent(null);
        // Once moved, a green apple loses its exemption, so PutApplesInside sets its height when
        // it is next in a box.
        if (child.Get<GreenApple3D>() is { } apple)
            applesAsFound.Remove(apple);
        TakeInHand(child, kind);
        SuspendTime();
        sDescriptor = kind + " Retrieved";
        LogStep("Fruit Picked Up " + kind);
    }

    void TakeInHand(Node fruit, string kind)
    {
        // Count is read before the fruit is added, so in an empty table the number is 0.
        fruit.Name = kind + SceneGraph.CopySuffix + Fruit.Count;
        Fruit.AddGrabbed(fruit, kind);
    }
}
