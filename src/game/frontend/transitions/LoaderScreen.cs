/*
 * Stays alive across scene loads, hidden from its own start, and is shown or hidden by its node's
 * active flag, which the road map reads through isActive.
 */
namespace Tumblefen.Frontend;

/// <summary>The sign that shows while a scene loads.</summary>
public sealed class LoaderScreen : Component
{
    public void Show()
    {
        Node.Position = Node.Position with { X = GameManager.Instance.ScreenExtentsHalfWidth };
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    public bool isActive() => Node.Active;

    protected override void OnStart()
    {
        Node.KeepAcrossScenes();
        Hide();
    }
}
