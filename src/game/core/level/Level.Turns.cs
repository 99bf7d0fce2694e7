namespace Tumblefen.Core;

// A turn: waiting for a fruit to be picked, then watching the shot until all is still.
public sealed partial class Level
{
    /// <summary>Seconds of calm after which a turn ends although targets remain.</summary>
    const float AFTER_ACTION_DELAY = 4.5f;

    /// <summary>Seconds between the level being decided and its end being played out.</summary>
    const float GraceTime = 1;

    /// <summary>The game time at which the grace runs out; 0 until the level is decided.</summary>
    float successtime;

    bool IsAnythingMoving =>
        GameManager.LevelItemsInPlay.Count > 0 || GameManager.LevelParticleObjectsInPlay.Exists(IsSolid);

    bool IsCaptiveHit => Captive is not null && GameManager.CaptureFailure;

    static bool IsSolid(Node piece) => piece.Alive()?.Get<Collider>() is { Enabled: true };

    void UpdateSelecting()
    {
        OpenSwipeTutorial();
        stateTime = 0;
        GameManager.HoldSelection = AreAllTargetsDown;
        isLevelSuccess = GameManager.HoldSelection && !IsWreckageMoving;

        var isPlayedOut = (isLevelSuccess || AreAllFruitLaunched) && GameManager.LevelItemsInPlay.Count == 0;
        if (!isPlayedOut && !GameManager.CaptureFailure)
            return;

        if (successtime == 0)
            successtime = Clock.Time + GraceTime;

        if (Clock.Time >= successtime)
            StartLevelOverSequence();
    }

    void UpdateInAction()
    {
        CloseSwipeTutorial();
        OpenPowerUpTutorial();
        GameManager.HoldSelection = AreAllTargetsDown;

        var isPoweredUp = Input.Pointer.IsHeld && OfferPowerUp();
        if (!isPoweredUp && Input.Touches is [{ Phase: TouchPhase.Moved }])
        {
            AfterLaunchItem = null;
            GameManager.InteruptAction();
        }
        else
        {
            Settle(allTargetsDown: GameManager.HoldSelection);
        }
    }

    /// <summary>Offers the press to each fruit in play until one takes it.</summary>
    bool OfferPowerUp()
    {
        ClosePowerUpTutorial();
        return GameManager.LevelItemsInPlay.Exists(
            static item => item.Alive() is Flickable fruit && fruit.TryToPowerUp());
    }

    void Settle(bool allTargetsDown)
    {
        if (IsAnythingMoving)
        {
            stateTime = 0;
            return;
        }

        stateTime += Clock.Delta;
        if (IsWreckageMoving || !(allTargetsDown || stateTime > AFTER_ACTION_DELAY || IsCaptiveHit))
            return;

        AfterLaunchItem = null;
        GameManager.ClearTrack();
        State = LevelState.Selecting;
        if (!allTargetsDown && !IsCaptiveHit && !IsFruitInLauncher && !AreAllFruitLaunched)
            BringCameraHome();
    }

    void BringCameraHome()
    {
        AimCameraZoom(LevelSpecificMaxZoom);
        Camera.ResetCameraPositionAndZoom();
        Camera.ZoomToViewItem(IntroItems[0]);
    }
}
