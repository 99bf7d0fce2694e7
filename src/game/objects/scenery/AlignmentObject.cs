/*
 * Moves the node at the first start or update that finds a GameManager, then sets isSetup so that
 * later frames leave it alone. RefreshAlignment clears the flag and aligns again at once. On an
 * axis that is not aligned, the offset is added to wherever the node stands at that moment.
 */
using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>Pins its object to an edge or the centre of the screen, once.</summary>
public class AlignmentObject : Component
{
    public HorizontalAlignment HorizontalAlign;

    /// <summary>Only <see cref="VerticalAlignment.Center"/> moves the object.</summary>
    public VerticalAlignment VerticalAlign;

    public Vector2 AlignOffset;

    /// <summary>Added as well on a screen narrower than the standard one.</summary>
    public Vector2 AlignOffsetIPad;

    public bool AdjustForCenteredScreen;

    bool isSetup;

    public enum HorizontalAlignment { None, Left, Center, Right }

    public enum VerticalAlignment { None, Top, Center, Bottom }

    public void RefreshAlignment()
    {
        isSetup = false;
        SetupAlignment();
    }

    protected override void OnStart() => SetupAlignment();

    protected override void OnUpdate() => SetupAlignment();

    void SetupAlignment()
    {
        // Without a manager there are no screen measurements to use; isSetup stays false, so
        // OnUpdate tries again next frame.
        if (isSetup || !GameManager.HasInstance)
            return;

        GameManager manager = GameManager.Instance;
        float y = VerticalAlign == VerticalAlignment.Center ? manager.ScreenExtentsHalfHeight : Node.Position.Y;
        Vector2 place = new Vector2(AlignedX(manager), y) + AlignOffset;
        if (manager.ScreenWidthDifference < 0)
            place += AlignOffsetIPad;

        Node.Position = new Vector3(place, Node.Position.Z);
        isSetup = true;
    }

    /// <summary>
    /// ScreenWidthDifference is negative on a narrow screen, so subtracting it moves the place to
    /// the right: a difference of -2 puts Left at 2, and an adjusted Center with a half width of 10
    /// at 12.
    /// </summary>
    float AlignedX(GameManager manager) => HorizontalAlign switch
    {
        HorizontalAlignment.Left => -manager.ScreenWidthDifference,
        HorizontalAlignment.Center when AdjustForCenteredScreen =>
            manager.ScreenExtentsHalfWidth - manager.ScreenWidthDifference,
        HorizontalAlignment.Center => manager.ScreenExtentsHalfWidth,
        HorizontalAlignment.Right => manager.ScreenExtentsWidth,
        _ => Node.Position.X,
    };
}
