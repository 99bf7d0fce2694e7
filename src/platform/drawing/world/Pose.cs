namespace Tumblefen.Platform.Drawing;

/// <summary>How a clip changes a card or an object from the way its author placed it.</summary>
struct Pose()
{
    public Vector3 Move;

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 Turn;

    public Vector2 Scale = Vector2.One;
    public float Alpha = 1;
    public string? Picture;
    public bool? Show;

    /// <summary>The placement of something that stands at a point with a turn and a scale when not posed.</summary>
    public readonly Matrix4x4 Applied(Vector3 at, Vector3 turn, Vector2 scale)
    {
        Vector3 radians = Vector3.DegreesToRadians(turn + Turn);
        Matrix4x4 placement = Matrix4x4.CreateScale(new Vector3(scale * Scale, 1));
        if (radians != Vector3.Zero)
            placement *= Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        return placement with { Translation = at + Move };
    }
}
