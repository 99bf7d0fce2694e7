/*
 * Polls the game manager on each update, and leaves through SplashClicked, either by timer or by a
 * pointer release over the node's collider. It does nothing while level select is showing.
 */
namespace Tumblefen.Frontend;

/// <summary>The first screen. It leaves for the menu after a moment, or at a tap.</summary>
public sealed class SplashScreen : Component
{
    const float SecondsShown = 2;

    public GameManager GameManager = null!;

    float showTime;
    bool hasInitialised;

    protected override void OnStart() => Log.Info("Splash screen started");

    protected override void OnUpdate()
    {
        if (!GameManager.HasInitialised)
            return;
        if (!hasInitialised)
        {
            hasInitialised = true;
            Log.Info("Splash screen initialised");
        }

        if (GameManager.IsShowingLevelSelect)
            return;
        // Time counts only once the manager has initialised, so a slow start does not use up the
        // two seconds.
        showTime += Clock.Delta;
        if (showTime > SecondsShown)
            GameManager.SplashClicked();
        else if (Input.Pointer.WasReleased && IsUnderPointer())
            Tap();
    }

    bool IsUnderPointer() => Node.Require<Collider>().Covers(Engine.Camera.ScreenToWorld(Input.PointerPosition));

    void Tap()
    {
        Engine.Widgets.NoteClick();
        GameManager.SplashClicked();
    }
}
