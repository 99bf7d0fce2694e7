/*
 * Handles the two buttons that remove things from a level. The trash finds what is grabbed and
 * passes its name and destroy method to Trash; the nuke calls every destroy-all method, then
 * resets the floor and makes sure there is a light.
 */
namespace Tumblefen.Designer;

// The trash, which takes what is being positioned, and the nuke, which takes everything.
public sealed partial class LevelDesigner
{
    const string LightSourceName = "LightSource";

    static readonly Vector3 FloorScale = new(1000, 1, 30);

    void TrashCanGUI()
    {
        if (!Button(SlotOf(Icons.TRASH), "Trash"))
            return;

        // One click destroys at most one thing, the first found grabbed in this order. With
        // nothing grabbed it does nothing.
        if (Fruit.Grabbed is { } fruit)
            Trash(fruit.Kind, DestroyFruit);
        else if (Trees.Grabbed is { } tree)
            Trash(tree.Node.Name, DestroyTree);
        else if (Items.Grabbed is { } item)
            Trash(item.Node.Name, DestroyItem);
        else if (Terrain.Grabbed is { } piece)
            Trash(piece.Node.Tag, DestroyTerrain);
    }

    void Trash(string what, Action destroyGrabbed)
    {
        LogStep("Trashed " + what);
        destroyGrabbed();
    }

    void NuclearGUI()
    {
        if (!Button(NuclearRect, "Nuclear"))
            return;

        DestroyAllTrees();
        DestroyAllItems();
        DestroyAllTerrain();
        DestroyAllWeather();
        DestroyAllFruit();
        PrepPhysics();
        AddLightSource();
        // Set after the clearing, because KillWeather blanks the descriptor.
        sDescriptor = "Boooooom!";
        LogStep("Nuked Level");
    }

    void PrepPhysics()
    {
        var physics = Scene.Find("Physics");
        getChildObject(physics, "Floor")?.LocalScale = FloorScale;
        getChildObject(physics, "Trunk")?.Destroy();
        getChildObject(physics, "TrunkCollider")?.Destroy();
    }

    /// <returns>Whether one had to be added.</returns>
    bool AddLightSource()
    {
        // Looking for the name that the copy is given below keeps repeated nukes from stacking up
        // lights.
        if (LightSource is null || Scene.Find(LightSourceName) is not null)
            return false;

        Scene.Copy(LightSource).Name = LightSourceName;
        return true;
    }
}
