using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>An apple that is beaten by being knocked to the ground.</summary>
public abstract class FallingApple : Hitable
{
    public override void OnInitialiseLevel()
    {
        base.OnInitialiseLevel();
        CheckOnTheLevel = true;
    }
}
