/*
 * Feeds events to a PlayerInput and checks what each frame reports. Tick posts a batch and then
 * advances one frame, so how a test splits its events over Tick calls decides what it proves.
 */
namespace Tumblefen.Platform.Tests;

public sealed class PlayerInputTests
{
    /// <summary>
    /// Carries no position: a press happens where the last MouseMoved put the pointer.
    /// </summary>
    static readonly InputEvent Down = new MouseButtonChanged(MouseButton.Left, true);
    static readonly InputEvent Up = new MouseButtonChanged(MouseButton.Left, false);

    readonly PlayerInput input = new();

    [Fact]
    public void APressAndReleaseWithinOneFrameAreBothSeenWhereTheyHappened()
    {
        Tick(new MouseMoved(new(5, 5)), Down, new MouseMoved(new(7, 7)), Up, new MouseMoved(new(90, 90)));
        // The release waits for the next frame and keeps its own place there, (7, 7), not the
        // later (90, 90).
        Assert.Equal((new ButtonState(true, true, false), new Vector2(5, 5)), (input.Pointer, input.PointerPosition));
        Tick();
        Assert.Equal((new ButtonState(false, false, true), new Vector2(7, 7)), (input.Pointer, input.PointerPosition));
        Tick();
        Assert.Equal(default, input.Pointer);
        Assert.Empty(input.Touches);
    }

    [Fact]
    public void TheLeftButtonIsATouchThatMovesOnlyAfterTenPixels()
    {
        Tick(Down);
        Tick(new MouseMoved(new(9, 0)));
        Assert.Equal(TouchPhase.Stationary, Assert.Single(input.Touches).Phase);
        Tick(new MouseMoved(new(12, 0)));
        // The delta counts from the frame before, 12 - 9 = 3, not from where the press began.
        Assert.Equal((TouchPhase.Moved, new Vector2(3, 0)), (input.Touches[0].Phase, input.Touches[0].Delta));
    }

    [Fact]
    public void AClaimedPressIsHiddenUpToItsReleaseAndNoLonger()
    {
        Tick(Down);
        input.ClaimPress();
        Assert.Equal((default, 0), (input.Pointer, input.Touches.Count));
        Tick(Up, Down);
        // The release that ends the claim is itself still hidden, and only RawPointer shows it.
        // The press posted with it is reported one frame later.
        Assert.Equal((false, true), (input.Pointer.WasReleased, input.RawPointer.WasReleased));
        Tick();
        Assert.True(input.Pointer.WasPressed);
    }

    [Fact]
    public void OnlyTheFirstFingerIsThePointer()
    {
        Tick(new FingerChanged(1, TouchPhase.Began, new(10, 10)));
        Tick(new FingerChanged(2, TouchPhase.Began, new(50, 50)));
        Tick(new FingerChanged(2, TouchPhase.Ended, new(80, 80)));
        // The second finger ended in this very frame, so it still counts among the touches.
        Assert.Equal((true, new Vector2(10, 10), 2), (input.Pointer.IsHeld, input.PointerPosition, input.Touches.Count));
    }

    void Tick(params InputEvent[] events)
    {
        Array.ForEach(events, input.Post);
        input.Advance();
    }
}
