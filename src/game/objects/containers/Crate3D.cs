/*
 * Checks the crate each frame once CanBreak allows it: speed above CrashSpeed during play leads to
 * Crash, and IsOverstrained leads to Break, which opens the lid, swaps in the broken crate and
 * scatters its planks.
 */
using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>Breaks in one step, from a hard enough hit or a fall.</summary>
public sealed class Crate3D : BreakableBox3D
{
    const float CrashSpeed = 2.5f;

    public Node BrokenCrate = null!;
    public Node? CrateLid;

    public bool broken { get; private set; }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!CanBreak || broken)
            return;

        if (Body.Speed > CrashSpeed && GameManager.Instance.IsLevelIn(Level.LevelState.InAction))
            Crash();
        if (IsOverstrained)
            Break();
    }

    void Break()
    {
        // Makes later updates return early, so the crate is not shattered again.
        broken = true;
        Open(CrateLid);
        GameManager.Instance.CrateCracker();
        foreach (var plank in Shatter(BrokenCrate, nameof(BrokenCrate)).Require<CrateBreak>().Planks)
            Scatter(plank);
    }
}
