namespace Tumblefen.Platform.Drawing;

/// <summary>An orthographic view along +z that fits the screen's height. Screen points are pixels, y upward.</summary>
public sealed class Camera : Component
{
    /// <summary>The layer that the main camera leaves to a fixed one, for sprites that stay on the screen.</summary>
    public const int ScreenLayer = 5;

    const float RayDepth = -1000;

    /// <summary>Larger shows less.</summary>
    public float Zoom = 1;

    /// <summary>World units from the bottom of the view to its top at zoom 1.</summary>
    public float Height = 86.22f;

    public CameraOrigin Origin;

    public Colour Background = new(0.56f, 0.83f, 0.98f, 1);

    /// <summary>One bit for each layer that it shows. An object on layer 0 counts as on its parent's layer.</summary>
    public int CullingMask = ~(1 << ScreenLayer);

    /// <summary>The main camera fills the background and draws first; the others draw over it.</summary>
    public bool Main = true;

    /// <summary>
    /// The background is this camera's colour rather than the main camera's, so that a scene can bring its own colour
    /// under a main camera that stays from scene to scene. Of several such cameras the newest counts.
    /// </summary>
    public bool SetsBackground;

    /// <summary>Of several main cameras the highest is used; cameras that are not main draw in rising order.</summary>
    [Authored]
    public float Depth
    {
        get;
        set
        {
            field = value;
            cameras?.Reorder();
        }
    }

    CameraList? cameras;

    /// <summary>
    /// Views that the camera may cut to before long, each a position in the camera's own sense and a zoom. The pictures
    /// seen in them are painted while the present view stands, so that a cut finds them ready. They belong to the scene
    /// they were made for, and go when another is loaded.
    /// </summary>
    public List<(Vector2 Position, float Zoom)> Foreseen { get; } = [];

    /// <summary>The width and height of the view at zoom 1, in world units.</summary>
    public Vector2 Extents => Screen.Size * (Height / Screen.Height);

    public Vector2 ViewSize => Extents / Zoom;

    public bool IsCentred => Origin == CameraOrigin.Centre;

    internal Matrix3x2 WorldToScreenMatrix => WorldToScreenMatrixAt(Node.Position.Flat(), Zoom);

    float PixelsPerUnit => Screen.Height * Zoom / Height;

    Vector2 LowerLeft => Node.Position.Flat() - (IsCentred ? ViewSize / 2 : Vector2.Zero);

    /// <summary>What <see cref="WorldToScreenMatrix"/> would be with the camera at another place and zoom.</summary>
    internal Matrix3x2 WorldToScreenMatrixAt(Vector2 position, float zoom)
    {
        Vector2 lowerLeft = position - (IsCentred ? Extents / zoom / 2 : Vector2.Zero);
        return Matrix3x2.CreateTranslation(-lowerLeft) * Matrix3x2.CreateScale(Screen.Height * zoom / Height);
    }

    public Vector2 WorldToScreen(Vector3 point) => (point.Flat() - LowerLeft) * PixelsPerUnit;

    /// <summary>From (0, 0) at the lower left of the view to (1, 1) at its upper right.</summary>
    public Vector2 WorldToViewport(Vector3 point) => WorldToScreen(point) / Screen.Size;

    /// <summary>The point of the plane z = 0 that is seen at a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 point) => new(LowerLeft + point / PixelsPerUnit, 0);

    /// <summary>Where a ray along +z starts, in front of everything, to pass through a screen point.</summary>
    public Vector3 RayOrigin(Vector2 point) => ScreenToWorld(point) with { Z = RayDepth };

    protected override void OnActivate()
    {
        cameras = Engine.Cameras;
        cameras.Add(this);
    }

    protected override void OnDeactivate() => cameras?.Remove(this);

    protected override void OnSceneLoaded(int buildIndex) => Foreseen.Clear();
}
