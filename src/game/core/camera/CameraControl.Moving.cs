namespace Tumblefen.Core;

// Where the view is.
public sealed partial class CameraControl
{
    /// <summary>At each step the view moves by a followed fruit's speed over this.</summary>
    public float TrackXVelocity = 1000;
    public float ScrollTrackSpeed = 3.5f;
    public float ScrollMaxSpeed = 10;

    Vector3 movementStartPosition;

    /// <summary>The goal of an eased move or of a scroll.</summary>
    Vector3 newPosition;
    float currentMoveTime;
    float TrackXScrollVelocity;
    float TrackYScrollVelocity;
    bool isMovingTowardsPositionInTime;
    bool doUpdateImediate;

    /// <summary>The object being followed.</summary>
    public Node? TrackItem { get => field.Alive(); set; }

    /// <summary>Eases the view onto an object, in <see cref="MasterZoomTime"/> unless a time is given.</summary>
    public void MoveToViewItem(Node? item, float moveTime = 0)
    {
        if (!item.Exists())
            return;

        zoomTime = moveTime == 0 ? MasterZoomTime : moveTime;
        MoveToViewPosition(item.Position - Vector3.UnitY);
    }

    public void MoveToViewPosition(Vector3 position)
    {
        currentMoveTime = 0;
        newPosition = position with { Z = Position.Z };
        movementStartPosition = Position;
        isMovingTowardsPositionInTime = true;
    }

    public void MoveToViewItemInstantly(Node? item)
    {
        if (item.Exists())
            Position = newPosition = item.Position with { Z = Position.Z };
    }

    public void MoveToViewGameItem(GameItem gameItem) => MoveToViewItem(gameItem.Node);

    public void MoveToViewGameItemAfterHit(GameItem gameItem)
    {
        ZoomToViewItem(gameItem.Node);
        ZoomTo(Zoom);
    }

    /// <summary>Readies the camera to follow a fruit that has just been launched.</summary>
    public void LaunchItem(Vector3 itemForce)
    {
        launchZoomLevel = Zoom;
        doUpdateImediate = isTouching = isAfterScroll = false;
        touchVelocity = Vector2.Zero;
    }

    static Vector3 VelocityOf(Node item) => item.Get<Body>()?.Velocity ?? Vector3.Zero;

    void UpdateCameraPosition()
    {
        // A scroll's goal stays inside the level too, or the view would ignore the start of the drag back.
        if (isTouching || Manager.CurrentLevel?.State is Level.LevelState.InAction or Level.LevelState.Tutorial)
            newPosition = Clamped(newPosition);

        Position = Clamped(NextPosition());
    }

    Vector3 NextPosition()
    {
        if (doUpdateImediate || isPinching)
            return isTouching ? ScrollStep() : newPosition;

        if (TrackItem is { } item)
        {
            isMovingTowardsPositionInTime = false;
            return Position + Vector3.UnitX * (VelocityOf(item).X / TrackXVelocity);
        }

        if (!isMovingTowardsPositionInTime)
            return Position;

        var progress = AdvanceEase(ref currentMoveTime, ref isMovingTowardsPositionInTime);
        return Vector3.Lerp(movementStartPosition, newPosition, progress);
    }

    Vector3 ScrollStep() => Position with
    {
        X = CatchUp(Position.X, newPosition.X, ref TrackXScrollVelocity, ScrollTrackSpeed, ScrollMaxSpeed),
        Y = CatchUp(Position.Y, newPosition.Y, ref TrackYScrollVelocity, ScrollTrackSpeed, ScrollMaxSpeed),
    };
}
