namespace Tumblefen.Core;

/// <summary>Placed in the first level to ask, in the player's language, for a fruit to be picked.</summary>
public sealed class TapFruitHint : Component
{
    protected override void OnUpdate()
    {
        if (!GameManager.Instance.IsLevelIn(Level.LevelState.Selecting))
            return;

        GameManager.Instance.AddFruitTapMessage(0, 0, 0);
        Enabled = false;
    }
}
