/*
 * Writes to a node only where a new pose differs from the one taken before, reckoning from the
 * values the node had when the puppet was made. Poses therefore do not pile up, and a fresh Pose
 * undoes just what earlier ones changed.
 */
namespace Tumblefen.Platform.Animation;

/// <summary>Poses an object from where it first stood. What no track drives is left to others.</summary>
sealed class NodePuppet(Node node) : Puppet
{
    readonly Vector3 position = node.LocalPosition;
    readonly Vector3 angles = node.LocalAngles;
    readonly Vector3 scale = node.LocalScale;
    readonly bool isActive = node.Active;
    readonly Drawable? drawable = node.Get<Drawable>();
    readonly float alpha = node.Get<Drawable>()?.Alpha ?? 1;
    /// <summary>
    /// A fresh pose stands for the node as found, so the first Take writes only what departs from
    /// it.
    /// </summary>
    Pose taken = new();

    public override string OwnPicture { get; } = node.Get<Sprite>()?.Picture ?? "";

    public override void Take(in Pose pose)
    {
        // ClipAnimator keeps its puppets between clips, so the node may be gone by now.
        if (!node.Exists())
            return;

        if (pose.Move != taken.Move)
            node.LocalPosition = position + pose.Move;
        if (pose.Turn != taken.Turn)
            node.LocalAngles = angles + pose.Turn;
        if (pose.Scale != taken.Scale)
            node.LocalScale = scale * new Vector3(pose.Scale, 1);

        if (pose.Alpha != taken.Alpha)
            drawable?.Alpha = alpha * pose.Alpha;
        if (pose.Picture != taken.Picture && drawable is Sprite sprite)
            sprite.Picture = pose.Picture ?? OwnPicture;
        if (pose.Show != taken.Show)
            node.Active = pose.Show ?? isActive;
        taken = pose;
    }
}
