using Tumblefen.Objects;

namespace Tumblefen.Core;

// What stands in the level now. The lists are gathered anew at each use, so whatever has died drops out at once.
public sealed partial class Level
{
    readonly List<Hitable> hitables = [];
    readonly List<Flickable> flickables = [];
    readonly List<Plank3D> planks = [];
    readonly List<HayBale> haybales = [];
    List<TargetTree> trees = [];

    public List<Hitable> Hitables => Node.CollectInChildren(hitables);

    public List<Flickable> Flickables => Node.CollectInChildren(flickables);

    public List<Plank3D> Planks => Node.CollectInChildren(planks);

    public List<HayBale> HayBales => Node.CollectInChildren(haybales);

    /// <summary>The actors that were active when this was first asked.</summary>
    public List<GameItem> GameItems => field ??= Node.AllInChildren<GameItem>();

    bool AreAllTargetsDown => Hitables.TrueForAll(static target => target.IsDead);

    bool AreAllFruitLaunched => Flickables.TrueForAll(static fruit => fruit.IsFlicked);

    /// <summary>Planks and rolling bales may yet bring something down.</summary>
    bool IsWreckageMoving => Planks.Count > 0 || HayBales.Exists(static bale => bale.isActive);

    public TargetTree? GetClosestTree(Vector3 position) =>
        trees.MinBy(tree => Vector3.Distance(tree.Node.Position, position));
}
