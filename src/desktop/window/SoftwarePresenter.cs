/*
 * Paints each frame into a bitmap in memory and copies it to the window's SDL surface. Begin keeps
 * the bitmap the size of that surface, and Present converts its pixels to the surface's format, so
 * Present may only follow a Begin that returned a canvas.
 */
using SkiaSharp;

namespace Tumblefen.Desktop;

/// <summary>Draws on the CPU, where there is no OpenGL.</summary>
internal sealed unsafe class SoftwarePresenter : IPresenter
{
    readonly SDL_Window* window;
    SKBitmap? bitmap;
    SKCanvas? canvas;

    public SoftwarePresenter(SDL_Window* window)
    {
        this.window = window;
        if (OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public SKCanvas? Begin()
    {
        // Fetched each time, because a resize makes SDL replace the surface.
        var surface = SDL_GetWindowSurface(window);
        if (surface is null)
            return null;
        // Also true on the first call, when there is no bitmap yet.
        if (bitmap?.Info.Size != new SKSizeI(surface->w, surface->h))
        {
            Dispose();
            bitmap = new SKBitmap(surface->w, surface->h, SKColorType.Bgra8888, SKAlphaType.Opaque);
            canvas = new SKCanvas(bitmap);
        }

        return canvas;
    }

    public TimeSpan Present()
    {
        var surface = SDL_GetWindowSurface(window);
        SDL_ConvertPixels(
            bitmap!.Width, bitmap.Height, SDL_PIXELFORMAT_BGRX32, bitmap.GetPixels(), bitmap.RowBytes,
            surface->format, surface->pixels, surface->pitch);
        SDL_UpdateWindowSurface(window);
        // No wait is measured, so the whole copy counts as drawing time.
        return TimeSpan.Zero;
    }

    /// <summary>
    /// Begin also calls this to drop an outgrown bitmap, so it must leave the window alone;
    /// GameWindow destroys that.
    /// </summary>
    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
