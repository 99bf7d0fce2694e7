namespace Tumblefen.Platform.Drawing;

/// <summary>The point of the view at which a camera's position lies.</summary>
public enum CameraOrigin
{
    Centre,
    BottomLeft,
}
