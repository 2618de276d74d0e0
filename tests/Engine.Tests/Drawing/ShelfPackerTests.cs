/*
 * Checks that ShelfPacker hands out places that never crowd each other and takes them back without
 * losing room. A returned place excludes its gutter, so the tests widen it by Gutter on each side
 * to get the room it really uses. One test mixes random placing and freeing, with a fixed seed so
 * that a failure can be repeated; the other fills and empties a page in known steps.
 */
using SkiaSharp;

namespace Scuffle.Engine.Tests;

public sealed class ShelfPackerTests
{
    private const int Side = 256;
    private const int Gutter = 2;

    [Fact]
    public void Places_keep_their_gutters_apart_and_inside_the_page_while_others_come_and_go()
    {
        var packer = new ShelfPacker(Side, Gutter);
        var random = new Random(7);
        List<SKRectI> placed = [];
        for (int round = 0; round < 2000; round++)
        {
            if (placed.Count > 0 && random.Next(3) == 0)
            {
                int gone = random.Next(placed.Count);
                packer.Free(placed[gone]);
                placed.RemoveAt(gone);
            }
            else if (packer.TryPlace(random.Next(1, 60), random.Next(1, 60), out var place))
            {
                var room = SKRectI.Inflate(place, Gutter, Gutter);
                Assert.True(SKRectI.Create(Side, Side).Contains(room), $"{room} leaves the page");
                // Gutters may touch but not overlap, so neighbours are at least twice the gutter,
                // 4, apart.
                Assert.DoesNotContain(placed, other => SKRectI.Inflate(other, Gutter, Gutter).IntersectsWith(room));
                placed.Add(place);
            }
        }

        // Keeps the test from passing with a packer that refuses nearly everything.
        Assert.True(placed.Count > 10);
    }

    [Fact]
    public void Freed_room_serves_again_and_a_page_freed_whole_takes_its_largest()
    {
        var packer = new ShelfPacker(Side, Gutter);
        List<SKRectI> rows = [];
        while (packer.TryPlace(Side - Gutter * 2, 60, out var row))
            rows.Add(row);

        // Each row takes 60 + 4 = 64 of the height and the full width, so four fill the 256
        // exactly.
        Assert.Equal(4, rows.Count);
        Assert.False(packer.TryPlace(1, 1, out _));

        packer.Free(rows[1]);
        // Three pieces of 50 need 3 × 54 = 162 of the width. A refusal gives an empty rectangle
        // with Top 0, which fails the next check because a real place starts at 2 or lower down
        // the page.
        SKRectI[] inGap = [.. Enumerable.Range(0, 3).Select(_ => packer.TryPlace(50, 50, out var place) ? place : default)];
        Assert.All(inGap, place => Assert.Equal(rows[1].Top, place.Top));

        // Freed out of order, the pieces must join again for the whole page to be free.
        foreach (int piece in new[] { 1, 2, 0 })
            packer.Free(inGap[piece]);
        // The second row was given back earlier and must not be freed twice.
        foreach (var row in rows.Where(row => row != rows[1]))
            packer.Free(row);

        Assert.True(packer.TryPlace(Side - Gutter * 2, Side - Gutter * 2, out var whole));
        Assert.Equal(SKRectI.Create(Gutter, Gutter, Side - Gutter * 2, Side - Gutter * 2), whole);
        Assert.False(packer.TryPlace(Side, 1, out _));
    }
}
