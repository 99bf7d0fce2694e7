using Tumblefen.Objects;

namespace Tumblefen.Designer;

// Friendly and evil trees.
public sealed partial class LevelDesigner
{
    const int MAX_TREE_INSTANCES = 100;
    const float TREE_GRAB_DISTANCE = 3;
    const float TREE_CANOPY_GRAB_DISTANCE = 10;

    static readonly Vector3 ADD_TREE_TO_SCREEN_HERE = new(54, 40, 6);

    public PlacementTable Trees { get; } = new(MAX_TREE_INSTANCES, "MAX TREE ITEMS ADDED", "Tree", firstNumber: 1);

    /// <summary>A saved scene that serves as another level still has the root that it was saved with.</summary>
    static string LevelRootName => Manager.CurrentLevel?.Node.Name ?? $"Level{Manager.CurrentLevelID}";

    public Node? AddTreeToScene(Placeable kind) =>
        Spawn(Trees, kind, LevelRootName, ADD_TREE_TO_SCREEN_HERE, Node.Rotation, "Tree");

    /// <returns>Whether a tree, or a fruit in one, was picked up.</returns>
    public bool CheckForGrabbingTrees(Vector2 pointer) => GrabFrom(Trees, pointer, TREE_GRAB_DISTANCE, "Tree",
        tree => IsWithin(TREE_CANOPY_GRAB_DISTANCE, pointer, tree) && FindChildFruitInTransform(tree.Node, pointer));

    public void CanWeDropTree() => Drop(Trees, "Tree Placed " + Trees.Grabbed!.Node.Name, "Tree Planted");

    public void DestroyTree() => DestroyGrabbed(Trees, "Tree Obliterated!");

    public void DestroyAllTrees() => DestroyAll(Trees, DestroyTree);

    /// <summary>Forgets every tree, which stays in the level.</summary>
    public void InitialiseHomeTreeDesigner() => Trees.Clear();

    void FindAllVegetation() => Scan(Trees, tree => tree.Get<Trunk3D>()?.TreeType ?? "");
}
