using SkiaSharp;

namespace Scuffle.Engine;

public sealed partial class Runtime
{
    private Painter? painter;

    /// <summary>Events wait here for the start of the next frame.</summary>
    public InputQueue Input => field ??= new InputQueue(this);

    /// <summary>True while an input field has the keyboard.</summary>
    public bool WantsText => InputField.Focused is not null;

    public Vector2 WindowSize { get; private set; } = new(540, 960);

    /// <summary>The part of the window that shows the game, in pixels. The rest is bars.</summary>
    public Rect Viewport { get; private set; } = new(0, 0, 540, 960);

    /// <summary>How many sprites and texts the last frame drew.</summary>
    public int SpritesDrawn => painter?.SpritesDrawn ?? 0;

    public void Resize(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        int bar = Math.Max(width - (int)MathF.Ceiling(height * Display.WidestAspect), 0) / 2;
        WindowSize = new Vector2(width, height);
        Viewport = new Rect(bar, 0, width - bar * 2, height);
    }

    /// <param name="sharp">True to finish every sprite at its present size, however long this one frame takes.</param>
    public void Draw(SKCanvas canvas, bool sharp = false)
    {
        using var _ = Enter();
        painter ??= new Painter();
        painter.BeginFrame(canvas, Viewport, Camera.Main?.Background ?? Display.BarColor, sharp);
        var worldToScreen = Camera.Main?.WorldToScreenMatrix;
        foreach (var entry in DrawList.Current.Sorted())
        {
            if ((entry.IsInterface ? Matrix3x2.Identity : worldToScreen) is { } view)
                painter.DrawTree(entry.Root, view, entry.InheritedAlpha);
        }

        painter.EndFrame();
    }
}
