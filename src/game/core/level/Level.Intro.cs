namespace Tumblefen.Core;

// The opening: the whole level, a close-up of the captive if there is one, then the home tree.
public sealed partial class Level
{
    const float OverviewTime = 1.5f;
    const float CaptiveViewTime = 5;
    const float CaptiveIntroZoom = 8;

    bool begun;

    /// <summary>The intro has shown the captive.</summary>
    public bool captiveview { get; private set; }

    /// <summary>The captive's height.</summary>
    public float CaptivePos { get; private set; }

    void UpdateIntro()
    {
        successtime = 0;
        stateTime += Clock.Delta;
        if (stateTime < OverviewTime)
            return;

        if (!begun)
        {
            begun = true;
            if (Captive is null)
                TakeIntroView();
        }
        else if (Captive is null)
        {
            State = LevelState.Selecting;
        }
        else if (!captiveview)
        {
            ShowCaptiveCloseUp(Captive, CaptiveIntroZoom);
            captiveview = true;
            stateTime = 0;
            CaptivePos = Captive.Position.Y;
        }
        else if (stateTime > CaptiveViewTime)
        {
            TakeIntroView();
            State = LevelState.Selecting;
        }
        else
        {
            // Not in the frame of the close-up itself, whose view rises to the captive only with the next step.
            ForeseeNextCut();
        }
    }

    void TakeIntroView()
    {
        // An end marker on the ground locks the camera's height; lifting it lets the view rise to the home tree.
        var marker = Camera.EndMarker!.Node;
        if (marker.Position.Y == 0)
            marker.Position = marker.Position with { Y = IntroItems[0].Position.Y };

        AimCameraZoom(LevelSpecificMaxZoom);
        Camera.InitialiseLevel(this);
        Camera.ZoomToViewItem(IntroItems[0]);
    }

    /// <summary>
    /// Has the pictures of the camera's next cut painted ahead: in the opening the captive's close-up, if there is one;
    /// after it, the whole level, which the camera cuts to once a turn is over.
    /// </summary>
    void ForeseeNextCut()
    {
        if (GameManager.IsDesignerActive)
            return;

        if (Captive is { } captive && !captiveview)
            Camera.ForeseeCaptiveCloseUp(captive, CaptiveIntroZoom);
        else
            Camera.ForeseeOverview();
    }

    void ShowCaptiveCloseUp(Node captive, float zoom)
    {
        AimCameraZoom(zoom);
        Camera.NewCameraSetup();
        Camera.ZoomToViewItemInstantly(captive);
    }
}
