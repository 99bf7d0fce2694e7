/*
 * Tilts a node by its place on the screen and its height, each frame while the game is live.
 */
using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>A piece of furniture, which turns a few degrees towards the viewer.</summary>
public class Box3D : Component
{
    const float YawAtScreenEdge = 3;
    const float EyeHeight = 4;
    const float PitchPerUnit = 0.25f;

    public void Rotation3DEffect()
    {
        var middle = Screen.Width / 2;
        // Yaw is 3 at the left edge, 0 in the middle and -3 at the right: on a screen 800 wide, x
        // = 200 gives (400 - 200) * 3 / 400 = 1.5.
        var yaw = (middle - Engine.Camera.WorldToScreen(Node.Position).X) * YawAtScreenEdge / middle;
        if (Node.Name == nameof(HayBale))
            Node.LocalAngles = new Vector3(0, yaw, Node.LocalAngles.Z);
        else
            Node.Angles = new Vector3((Node.Position.Y - EyeHeight) * PitchPerUnit, yaw, Node.Angles.Z);
    }

    protected override void OnUpdate()
    {
        if (GameManager.IsLive)
            Rotation3DEffect();
    }
}
