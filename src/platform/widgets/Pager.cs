namespace Tumblefen.Platform.Widgets;

/// <summary>A strip of pages that slides sideways to bring one of them to the middle.</summary>
public sealed class Pager : Tween
{
    float from;
    float to;

    /// <param name="page">Any object below the strip.</param>
    public void CenterOn(Node page)
    {
        from = Node.LocalPosition.X;
        to = -Node.ToLocal(page.Position).X * Node.LocalScale.X;
        ResetToBeginning();
        PlayForward();
    }

    protected override void Show(float progress) =>
        Node.LocalPosition = Node.LocalPosition with { X = float.Lerp(from, to, EaseInOut(progress)) };
}
