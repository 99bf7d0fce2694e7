/*
 * Turns each frame's pointer and button state into calls on the designer. Update first runs the
 * drop countdown, then Activity takes one branch: a release, a held left button, a held right
 * button, or no button. What is in hand is not kept here but read from the designer's tables, so a
 * release drops when something is held and otherwise tries to pick up.
 */
namespace Tumblefen.Designer;

/// <summary>
/// A release picks something up, it follows the pointer, and the next release puts it down. A button held for long
/// turns an item.
/// </summary>
public sealed class MouseBehaviour(LevelDesigner designer)
{
    /// <summary>Degrees a frame.</summary>
    const float ITEM_ROTATION_RATE = 0.2f;

    /// <summary>Frames.</summary>
    const int HELD_THRESHOLD = 100;

    /// <summary>
    /// Counts the frames in which an item is being turned. It returns to 0 only in a frame without
    /// button activity, so the count still stands in the frame of the release.
    /// </summary>
    int iHeldTimer;
    int iDebounce;

    /// <summary>Ignores drops for so many frames.</summary>
    public void Debounce(int time) => iDebounce = time;

    public bool Debounced() => iDebounce == 0;

    public bool Held() => iHeldTimer > HELD_THRESHOLD;

    public void Update()
    {
        // Counted down before the buttons are read: after Debounce(8), Debounced() is false for
        // seven updates and true in the eighth.
        if (iDebounce > 0)
            iDebounce--;
        Activity(designer.Engine.Input);
    }

    void Activity(PlayerInput input)
    {
        var pointer = designer.Engine.Camera.ScreenToWorld(input.PointerPosition).AsVector2();
        var (left, right) = (input[MouseButton.Left], input[MouseButton.Right]);
        if (left.WasReleased || right.WasReleased)
            MouseButtonRelease(pointer, bMulti: !left.WasReleased);
        else if (left.IsHeld)
            MouseButtonHoldLMB(pointer);
        else if (right.IsHeld)
            Turn(pointer, -ITEM_ROTATION_RATE);
        else
            NoMouseButtonPressed(pointer);
    }

    /// <summary>
    /// bMulti is true only when the right button goes up alone; if both go up together, the left
    /// one decides.
    /// </summary>
    void MouseButtonRelease(Vector2 pointer, bool bMulti)
    {
        // The trash sees this release next, and needs the object still in hand.
        if (designer.IsPointerOnTrash)
            return;

        if (designer.Fruit.Grabbed is not null)
            designer.CanWeDropFruit(pointer, bMulti);
        else if (designer.Terrain.Grabbed is not null)
            designer.CanWeDropTerrain();
        else if (designer.Trees.Grabbed is not null)
            designer.CanWeDropTree();
        else if (designer.Items.Grabbed is not null)
            designer.CanWeDropItem();
        else if (!designer.IsPointerOnControls)
            PickUp(pointer);
    }

    /// <summary>
    /// The first check to succeed ends the chain, so where an item and a tree overlap the item is
    /// taken.
    /// </summary>
    void PickUp(Vector2 pointer) => _ =
        designer.CheckForGrabbingFruit(pointer) || designer.CheckForGrabbingItem(pointer)
        || designer.CheckForGrabbingTerrain(pointer) || designer.CheckForGrabbingTrees(pointer);

    void MouseButtonHoldLMB(Vector2 pointer)
    {
        designer.Engine.Log.Info($"LBG{designer.Items.GrabbedIndex}");
        Turn(pointer, ITEM_ROTATION_RATE);
    }

    void Turn(Vector2 pointer, float degrees)
    {
        if (designer.Items.Grabbed is null)
            return;

        iHeldTimer++;
        designer.RotateItem(pointer, degrees);
    }

    void NoMouseButtonPressed(Vector2 pointer)
    {
        iHeldTimer = 0;
        if (designer.Fruit.Grabbed is not null)
            designer.FruitToMousePosition(pointer);
        else if ((designer.Trees.Grabbed ?? designer.Items.Grabbed ?? designer.Terrain.Grabbed) is { } held)
            designer.HoldAt(held.Node, pointer);
    }
}
