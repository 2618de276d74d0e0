using SDL;
using static SDL.SDL3;

namespace Scuffle.Desktop;

internal static unsafe class VideoSystem
{
    private static readonly WindowSize usualSize = new(540, 960);

    private static bool HasWayland => Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;

    public static void Start()
    {
        SDL_SetAppMetadata(GameWindow.Title, Runtime.Version, GameWindow.Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0"u8); // A pen already counts as the mouse, and would tap twice.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);

        // Left to itself SDL settles for an invisible window when there is no display. The environment overrides this.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, HasWayland ? "wayland,x11"u8 : "x11"u8);

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");

        if (SDL_GetCurrentVideoDriver() is "x11")
            NativeErrors.IgnoreX11();

        // These can show CPU pixels by themselves; otherwise SDL would go through the GL that we are avoiding.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
    }

    public static WindowSize SizeThatFits()
    {
        const float roomLeftByTitleBar = 0.92f;

        var display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min(room.h * roomLeftByTitleBar / usualSize.Height, room.w / (float)usualSize.Width));
        return new WindowSize((int)(usualSize.Width * scale), (int)(usualSize.Height * scale));
    }
}
