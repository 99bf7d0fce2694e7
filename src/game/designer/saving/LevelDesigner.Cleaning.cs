using Tumblefen.Objects;

namespace Tumblefen.Designer;

// Putting the actors back as they are before play, when the designer starts and before it saves.
public sealed partial class LevelDesigner
{
    public static void CleanFruit(Node TreeObject, bool bLoose)
    {
        foreach (var actor in TreeObject.AllInChildren<GameItem>())
        {
            // A fruit that is an item in its own right is seated on nothing, and is as loose as its author made it.
            if (actor.Node == TreeObject)
                continue;

            if (actor is GreenApple3D or RedApple3D or DwarfGreenApple3D)
                ResetFruit(actor, useGravity: false, Freeze.Position);
            else if (actor is Banana3D or Cherry3D or Orange3D or Pear3D or Strawberry3D or Grapes3D or GrapeBunch3D or GrapeSingle3D)
                ResetFruit(actor, bLoose, Freeze.None);
        }
    }

    /// <summary>The same for one kind of sprite fruit, whose apples may be loose too.</summary>
    public static void CleanAny<T>(Node TreeObject, bool bLoose) where T : GameItem
    {
        foreach (var fruit in TreeObject.AllInChildren<T>())
            ResetFruit(fruit, bLoose, Freeze.None);
    }

    public void CleanTrees()
    {
        foreach (var (tree, _) in Trees.Entries)
        {
            if ((tree.Get<Launcher>() as GameItem ?? tree.Get<TargetTree>()) is { } actor)
                ResetFlags(actor, useGravity: false);
            CleanFruit(tree, bLoose: false);
        }

        CleanLooseFruit();
    }

    public void CleanItems()
    {
        foreach (var (item, _) in Items.Entries)
        {
            if (item.Get<BarrelLid>() is { } lid)
                ResetFlags(lid, useGravity: false);
            CleanFruit(item, bLoose: false);
        }
    }

    public void CleanTerrain()
    {
        foreach (var (piece, _) in Terrain.Entries)
            CleanFruit(piece, bLoose: false);
    }

    static void ResetFlags(GameItem actor, bool useGravity)
    {
        actor.hasSet = actor.isDead = actor.InPlay = actor.canBlink = actor.canLook = false;
        actor.UseGravity = useGravity;
    }

    static void ResetFruit(GameItem fruit, bool useGravity, Freeze freeze)
    {
        ResetFlags(fruit, useGravity);
        if (fruit.Node.Get<Body>() is { } body)
            (body.UseGravity, body.Freeze) = (useGravity, freeze);
    }

    void CleanLooseFruit()
    {
        if (Scene.Find(LooseFruitName) is { } loose)
            CleanFruit(loose, bLoose: true);
    }
}
