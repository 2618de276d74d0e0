using SkiaSharp;

namespace Scuffle.Desktop;

/// <summary>The way from a Skia canvas to the window's pixels.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas that it returns is good until the next resize.</summary>
    SKCanvas Resize(int width, int height);

    void Present();
}
