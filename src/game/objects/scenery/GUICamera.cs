namespace Tumblefen.Objects;

/// <summary>The camera of the sprites that stay on the screen. It lasts from scene to scene.</summary>
public sealed class GUICamera : AlignmentObject
{
    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Node.Get<Camera>() is { Depth: not 0 } camera)
            camera.Depth = 0;
    }
}
