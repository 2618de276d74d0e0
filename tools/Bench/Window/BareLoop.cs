using SkiaSharp;

namespace Scuffle.Bench;

/// <summary>The least that a crowd can cost: a cleared window and one guy's picture, swaying all over it.</summary>
internal sealed class BareLoop : IDisposable
{
    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    private readonly SKImage guy;
    private int frame;

    public BareLoop()
    {
        using var pixels = Snapshot.Of(Assets.Load<Sprite>("Textures/Units/Dude_0#idle"), 128);
        guy = SKImage.FromBitmap(pixels);
    }

    /// <param name="side">The width and height of each sprite, in pixels.</param>
    public void Draw(SKCanvas canvas, int sprites, float side)
    {
        frame++;
        canvas.Clear(SKColors.YellowGreen);
        for (int i = 0; i < sprites; i++)
        {
            canvas.Save();
            canvas.Translate(40 + i * 37 % 460, 40 + i * 91 % 880);
            canvas.RotateDegrees(8 * MathF.Sin(frame * 0.2f + i));
            canvas.DrawImage(guy, SKRect.Create(-side / 2, -side / 2, side, side), smooth);
            canvas.Restore();
        }
    }

    public void Dispose() => guy.Dispose();
}
