namespace Tumblefen.Core;

/// <summary>Placed in the first level: shows its children, and asks in the player's language for a fruit.</summary>
public sealed class TapFruitHint : Component
{
    /// <summary>Seconds of game time to wait.</summary>
    public float Delay;

    protected override void OnStart() => After(Delay, Show);

    void Show()
    {
        if (!GameManager.IsLive)
            return;

        GameManager.Instance.AddFruitTapMessage(0, 0, 0);
        foreach (var child in Node.Children)
            child.Active = true;
    }
}
