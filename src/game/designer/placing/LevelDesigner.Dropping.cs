using Tumblefen.Objects;

namespace Tumblefen.Designer;

// Where a fruit may be put down: in a tree of its own family, on a crate or a barrel, or on a pagoda.
public sealed partial class LevelDesigner
{
    const float TREE_FRUIT_DROP_DISTANCE = 10;
    const float ITEM_FRUIT_DROP_DISTANCE = 5;
    const float PagodaDropDistance = 50;
    const float CANOPY_BIAS = 6;

    /// <summary>No two fruit of one tree, box or pagoda may be closer.</summary>
    const float FruitSpacing = 2.8f;

    /// <summary>World units, between a fruit seated on a box and the box's lid.</summary>
    const float SeatClearance = 0.1f;

    static readonly (Type Type, string LogName)[] Neighbours =
    [
        (typeof(GreenApple3D), "green apple"), (typeof(RedApple3D), "red apple"),
        (typeof(DwarfGreenApple3D), "dwarf green apple"), (typeof(Orange3D), "orange"), (typeof(Pear3D), "pear"),
        (typeof(Grapes3D), "grapes"), (typeof(Cherry3D), "cherry"), (typeof(Banana3D), "bANana"),
        (typeof(Strawberry3D), "strawb"),
    ];

    /// <summary>Seats the fruit in hand on the first thing that accepts it. If nothing does, it stays in hand.</summary>
    /// <param name="bMulti">After seating it in a tree, take another like it.</param>
    public void CanWeDropFruit(Vector2 pointer, bool bMulti)
    {
        if (!Mouse.Debounced() || Fruit.Grabbed is not { } fruit)
            return;

        if (Trees.Entries.Any(tree => TryTree(fruit, tree, pointer)))
        {
            if (bMulti)
                Reload(fruit);
        }
        else if (!Items.Entries.Any(item => TryItem(fruit, item.Node, pointer)))
        {
            _ = Terrain.Entries.Any(piece => TryPagoda(fruit, piece.Node, pointer));
        }
    }

    static Placeable? HomeTreeOf(Placed tree) => Array.Find(Catalogue.HomeTrees, kind => kind.Template == tree.Kind);

    static float vegetationTypeBias(Placed tree) => HomeTreeOf(tree)?.CanopyHeight ?? CANOPY_BIAS;

    bool IsThisAFamily(string fruitstring, Placed tree)
    {
        Log.Info($"{fruitstring} {tree.Kind}");
        return FruitNames.IsApple(fruitstring) && FruitNames.Is3D(fruitstring)
            ? tree.Node.Tag == Tags.EvilTree3D
            : HomeTreeOf(tree)?.Bears == fruitstring;
    }

    bool TryTree(Placed fruit, Placed tree, Vector2 pointer)
    {
        var crown = GrabPointOf(tree.Node) + new Vector2(0, vegetationTypeBias(tree));
        if (!IsThisAFamily(fruit.Kind, tree) || Vector2.Distance(pointer, crown) >= TREE_FRUIT_DROP_DISTANCE
            || !IsClear(tree.Node, fruit.Node.Position, "*****FRUIT CONFLICT*****"))
            return false;

        ParentFruitToVegetation(fruit.Node, fruit.Kind, tree.Node);
        FinishDrop("In Tree", "Planted");
        return true;
    }

    bool TryItem(Placed fruit, Node item, Vector2 pointer)
    {
        Log.Info(item.Tag);
        if (LoggedDistance(pointer, item) >= ITEM_FRUIT_DROP_DISTANCE || FruitHolder.Of(item) is not (var kind, var body, { } seat))
            return false;

        var place = fruit.Node.Position with { Y = body.Position.Y + SeatHeight(kind, body, seat, fruit.Node) };
        if (!IsClear(body, place, $"*****FRUIT CONFLICT ON {kind.Name.ToUpperInvariant()}*****"))
            return false;

        fruit.Node.Position = place;
        Balance(fruit.Node, fruit.Kind, seat);
        FinishDrop("On " + kind.Name, "Balanced");
        return true;
    }

    /// <summary>
    /// Above the body, high enough that the fruit rests on the lid. A red apple at the usual height would sink into it,
    /// and, since a seated fruit cannot move, would squeeze the lid askew in its tray or push it off.
    /// </summary>
    static float SeatHeight(FruitHolder kind, Node body, Node seat, Node fruit)
    {
        if (FruitHolder.LidOn(seat) is not { } lid || lid.Get<BoxCollider>() is not { } cover || fruit.Get<SphereCollider>() is not { } ball)
            return kind.SeatHeight;

        // A lid that is not on its box, as in a level stored before lids had their weight, is no floor.
        var lidTop = lid.Position.Y - body.Position.Y + (cover.Centre.Y + cover.Size.Y / 2) * lid.WorldScale.Y;
        return lidTop > kind.SeatHeight ? kind.SeatHeight : MathF.Max(kind.SeatHeight, lidTop + ball.Radius * fruit.WorldScale.Y + SeatClearance);
    }

    bool TryPagoda(Placed fruit, Node piece, Vector2 pointer)
    {
        if (LoggedDistance(pointer, piece) >= PagodaDropDistance || piece.Tag != Tags.Pagoda
            || !IsClear(piece, fruit.Node.Position, "*****FRUIT CONFLICT ON PAGODA*****"))
            return false;

        Balance(fruit.Node, fruit.Kind, piece);
        FinishDrop("On Pagoda", "Balanced");
        return true;
    }

    void FinishDrop(string where, string outcome)
    {
        var kind = Fruit.Grabbed!.Kind;
        LogStep($"Fruit Placed {where} {kind}");
        sDescriptor = $"{kind} {outcome}";
        Fruit.RemoveGrabbed();
    }

    void Reload(Placed seated)
    {
        LogStep("Multiplace Fruit Reloaded " + seated.Kind);
        Add3DFruitToScene(seated.Kind, seated.Node);
    }

    float LoggedDistance(Vector2 pointer, Node node)
    {
        var distance = Vector2.Distance(pointer, node.Position.AsVector2());
        Log.Info($"{distance}");
        return distance;
    }

    bool IsClear(Node holder, Vector3 place, string conflictText)
    {
        var isCrowded = CheckForFruitCollisions(holder, place);
        if (isCrowded)
            sDescriptor = conflictText;
        return !isCrowded;
    }

    bool CheckForFruitCollisions(Node tree, Vector3 pos)
    {
        var actors = tree.AllInChildren<GameItem>();
        var isCrowded = false;
        foreach (var (type, logName) in Neighbours)
        {
            foreach (var other in actors.Where(type.IsInstanceOfType))
            {
                var distance = Vector2.Distance(other.Node.Position.AsVector2(), pos.AsVector2());
                Log.Info($"found {logName} at distance {distance}");
                if (other is Grapes3D)
                    Log.Info($"{distance}");
                isCrowded |= distance < FruitSpacing;
            }
        }

        return isCrowded;
    }
}
