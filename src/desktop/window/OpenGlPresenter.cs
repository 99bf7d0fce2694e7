using System.Diagnostics;
using SkiaSharp;

namespace Tumblefen.Desktop;

/// <summary>Draws with OpenGL.</summary>
internal sealed unsafe class OpenGlPresenter(SDL_Window* window, SDL_GLContextState* glContext, GRContext skia) : IPresenter
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    /// <summary>
    /// Skia keeps the textures of pictures that are no longer drawn, to reuse them, up to a quarter of a gigabyte; after
    /// this long unused, they are given back. A new scene drops many pictures and makes many others at once, so what
    /// lingers adds to the peak; what every frame uses stays.
    /// </summary>
    const long KeepUnusedMilliseconds = 100;

    readonly bool waitsForDisplay = SDL_GL_SetSwapInterval(1);
    GRBackendRenderTarget? target;
    SKSurface? surface;

    /// <summary>Must come before the window is made.</summary>
    public static void AskForStencil()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static OpenGlPresenter? TryCreate(SDL_Window* window)
    {
        var glContext = SDL_GL_CreateContext(window);
        if (glContext is null)
            return null;

        // Some drivers hand out addresses for EGL's functions although the context is not EGL's, and Skia would call them.
        using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
            return new OpenGlPresenter(window, glContext, skia);
        SDL_GL_DestroyContext(glContext);
        return null;
    }

    public SKCanvas? Begin()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (target?.Size != new SKSizeI(width, height))
        {
            ReleaseSurface();
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    public TimeSpan Present()
    {
        // Drawing is finished first, so that all the time a synchronised swap takes is waiting.
        skia.Flush(submit: true, synchronous: true);
        skia.PurgeUnusedResources(KeepUnusedMilliseconds);
        var began = Stopwatch.GetTimestamp();
        SDL_GL_SwapWindow(window);
        return waitsForDisplay ? Stopwatch.GetElapsedTime(began) : TimeSpan.Zero;
    }

    public void Dispose()
    {
        ReleaseSurface();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(glContext);
    }

    void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
