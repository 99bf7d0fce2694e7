namespace Tumblefen.Objects;

/// <summary>Slides a layer against the camera, so that it seems nearer or farther than the field.</summary>
public sealed class Parallax : Component
{
    /// <summary>Above 0 the layer seems nearer; below 0 farther, until at -1 it stands still on the screen.</summary>
    public float ScrollLevel = 0.5f;

    // After the update, so that a camera that jumped this frame does not leave the layer behind.
    protected override void OnAfterUpdate() =>
        Node.Position = Node.Position with { X = -Engine.Camera.Node.Position.X * ScrollLevel };
}
