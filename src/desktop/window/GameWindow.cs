/*
 * Owns the SDL window and the presenter that draws into it, and maps between the window and the
 * game's screen. The constructor starts video, tries OpenGL, falls back on the CPU, and shows the
 * window once it can be drawn to. Show draws one frame and ToScreen converts input; both rely on
 * Fit, so that picture and pointer agree about the black bars. Dispose shuts down all of SDL, so
 * other users of SDL must be released before it.
 */
using SkiaSharp;

namespace Tumblefen.Desktop;

/// <summary>The window. Whatever its size, it shows the game's whole screen as large as fits, between black bars.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Tumblefen";
    const string IconFile = "Pictures/Portraits/Orange.svg";
    const int IconSize = 128;
    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    /// <summary>
    /// The game's screen in its own units. It gives the window's first size and stays fixed when
    /// the window is resized.
    /// </summary>
    readonly Vector2 screen;
    readonly SDL_Window* window;
    readonly IPresenter presenter;

    public GameWindow(Engine engine)
    {
        screen = engine.Screen.Size;
        StartVideo();
        window = Create(Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && OpenGlPresenter.TryCreate(window) is { } openGl)
        {
            presenter = openGl;
        }
        else
        {
            // The OpenGL window is given up and a plain one made in its place. The error is logged
            // before further SDL calls can replace it.
            engine.Log.Info($"Drawing without OpenGL: {SDL_GetError()}");
            SDL_DestroyWindow(window);
            window = Create(Flags);
            presenter = window is null ? throw NoWindow() : new SoftwarePresenter(window);
        }

        SetIcon(engine.Assets.Library.FindFile(IconFile));
        SDL_ShowWindow(window);
    }

    /// <summary>In the units of mouse positions.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            // At least 1 by 1, because mouse positions are divided by it, and a zero size would
            // give Fit a scale of zero for ToScreen to divide by.
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>The point of the game's screen under a point given in shares of the window from its top left.</summary>
    public Vector2 ToScreen(Vector2 share)
    {
        // The window counts y downwards and the game upwards. For a 1280x720 screen in a 1280x960
        // window, the scale is 1 and the corner (0, 120), so the share (0.5, 0.25) becomes (640,
        // 120) and, flipped, (640, 600). Points over the bars fall outside the screen.
        var (corner, scale) = Fit(Size);
        var point = (share * Size - corner) / scale;
        return point with { Y = screen.Y - point.Y };
    }

    /// <returns>How much of the time went on waiting for the display.</returns>
    public TimeSpan Show(Renderer renderer)
    {
        if (SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED) || presenter.Begin() is not { } canvas)
            return TimeSpan.Zero;

        // Fitted anew in canvas pixels, which outnumber the window's units on a high-density
        // display.
        var pixels = new Vector2(canvas.DeviceClipBounds.Width, canvas.DeviceClipBounds.Height);
        var (corner, scale) = Fit(pixels);
        // Bars show only when the shapes differ. A rounding difference merely costs a needless
        // clear.
        if (screen * scale != pixels)
            canvas.Clear(SKColors.Black);
        // Whole pixels keep the picture from being shifted by a fraction of one. The scale goes to
        // the renderer instead of into this matrix.
        canvas.SetMatrix(SKMatrix.CreateTranslation(MathF.Floor(corner.X), MathF.Floor(corner.Y)));
        renderer.Draw(canvas, scale);
        return presenter.Present();
    }

    public void Dispose()
    {
        // The presenter draws into the window, so it must go first.
        presenter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, (string?)null, "com.tumblefen.app");
        // Without this, SDL would catch SIGINT and SIGTERM, which DesktopGame handles itself.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // The game tells fingers from the mouse itself.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Looking for a Wayland display that was never announced only prints complaints.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // These two drivers start without a display, so a successful start alone does not prove
        // that a player could see anything.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CannotStartException("There is no display to open the game's window on.");
        OpenGlPresenter.AskForStencil();
    }

    static CannotStartException NoWindow() => new($"The game's window cannot be opened: {SDL_GetError()}.");

    SDL_Window* Create(SDL_WindowFlags flags) => SDL_CreateWindow(Title, (int)screen.X, (int)screen.Y, flags);

    (Vector2 Corner, float Scale) Fit(Vector2 room)
    {
        // The tighter direction decides: a 1280x720 screen in 1600x720 gets scale 1, not 1.25, and
        // a corner of (160, 0).
        var scale = MathF.Min(room.X / screen.X, room.Y / screen.Y);
        return ((room - screen * scale) / 2, scale);
    }

    /// <summary>
    /// With no file, or one that does not load, the window keeps its default icon.
    /// </summary>
    void SetIcon(string? file)
    {
        using var svg = new Svg.Skia.SKSvg();
        if (file is null || svg.Load(file) is not { } picture)
            return;
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The longer side fills the icon: a 256x200 picture is halved to 128x100.
        canvas.Scale(IconSize / MathF.Max(picture.CullRect.Width, picture.CullRect.Height));
        canvas.DrawPicture(picture);
        // The surface borrows the bitmap's pixels, so it is destroyed before the bitmap is
        // released.
        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
