using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Scuffle.Desktop;

/// <summary>Draws to a buffer of its own, since the window's may have any pixel format and may go at any event.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* buffer;
    private SKSurface? surface;

    public SKCanvas Resize(int width, int height)
    {
        Dispose();
        buffer = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (buffer is null)
            throw new InvalidOperationException(SDL_GetError());

        var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        surface = SKSurface.Create(format, buffer->pixels, buffer->pitch);
        return surface.Canvas;
    }

    public void Present()
    {
        if (SDL_BlitSurface(buffer, null, SDL_GetWindowSurface(window), null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(buffer);
        buffer = null;
    }
}
