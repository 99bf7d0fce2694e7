/*
 * Puts grapes and hives into the state in which they are stored. PrepareScene calls ConfigureSave
 * after the cleaning and before the scene is written. Save notes positions and active flags
 * beforehand, so these changes are undone if the write fails.
 */
namespace Tumblefen.Designer;

// What grapes and hives need before they are stored.
public sealed partial class LevelDesigner
{
    const string HiveName = "Hive";
    const float WaspHeight = -1;

    /// <summary>How far below the hive's hook its bees come out.</summary>
    const float BeeStartDrop = 6.5f;

    /// <summary>How far from the hive, on each axis, its bees patrol.</summary>
    const int BeeRange = 12;

    public void ConfigureSave()
    {
        PrepareGrapesForSave();
        PrepareHiveForSave();
    }

    void PrepareGrapesForSave()
    {
        // Reverses what PrepTheGrapes did to the leaf when the bunch was seated.
        foreach (var grapes in Scene.FindAll<Flickable>().Where(fruit => FruitNames.IsGrapes(fruit.Node.Name)))
            grapes.Node.Find(LeafName)?.Active = true;
    }

    void PrepareHiveForSave()
    {
        foreach (var (item, _) in Items.Entries)
        {
            if (item.Find(HiveName) is { } hive)
                PrepareHive(item, hive);
        }
    }

    void PrepareHive(Node item, Node hive)
    {
        // Moving the item to the origin carries the hive along, so the hive's place is noted first
        // and set again: with the item at x 5 and the hive at x 7, it would otherwise end at x 2.
        var hook = hive.Position;
        item.Position = Vector3.Zero;
        hive.Position = hook;
        foreach (var wasp in item.Children.Where(child => child.Name == "Wasp"))
            wasp.Position = hook with { Y = WaspHeight };

        foreach (var marker in item.Children.Where(child => child.Name == "BeeMarkers").SelectMany(group => group.Children))
        {
            if (marker.Name == "BeeStarterMarker")
                marker.Position = hook - new Vector3(0, BeeStartDrop, 0);
            else if (marker.Name == "BeeMarker")
                marker.Position = hook - new Vector3(RandomBeeOffset(), RandomBeeOffset(), 0);
        }
    }

    int RandomBeeOffset() => Random.Between(-BeeRange, BeeRange - 1);
}
