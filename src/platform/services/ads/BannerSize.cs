namespace Tumblefen.Platform.Services;

public enum BannerSize
{
    /// <summary>As wide as the screen.</summary>
    Smart,
    MediumRectangle,
}
