namespace Tumblefen.Designer;

// Making a fruit part of what it has been put on.
public sealed partial class LevelDesigner
{
    // In front of the tree.
    const float AppleDepth = -6;
    const float FriendlyFruitDepth = -1;

    const string LeafName = "Leaf";

    /// <summary>Leaves a fruit hanging in a group of that name, which is made if need be.</summary>
    public void ParentFruitToLoose(Node fruit, string sCleanFruit, string sLooseName)
    {
        Seat(fruit, sCleanFruit, Scene.Find(sLooseName) ?? Scene.Create(sLooseName, Level.ItemRoot));
        fruit.Position = fruit.Position with { Z = 0 };
        if (FruitNames.IsGrapes(sCleanFruit))
            PrepTheGrapes(fruit);
        else
            Pin(fruit);
    }

    static void Pin(Node fruit)
    {
        if (fruit.Get<Body>() is { } body)
            (body.UseGravity, body.Freeze) = (false, Freeze.All);
    }

    /// <summary>Sprite grapes carry their single grapes and their leaf with them, hidden until the bunch splits.</summary>
    static void PrepTheGrapes(Node grapes)
    {
        if (FruitNames.Is3D(grapes.Name))
            return;

        foreach (var part in grapes.Children)
        {
            if (part.Name is not ("Bunch" or "Grape0" or "Grape1" or "Grape2" or "Grape3" or LeafName))
                continue;

            part.Get<Body>()?.UseGravity = part.Name == LeafName;
            part.Active &= part.Name == "Bunch";
        }
    }

    void ParentFruitToVegetation(Node fruit, string sCleanFruit, Node tree)
    {
        Seat(fruit, sCleanFruit, tree);
        fruit.Position = fruit.Position with { Z = tree.Position.Z + FindCorrectFruitPlane(sCleanFruit) };
        if (FruitNames.IsGrapes(sCleanFruit))
            PrepTheGrapes(fruit);
        else
            fruit.Get<Body>()?.UseGravity = false;
    }

    /// <summary>Seats a fruit on a crate, a barrel or a pagoda.</summary>
    void Balance(Node fruit, string sCleanFruit, Node seat)
    {
        Seat(fruit, sCleanFruit, seat);
        Pin(fruit);
    }

    void Seat(Node fruit, string sCleanFruit, Node parent)
    {
        fruit.SetParent(parent);
        fruit.Name = sCleanFruit;
        fruit.Get<BoxCollider>()?.IsTrigger = true;
        ResumeTime();
    }

    float FindCorrectFruitPlane(string sFruitName)
    {
        if (FruitNames.ValidChild(sFruitName))
            return FruitNames.IsApple(sFruitName) ? AppleDepth : FriendlyFruitDepth;

        Log.Error("NO PLANE INFORMATION FOR THIS FRUIT YET");
        return 0;
    }
}
