namespace Tumblefen.Core;

// How a 3D character turns its head. All angles are in degrees, and the turns move by one degree a frame.
public partial class GameItem
{
    /// <summary>The yaw of a character that faces down the range.</summary>
    const float ProfileYaw = -50;

    /// <summary>How far a character at the edge of the screen turns toward its middle.</summary>
    const float EdgeYaw = 20;

    /// <summary>The height at which a character looks straight ahead.</summary>
    const float EyeLevel = 20;

    /// <summary>Characters left of this x look to the right, the others to the left.</summary>
    const float Midfield = 40;

    /// <summary>The yaw while inflated.</summary>
    public float InflationSpiral;

    public bool isSelected { get; set; }

    public bool inflated { get; set; }

    public float BaseSelectedRotate { get; set; }

    public float BaseLookRotate { get; set; }

    public void Rotation3DEffect()
    {
        if (!Is3D)
            return;

        var yaw = isSelected ? TurnToLaunch() : FaceViewer();
        if (!inflated)
            yaw += (Node.Get<Body>() is { UseGravity: true } ? ProfileYaw : 0) + LookAround();

        Node.Angles = new Vector3(Node.Position.Y - EyeLevel, yaw, Node.Angles.Z);
    }

    float TurnToLaunch() => BaseSelectedRotate = MathF.Max(BaseSelectedRotate - 1, ProfileYaw);

    float FaceViewer()
    {
        var middle = Screen.Width / 2;
        var offCentre = (Engine.Camera.WorldToScreen(Node.Position).X - middle) / middle;
        return (inflated ? InflationSpiral : 0) - EdgeYaw * offCentre;
    }

    float LookAround()
    {
        if (Animator3D is null)
            return 0;

        var step = Animator3D.IsPlaying(AnimLookName) ? -1 : 1;
        BaseLookRotate = Math.Clamp(BaseLookRotate + step, ProfileYaw, 0);
        return Node.Position.X >= Midfield ? -BaseLookRotate : BaseLookRotate;
    }
}
