/*
 * Keeps a list of drawing roots and orders it on request. Sorted drops the entries that no longer
 * qualify, refreshes every sort key from the live scene and sorts in place, so the next call
 * starts from the last order. DropUnused also runs by itself as a Presentation frame system.
 */
using System.Runtime.InteropServices;

namespace Scuffle.Engine;

/// <summary>The active sorted objects, from the back to the front: the order of drawing and, reversed, of hit testing.</summary>
internal sealed class DrawList
{
    private static readonly RunLocal<DrawList> current = new(() => new DrawList());

    private readonly List<Entry> entries = [];
    private long added;

    private DrawList() => FrameSystems.Add(FrameStage.Presentation, DropUnused);

    public static DrawList Current => current.Value;

    public void Add(SceneObject root)
    {
        root.IsInDrawList = true;
        entries.Add(new Entry { Root = root, Sequence = added++ });
    }

    /// <summary>
    /// The span looks into the list's own storage, so adding or dropping entries makes it stale.
    /// </summary>
    public ReadOnlySpan<Entry> Sorted()
    {
        DropUnused();
        var all = CollectionsMarshal.AsSpan(entries);
        foreach (ref var entry in all)
            entry.Refresh();

        // Little moves between two frames, which makes an insertion sort close to linear.
        for (int i = 1; i < all.Length; i++)
        {
            var entry = all[i];
            int place = i;
            for (; place > 0 && entry.IsBehind(all[place - 1]); place--)
                all[place] = all[place - 1];
            all[place] = entry;
        }

        return all;
    }

    /// <summary>
    /// The test also writes the root's flag, so a root that is dropped no longer claims to be
    /// listed.
    /// </summary>
    private void DropUnused() => entries.RemoveAll(static entry =>
        !(entry.Root.IsInDrawList = entry.Root is { IsActive: true, Sorting: not null }));

    internal struct Entry
    {
        public SceneObject Root;
        public long Sequence;
        public bool IsInterface;
        public float InheritedAlpha;
        private long rank;
        private float height;

        public void Refresh()
        {
            IsInterface = Root is Widget;
            // The root's own alpha stays out, because DrawNode multiplies it in.
            InheritedAlpha = 1;
            for (var ancestor = Root.Parent; ancestor is not null; ancestor = ancestor.Parent)
            {
                IsInterface |= ancestor is Widget;
                InheritedAlpha *= ancestor.Alpha;
            }

            var (layer, order) = Root.Sorting.GetValueOrDefault();
            // An order is an int and cannot bridge the 2^40 between layers: Effects with order -5
            // is 3 × 2^40 - 5, still above any world entry in Default.
            rank = (IsInterface ? 1L << 48 : 0) + ((long)layer << 40) + order;
            height = IsInterface ? 0 : Root.Position.Y;
        }

        public readonly bool IsBehind(in Entry other) =>
            rank != other.rank ? rank < other.rank
            : height != other.height ? height > other.height
            : Sequence < other.Sequence;
    }
}
