namespace Tumblefen.Platform.Scene;

// x is right, y up and z away from the viewer.
public sealed partial class Node
{
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool isWorldStale = true;
    int poseVersion;

    public Vector3 LocalPosition
    {
        get;
        set => Move(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Move(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Move(ref field, value);
    } = Vector3.One;

    /// <summary>Degrees of pitch, yaw and roll, each read in [0, 360).</summary>
    public Vector3 LocalAngles
    {
        get => Euler.Of(LocalRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : WorldMatrix.Translation;
        set
        {
            if (value != Position)
                LocalPosition = Parent?.ToLocal(value) ?? value;
        }
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorld();
            return worldRotation;
        }
        set
        {
            if (value != Rotation)
                LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
        }
    }

    /// <inheritdoc cref="LocalAngles"/>
    public Vector3 Angles
    {
        get => Euler.Of(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    /// <summary>The product of its scale and those above it, whatever their rotations.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
        set
        {
            var scale = Parent is null ? value : value / Parent.WorldScale;
            if (float.IsFinite(scale.LengthSquared()))
                LocalScale = scale;
        }
    }

    /// <summary>Takes points from its own space to the world.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshWorld();
            return worldMatrix;
        }
    }

    /// <summary>Differs from its last reading if the node, or one above it, has moved, turned or been scaled since.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshWorld();
            return poseVersion;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in its own space; the origin if it is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns it about its own axes by so many degrees.</summary>
    public void Rotate(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Euler.ToRotation(pitch, yaw, roll));

    void Move<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        InvalidateWorld();
    }

    // Everything below a stale node is stale already.
    void InvalidateWorld()
    {
        if (isWorldStale)
            return;
        isWorldStale = true;
        foreach (var child in children)
            child.InvalidateWorld();
    }

    void RefreshWorld()
    {
        if (!isWorldStale)
            return;
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent is null ? LocalRotation : Parent.worldRotation * LocalRotation;
        isWorldStale = false;
        poseVersion++;
    }
}
