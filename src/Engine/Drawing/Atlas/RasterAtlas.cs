using SkiaSharp;

namespace Scuffle.Engine;

/// <summary>
/// Pages of small rasters on the GPU. A raster waits on its own until the next frame starts, and then all that wait
/// move at once, so that a page changes at most once a frame and is never sent whole again.
/// </summary>
internal sealed class RasterAtlas(GRRecordingContext gpu) : IDisposable
{
    public const int LargestSide = 512;

    // Four pages are 64 MB; rasters that find no room stay on their own.
    private const int MostPages = 4;

    private readonly List<AtlasPage> pages = [];
    private readonly List<AtlasSlot> waiting = [];
    private bool hasLeftovers;

    public GRRecordingContext Gpu => gpu;

    /// <summary>Null when the raster is too large or no page has room.</summary>
    public AtlasSlot? Reserve(SKImage pixels)
    {
        if (pixels.Width > LargestSide || pixels.Height > LargestSide)
            return null;

        var (width, height) = (pixels.Width, pixels.Height);
        foreach (var page in pages)
        {
            if (page.Packer.TryPlace(width, height, out var place))
                return Wait(page, place, pixels);
        }

        if (pages.Count >= MostPages || AtlasPage.Open(gpu) is not { } added)
            return null;

        pages.Add(added);
        return added.Packer.TryPlace(width, height, out var first) ? Wait(added, first, pixels) : null;
    }

    /// <summary>Moves the rasters that wait into their pages, and lets go of their own pixels.</summary>
    public void MoveWaiting()
    {
        hasLeftovers |= waiting.Count > 0;
        foreach (var slot in waiting)
        {
            if (slot.Pixels is not { } pixels)
                continue;

            slot.Page.Write(pixels, slot.Place);
            slot.DropPixels();
        }

        waiting.Clear();
    }

    /// <summary>
    /// Lets the GPU go of the copies that it was sent for the first frames of moved rasters. Not every frame: the same
    /// purge takes the GPU's spare buffers, which a busy screen would then make again each frame.
    /// </summary>
    public void FreeLeftovers()
    {
        if (hasLeftovers && gpu is GRContext direct)
            direct.PurgeUnlockedResources(scratchResourcesOnly: true);
        hasLeftovers = false;
    }

    public void Free(AtlasSlot slot)
    {
        slot.Page.Packer.Free(slot.Place);
        slot.DropPixels();
    }

    public void Dispose()
    {
        foreach (var slot in waiting)
            slot.DropPixels();
        waiting.Clear();
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
    }

    private AtlasSlot Wait(AtlasPage page, SKRectI place, SKImage pixels)
    {
        var slot = new AtlasSlot(page, place, pixels);
        waiting.Add(slot);
        return slot;
    }
}
