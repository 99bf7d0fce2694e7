/*
 * Copies its halves in OnInitialiseLevel and keeps them inactive, so that the split only has to
 * switch them on. The base class starts a timer at the first splitting contact, then calls
 * ShowHalves, puts the halves in place and destroys the apple.
 */
using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>The horned apple. Its halves are made, hidden, as the level starts.</summary>
public sealed class RedApple3D : SplittingApple
{
    const string SplitPath = "Fruit/RedAppleSplit3D";
    const string PreparedSplit = "OnInitialiseLevel REDAPPLE3D";

    RedAppleSplit3D instRedAppleSplit = null!;

    protected override float SplitDelay => 0.1f;

    public override void OnInitialiseLevel()
    {
        base.OnInitialiseLevel();
        instRedAppleSplit = CopyOf<RedAppleSplit3D>(SplitPath);
        instRedAppleSplit.Node.Active = false;
        Log.Info("INSTANTIATE " + PreparedSplit);
        GameManager.LogInstantiation(PreparedSplit);
    }

    protected override void OnStart()
    {
        base.OnStart();
        AppleVoice.Red.GiveTo(this);
    }

    /// <summary>
    /// Adds tagged objects to the base test, such as a lid that Open has tagged.
    /// </summary>
    protected override bool IsSplitBy(Node other) => base.IsSplitBy(other) || other.Tag == Tags.HitableObject3D;

    protected override AppleHalves ShowHalves()
    {
        instRedAppleSplit.Node.Active = true;
        return instRedAppleSplit;
    }
}
