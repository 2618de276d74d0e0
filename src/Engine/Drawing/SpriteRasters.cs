using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Scuffle.Engine;

/// <summary>Keeps sprites sharp: each is rasterised at the nearest of a ladder of densities, half an octave apart.</summary>
internal sealed class SpriteRasters : IDisposable
{
    private const int LowestRung = -6;
    private const int HighestRung = 6;
    private const int NewPerFrame = 6;
    private const int FramesKept = 1200;

    // A large raster, which has an image of its own, costs what a hundred small ones do: mostly a passing effect.
    private const int LargeFramesKept = 120;
    private const long LargeBytes = 1 << 20;

    // Small sprites are drawn from more pixels than they cover, which keeps thin outlines crisp between pixels.
    private const float SmallSide = 300;
    private const float Supersampling = 1.4f;

    private readonly Dictionary<(Sprite Sprite, int Rung), (Raster Raster, AtlasSlot? Slot, long Used)> rasters = [];
    private RasterAtlas? atlas;
    private long frame;
    private int allowance;

    /// <param name="gpu">The context of the canvas, if it has one: only there do pages pay.</param>
    public void BeginFrame(bool sharp, GRRecordingContext? gpu)
    {
        if (atlas?.Gpu != gpu)
            ChangeAtlas(gpu);

        atlas?.MoveWaiting();
        allowance = sharp ? int.MaxValue : NewPerFrame;
        if (++frame % 120 != 0)
            return;

        DropOlderThan(frame - FramesKept, frame - LargeFramesKept);
        atlas?.FreeLeftovers();
    }

    /// <param name="density">Pixels to one unit of the artwork.</param>
    public PixelSource Get(Sprite sprite, float density)
    {
        if (Math.Min(sprite.Region.Width, sprite.Region.Height) * density < SmallSide)
            density *= Supersampling;

        int rung = Math.Clamp((int)MathF.Ceiling(MathF.Log2(density) * 2 - 0.05f), LowestRung, HighestRung);
        // A zoom crosses a rung for every sprite at once; a neighbouring rung serves until each has had its turn.
        return Find(sprite, rung) ?? (allowance-- <= 0 ? Nearest(sprite, rung) : null) ?? Make(sprite, rung);
    }

    public void Dispose() => ChangeAtlas(null);

    private PixelSource? Find(Sprite sprite, int rung)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(rasters, (sprite, rung));
        if (Unsafe.IsNullRef(ref entry))
            return null;

        entry.Used = frame;
        return entry.Slot is { HasMoved: true } slot
            ? new PixelSource(slot.Page.Image, slot.Source, entry.Raster.Covers)
            : PixelSource.Whole(entry.Raster);
    }

    private PixelSource? Nearest(Sprite sprite, int rung) =>
        Find(sprite, rung + 1) ?? Find(sprite, rung - 1) ?? Find(sprite, rung + 2) ?? Find(sprite, rung - 2);

    private PixelSource Make(Sprite sprite, int rung)
    {
        var corner = sprite.Artwork.ViewBox.Min - sprite.Region.Min;
        var raster = Raster.Paint(sprite.Region.Size, MathF.Pow(2, rung / 2f), trim: !sprite.IsSliced,
            canvas => canvas.DrawPicture(sprite.Artwork.Picture, corner.X, corner.Y));

        // A nine-slice sprite is drawn in pieces of its whole image, and so keeps an image of its own.
        var slot = sprite.IsSliced ? null : atlas?.Reserve(raster.Image);
        if (slot is null && atlas?.Gpu is GRContext gpu)
            raster = raster.Uploaded(gpu);
        rasters[(sprite, rung)] = (raster, slot, frame);
        return PixelSource.Whole(raster);
    }

    // Pages of one context mean nothing to another, so every raster goes.
    private void ChangeAtlas(GRRecordingContext? gpu)
    {
        DropOlderThan(long.MaxValue, long.MaxValue);
        atlas?.Dispose();
        atlas = gpu is null ? null : new RasterAtlas(gpu);
    }

    private void DropOlderThan(long oldest, long oldestLarge)
    {
        foreach (var (key, (raster, slot, used)) in rasters)
        {
            var isLarge = slot is null && raster.Image.Info.BytesSize64 >= LargeBytes;
            if (used >= (isLarge ? oldestLarge : oldest) || !rasters.Remove(key))
                continue;

            if (slot is null)
                raster.Image.Dispose();
            else
                atlas?.Free(slot);
        }
    }
}
