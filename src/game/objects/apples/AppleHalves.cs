using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>Holds the two halves of a split apple, which hang where it hung until something drops them.</summary>
public abstract class AppleHalves : Component
{
    /// <summary>Drops both halves at once, as a powered blow does.</summary>
    public void PowerHit()
    {
        foreach (Hitable half in Node.AllInChildren<Hitable>())
        {
            half.Node.Require<Body>().Freeze = Freeze.None;
            half.ActivateInGame();
        }
    }
}
