/*
 * Turns a tint, a flash and a grey switch into a colour filter and caches it by their byte values.
 * The cache owns its filters, so callers must not dispose what Get returns.
 */
using SkiaSharp;

namespace Scuffle.Engine;

/// <summary>Tint, flash and greying as one colour matrix, kept so that drawing allocates nothing.</summary>
internal sealed class ColorFilters : IDisposable
{
    private const int MostKept = 1024;

    private readonly Dictionary<(int Tint, byte Flash, bool Grey), SKColorFilter> filters = [];

    /// <summary>Null when there is nothing to change.</summary>
    public SKColorFilter? Get(Color tint, float flash, bool grey)
    {
        var key = (Tint: tint.ToRgb(), Flash: Color.ToByte(flash), grey);
        if (key is (0xffffff, 0, false))
            return null;

        if (filters.TryGetValue(key, out var filter))
            return filter;

        // A full cache is emptied and refills on demand; Dispose leaves the object usable.
        if (filters.Count >= MostKept)
            Dispose();
        return filters[key] = Create(tint, flash, grey);
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    private static SKColorFilter Create(Color tint, float flash, bool grey)
    {
        var luminance = new Vector3(0.28f, 0.5f, 0.12f);
        // The flash scales the picture down by as much as it adds back: at 0.25 a white tint
        // without grey gives 0.75 × channel + 0.25, and at 1 nothing of the picture is left.
        var kept = new Vector3(tint.R, tint.G, tint.B) * (1 - flash);
        var (r, g, b) = grey
            ? (luminance * kept, luminance * kept, luminance * kept * 1.15f)
            : (Vector3.UnitX * kept, Vector3.UnitY * kept, Vector3.UnitZ * kept);
        return SKColorFilter.CreateColorMatrix(
        [
            r.X, r.Y, r.Z, 0, flash,
            g.X, g.Y, g.Z, 0, flash,
            b.X, b.Y, b.Z, 0, flash,
            0, 0, 0, 1, 0,
        ]);
    }
}
