using SkiaSharp;

namespace Tumblefen.Desktop;

/// <summary>A way of getting pictures into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>A canvas that covers the window, or null when there is nothing to draw on just now.</summary>
    SKCanvas? Begin();

    /// <returns>How long it waited for the display.</returns>
    TimeSpan Present();
}
