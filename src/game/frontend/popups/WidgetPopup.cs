namespace Tumblefen.Frontend;

/// <summary>A popup that grows into view when its object is activated, and shrinks away when it is dismissed.</summary>
public abstract class WidgetPopup : Component
{
    public ScaleTween BackgroundTween = null!;

    protected static GameManager GameManager => GameManager.Instance;

    protected static AudioManager AudioManager => GameManager.AudioManager;

    protected static LevelSelectionMenu Menu => LevelSelectionMenu.Instance;

    public virtual void Close()
    {
        AudioManager.PlayButtonSound();
        Dismiss();
    }

    public virtual void DisableIt() => Node.Active = false;

    protected override void OnActivate() => BackgroundTween.PlayForward();

    // It goes by the tween and not by game time: a hint that paused the game now would leave it in the way for good.
    protected void Dismiss() => BackgroundTween.PlayReverse(DisableIt);
}
