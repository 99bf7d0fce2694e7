namespace Tumblefen.Core;

/// <summary>An evil tree. It counts as dead from the start: only its apples have to fall.</summary>
public sealed class TargetTree : GameItem
{
    public override void OnInitialiseLevel()
    {
        base.OnInitialiseLevel();
        isDead = true;
    }

    protected override void OnStart() => isDead = true;
}
