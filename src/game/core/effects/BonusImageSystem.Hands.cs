namespace Tumblefen.Core;

// Placing the overlay, and the gestures of the two tutorial hands. x is in percent of the screen's width, y in pixels.
public sealed partial class BonusImageSystem
{
    const float TapSweep = 10;
    const float TapSpeed = 20;
    const float TouchRingLifespan = 0.05f;
    const float SwipeSweep = 20;
    const float SwipeRightSpeed = 30;
    const float SwipeDownSpeed = 150;

    // Shares of the screen's height.
    const float SwipeTop = 0.5f;
    const float SwipeBottom = 0.3f;

    float xPositioning;
    float yPositioning;
    float minXPos;
    float maxXPos;
    bool isReturning;
    bool hasPaused;

    void StartMotion(OverlayGroup image, float xPos)
    {
        var isSwipe = image.Node.Tag == Tags.SwipeHand;
        xPositioning = xPos;
        yPositioning = Screen.Height * SwipeTop;
        (minXPos, maxXPos) = isSwipe ? (xPos, xPos + SwipeSweep) : (xPos - TapSweep, xPos);
        isReturning = hasPaused = false;

        // A touch ring made during the after-update pass is on show before its own first one.
        if (xPos != 0)
            Place(image);
    }

    /// <summary>The power-up hand stops the game; the level resumes it at the next press.</summary>
    void PauseForTutorial(OverlayGroup image)
    {
        if (hasPaused || image.Node.Tag != Tags.TapHand || !Level.TeachesPowerUp(GameManager.Instance.CurrentLevelID))
            return;

        GameManager.Instance.PauseGame();
        hasPaused = true;
    }

    void Move(OverlayGroup image)
    {
        if (xPositioning == 0)
            return;

        if (image.Node.Tag == Tags.TapHand)
            Tap();
        else if (image.Node.Tag == Tags.SwipeHand)
            Swipe();

        Place(image);
    }

    void Place(OverlayGroup image) => image.Position = new Vector2(
        xPositioning * (Screen.Width / 100),
        image.Node.Tag == Tags.SwipeHand ? yPositioning : image.Position.Y);

    /// <summary>Sweeps left, taps, and comes back.</summary>
    void Tap()
    {
        if (isReturning ? xPositioning < maxXPos : xPositioning > minXPos)
        {
            xPositioning += (isReturning ? TapSpeed : -TapSpeed) * lastValid;
            return;
        }

        isReturning = !isReturning;
        if (isReturning)
            GameManager.Instance.AddTap(TouchRingLifespan, 0, 0);
        else
            Scene.Find("TapTouch(Clone)")?.Active = false;
    }

    /// <summary>Slides down, then right, and starts again.</summary>
    void Swipe()
    {
        if (yPositioning > Screen.Height * SwipeBottom)
            yPositioning -= SwipeDownSpeed * lastValid;
        else if (xPositioning < maxXPos)
            xPositioning += SwipeRightSpeed * lastValid;
        else
            (xPositioning, yPositioning) = (minXPos, Screen.Height * SwipeTop);
    }
}
