using SkiaSharp;

namespace Scuffle.Engine;

/// <summary>
/// Places rectangles on a square page in rows of like heights, each with a free margin round it, and takes them back
/// when they are freed.
/// </summary>
internal sealed class ShelfPacker(int side, int gutter)
{
    private readonly List<Shelf> shelves = [];
    private int bottom;

    /// <param name="place">The rectangle, without its margin.</param>
    public bool TryPlace(int width, int height, out SKRectI place)
    {
        place = default;
        (width, height) = (width + gutter * 2, height + gutter * 2);
        if (width > side || height > side)
            return false;

        var shelf = BestShelf(width, height) ?? NewShelf(height);
        if (shelf is null)
            return false;

        place = SKRectI.Create(shelf.Take(width) + gutter, shelf.Top + gutter, width - gutter * 2, height - gutter * 2);
        return true;
    }

    public void Free(SKRectI place)
    {
        int top = place.Top - gutter;
        var shelf = shelves.Find(shelf => shelf.Top == top) ?? throw new ArgumentException("Not placed here.", nameof(place));
        shelf.Give(place.Left - gutter, place.Width + gutter * 2);

        // Empty rows at the bottom go back to the page, so that rows of other heights can use the room.
        while (shelves is [.., { IsEmpty: true } last])
        {
            shelves.RemoveAt(shelves.Count - 1);
            bottom = last.Top;
        }
    }

    private Shelf? BestShelf(int width, int height)
    {
        Shelf? best = null;
        foreach (var shelf in shelves)
        {
            // A row much taller than the rectangle would waste its height; an empty one can be had by anything.
            bool suits = shelf.Height >= height && (shelf.IsEmpty || shelf.Height <= height + height / 4 + 4);
            if (suits && shelf.CanTake(width) && (best is null || shelf.Height < best.Height))
                best = shelf;
        }

        return best;
    }

    private Shelf? NewShelf(int height)
    {
        if (bottom + height > side)
            return null;

        var shelf = new Shelf(bottom, height, side);
        shelves.Add(shelf);
        bottom += height;
        return shelf;
    }

    private sealed class Shelf(int top, int height, int width)
    {
        // Free runs, from left to right, none touching another.
        private readonly List<(int Left, int Width)> free = [(0, width)];

        public int Top => top;

        public int Height => height;

        public bool IsEmpty => free is [(0, var all)] && all == width;

        public bool CanTake(int wanted) => free.Exists(run => run.Width >= wanted);

        public int Take(int wanted)
        {
            int index = free.FindIndex(run => run.Width >= wanted);
            var (left, room) = free[index];
            if (room == wanted)
                free.RemoveAt(index);
            else
                free[index] = (left + wanted, room - wanted);
            return left;
        }

        public void Give(int left, int given)
        {
            int index = free.FindIndex(run => run.Left > left);
            index = index < 0 ? free.Count : index;
            free.Insert(index, (left, given));
            if (index + 1 < free.Count && free[index].Left + free[index].Width == free[index + 1].Left)
            {
                free[index] = (left, free[index].Width + free[index + 1].Width);
                free.RemoveAt(index + 1);
            }

            if (index > 0 && free[index - 1].Left + free[index - 1].Width == free[index].Left)
            {
                free[index - 1] = (free[index - 1].Left, free[index - 1].Width + free[index].Width);
                free.RemoveAt(index);
            }
        }
    }
}
