namespace Tumblefen.Core;

/// <summary>The line a fruit leaves in the air, which stays until the next launch.</summary>
public sealed class Trail : Component
{
    public void startItem(Flickable gameItem)
    {
        Node.SetParent(gameItem.Node, keepWorld: false);
        Node.LocalPosition = Vector3.UnitZ;
        Node.Require<TrailLine>().Enabled = true;
    }

    /// <summary>Stops following the fruit by moving under an object that stands still.</summary>
    public void stopTracking(Node item) => Node.SetParent(item);

    public void clear() => Node.Active = false;
}
