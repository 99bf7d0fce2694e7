namespace Tumblefen.Designer;

// Hills, cliffs and ruins.
public sealed partial class LevelDesigner
{
    /// <summary>How many pieces of terrain a level may hold.</summary>
    public const int MAX_TERRAIN_INSTANCES = 10;
    const float TERRAIN_GRAB_DISTANCE = 8;

    static readonly Vector3 ADD_TERRAIN_TO_SCREEN_HERE = new(54, 0, 7);

    public PlacementTable Terrain { get; } = new(MAX_TERRAIN_INSTANCES, "MAX NUMBER OF TERRAIN ITEMS REACHED", "Terrain");

    public Node? AddTerrainToScene(Placeable kind) =>
        Spawn(Terrain, kind, ItemRootName, ADD_TERRAIN_TO_SCREEN_HERE, Node.Rotation, "Terrain");

    /// <summary>The first piece with that tag.</summary>
    public Node? FindTerrain(string sTerrain) => Terrain.FindTagged(Scene, sTerrain);

    public bool CheckForGrabbingTerrain(Vector2 pointer) => GrabFrom(Terrain, pointer, TERRAIN_GRAB_DISTANCE, noun: null);

    public void CanWeDropTerrain() => Drop(Terrain, "Terrain Placed " + Terrain.Grabbed!.Node.Tag, "Terraforming Complete");

    public void DestroyTerrain() => DestroyGrabbed(Terrain, "Terrain Flattened!");

    public void DestroyAllTerrain() => DestroyAll(Terrain, DestroyTerrain);

    /// <summary>Forgets every piece, which stays in the level.</summary>
    public void InitialiseTerrainDesigner() => Terrain.Clear();

    void FindAllTerrain() => Scan(Terrain);
}
