namespace Tumblefen.Platform.Widgets;

/// <summary>Moves its object to a place in a given time.</summary>
public sealed class MoveTween : Tween
{
    Vector3 from;
    Vector3 to;

    /// <param name="place">Its local x and y on arrival.</param>
    public void MoveTo(Vector2 place, float seconds)
    {
        from = Node.LocalPosition;
        to = new Vector3(place, from.Z);
        Duration = seconds;
        ResetToBeginning();
        PlayForward();
    }

    protected override void Show(float progress) => Node.LocalPosition = Vector3.Lerp(from, to, EaseInOut(progress));
}
