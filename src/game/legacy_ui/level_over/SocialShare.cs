/*
 * Slides its node up from -InPositionY to InPositionY after ShowSlide is told of a win;
 * OnAfterUpdate moves it and ends the slide once TotalSlideTime has passed.
 */
namespace Tumblefen.LegacyUi;

/// <summary>The share panel, which slides up from below the screen after a win.</summary>
public sealed class SocialShare : Component
{
    public float InPositionY;
    public float TotalSlideTime;

    bool isSlidingIn;
    float slideTime;

    public void ShowSlide(bool didWin)
    {
        ResetPosition();
        isSlidingIn = didWin;
    }

    public void ResetPosition()
    {
        slideTime = 0;
        Node.Position = Node.Position with { Y = -InPositionY };
    }

    protected override void OnStart() => ResetPosition();

    protected override void OnAfterUpdate()
    {
        if (!isSlidingIn)
            return;

        // The lerp starts from the present height, so each frame covers a share of what is left.
        var share = Easing.EaseInOut(slideTime / TotalSlideTime, EasingType.Cubic);
        Node.Position = Node.Position with { Y = float.Lerp(Node.Position.Y, InPositionY, share) };
        slideTime += Clock.Delta;
        isSlidingIn = slideTime < TotalSlideTime;
    }
}
