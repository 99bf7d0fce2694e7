using Tumblefen.Objects;

namespace Tumblefen.Designer;

// Crates and barrels, which fall and settle while the author works.
public sealed partial class LevelDesigner
{
    readonly List<GreenApple3D> greenApples = [];

    /// <summary>Those that the level came with. One that sits on a lid stays there until the author moves it.</summary>
    readonly HashSet<GreenApple3D> applesAsFound = [];

    /// <summary>Keeps each box's origin on its body, and puts green apples inside.</summary>
    void AnyItemUpdates()
    {
        foreach (var item in Items.Entries)
        {
            if (FruitHolder.Of(item.Node) is not var (kind, body, seat))
                continue;

            CentreOn(body, item.Node);
            if (seat is not null)
                PutApplesInside(seat, kind.InsideHeight);
        }
    }

    void PutApplesInside(Node seat, float height)
    {
        foreach (var apple in seat.CollectInChildren(greenApples))
        {
            if (!applesAsFound.Contains(apple))
                apple.Node.LocalPosition = apple.Node.LocalPosition with { Y = height };
        }
    }

    bool CheckForGrabbingItemFruit(Vector2 pointer, Node item)
    {
        if (FruitHolder.Of(item) is not var (kind, _, seat))
            return false;

        Log.Info(kind.BodyName + " found");
        if (seat is null)
            return false;

        Log.Info(kind.Name + " found");
        return FindChildFruitInTransform(seat, pointer);
    }
}
