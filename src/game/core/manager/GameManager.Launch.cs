namespace Tumblefen.Core;

// Handing a fruit over from the launcher to its flight.
public sealed partial class GameManager
{
    /// <summary>How far below the cup the flight begins, in world units.</summary>
    const float LaunchDrop = 1;

    public Guide Guide = null!;
    public Sprite DirectionArrow = null!;

    /// <summary>The trail of the last fruit launched.</summary>
    public Trail? Trail { get => field.Alive(); private set; }

    public static Flickable? GetFruitFling(string fruitName) =>
        TemplateCache.Get<Flickable>($"Fruit/{fruitName}Fling", "FLINGOBJECT");

    public void LaunchGameItem(Flickable gameItem, GameItem afterLaunchItem, float launchForce, float launchAngle)
    {
        CurrentLevel!.AfterLaunchItem = afterLaunchItem;
        CurrentLevel.State = Level.LevelState.InAction;

        var fling = GetFruitFling(gameItem.GetType().Name);
        gameItem.IsFlicked = true;
        gameItem.Node.Parent?.Get<Flickable>()?.IsFlicked = true;

        var fruit = fling is null ? gameItem : SwapForFlightCopy(gameItem, fling);
        var force = fruit.Launch(launchForce, launchAngle);
        fruit.LaunchSparkle();

        ClearTrail();
        Trail = Scene.Copy(TemplateCache.Require<Trail>("Trail", "TRAIL"));
        Trail.startItem(fruit);
        CameraController.LaunchItem(force);
    }

    /// <summary>Leaves the trail where it is, no longer following the fruit.</summary>
    public void EndTrail() => Trail?.stopTracking(Node);

    public void ClearTrail()
    {
        // A trail left behind hangs under this persistent object, where no scene load would ever remove it.
        Trail?.clear();
        Trail?.Node.Destroy();
        Trail = null;
    }

    Flickable SwapForFlightCopy(Flickable standing, Flickable fling)
    {
        var copy = Scene.Copy(fling, standing.Node.Position - Vector3.UnitY * LaunchDrop, standing.Node.Rotation);
        copy.LaunchInit();
        copy.Node.LocalScale = standing.Node.LocalScale;
        copy.IsFlicked = true;
        standing.Node.DestroyNow();
        copy.PlayAnimation(copy.AnimFlyName);
        return copy;
    }
}
