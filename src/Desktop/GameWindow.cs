/*
 * Owns the SDL window and the surface that the game is painted on. The constructor starts the
 * video system, then tries OpenGL and falls back to the CPU, leaving the window hidden. FollowSize
 * must run before the first Draw, because it makes the canvas, and again whenever the size may
 * have changed. Draw paints on that canvas and presents it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Scuffle.Desktop;

internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Scuffle";

    private const SDL_WindowFlags UsualFlags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;
    private SKCanvas? canvas;

    /// <summary>The window stays hidden until <see cref="Show"/>.</summary>
    public GameWindow(WindowSize? wanted, bool isSoftware)
    {
        NativeHeap.ReturnLargeBlocks();
        VideoSystem.Start();
        var size = wanted ?? VideoSystem.SizeThatFits();
        // A failed GL attempt leaves no window behind, so the CPU attempt makes a new one and
        // overwrites the pointer. When software drawing is asked for, only the second call assigns
        // it.
        surface = (isSoftware ? null : OpenOnGl(size, out window)) ?? OpenOnCpu(size, out window);
        SDL_SetWindowMinimumSize(window, Options.ShortestSide, Options.ShortestSide);
    }

    /// <summary>In pixels, as of the last <see cref="FollowSize"/>.</summary>
    public WindowSize Size { get; private set; }

    /// <summary>Pixels to one unit of the mouse's coordinates.</summary>
    public float Density => SDL_GetWindowPixelDensity(window);

    /// <summary>On only while a field is being edited, since it may raise an on-screen keyboard.</summary>
    public bool TakesText
    {
        set
        {
            // The game loop sets this on each frame it draws, so SDL is called only when the state
            // differs.
            if (value != SDL_TextInputActive(window))
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    public void Show() => SDL_ShowWindow(window);

    public void SetIcon(SKBitmap icon)
    {
        // Skia names the order of bytes in memory and SDL the order within a 32-bit number, so on
        // a little-endian machine Skia's Bgra8888 is SDL's ARGB8888.
        using var pixels = new SKBitmap(icon.Width, icon.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var source = icon.PeekPixels();
        source.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        // The image borrows the bitmap's memory, so it must be destroyed before the bitmap is
        // disposed at the end of the method.
        var image = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, format, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, image);
        SDL_DestroySurface(image);
    }

    /// <summary>Fits the surface and the game to the window, if its size has changed.</summary>
    public void FollowSize(Runtime runtime)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // A side reported as 0 becomes 1, so no empty surface is asked for. Size starts at 0 by 0,
        // which this can never equal, so the first call always makes the canvas.
        var size = new WindowSize(Math.Max(width, 1), Math.Max(height, 1));
        if (size == Size)
            return;

        Size = size;
        canvas = surface.Resize(size.Width, size.Height);
        runtime.Resize(size.Width, size.Height);
    }

    public void Draw(Runtime runtime) => Draw(runtime, static (runtime, canvas) => runtime.Draw(canvas));

    public void Draw<T>(T subject, Action<T, SKCanvas> paint)
    {
        if (canvas is null)
            return;

        paint(subject, canvas);
        surface.Present();
    }

    public void Dispose()
    {
        // The surface was made for the window, so it goes first. SDL_Quit shuts down all of SDL,
        // so whatever else uses it must be closed before this.
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static IWindowSurface? OpenOnGl(WindowSize size, out SDL_Window* window)
    {
        GlSurface.RequestFormat();
        window = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;

        var surface = GlSurface.Open(window);
        if (surface is null)
            SDL_DestroyWindow(window);
        return surface;
    }

    private static CpuSurface OpenOnCpu(WindowSize size, out SDL_Window* window)
    {
        window = Create(size, default);
        return window is null ? throw new StartupException($"Cannot open a window ({SDL_GetError()}).") : new CpuSurface(window);
    }

    private static SDL_Window* Create(WindowSize size, SDL_WindowFlags flags) =>
        SDL_CreateWindow(Title, size.Width, size.Height, flags | UsualFlags);
}
