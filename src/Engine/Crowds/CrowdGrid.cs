using System.Runtime.InteropServices;

namespace Scuffle.Engine;

/// <summary>
/// Finds crowd bodies by place. All of them are filed anew in one sweep a step, cell by cell, with their centres and
/// radii side by side: a search reads memory in a row instead of chasing a link to each body.
/// </summary>
internal sealed class CrowdGrid
{
    private readonly int[] starts = new int[GridCells.Count + 1];
    private readonly int[] ends = new int[GridCells.Count];
    private readonly float[] largestInCell = new float[GridCells.Count];
    private readonly List<CrowdBody> found = new(256);
    private CrowdBody[] filed = [];
    private Vector2[] centers = [];
    private float[] radii = [];
    private int[] cellOf = [];
    private float largestRadius;
    private int count;

    /// <summary>The bodies in the order of their cells, so that those taken one after another are neighbours.</summary>
    public ReadOnlySpan<CrowdBody> Filed => filed.AsSpan(0, count);

    public void File(List<CrowdBody> bodies)
    {
        Make(bodies.Count);
        Count(bodies);
        for (int cell = 0; cell < GridCells.Count; cell++)
            starts[cell + 1] += starts[cell];

        Array.Copy(starts, ends, GridCells.Count);
        for (int i = 0; i < count; i++)
        {
            var body = bodies[i];
            int place = ends[cellOf[i]]++;
            (filed[place], centers[place], radii[place]) = (body, body.Center, body.Radius);
        }
    }

    /// <summary>The bodies that come within reach of a point. The result is valid until the next search.</summary>
    public ReadOnlySpan<CrowdBody> Near(Vector2 point, float reach)
    {
        found.Clear();
        foreach (int cell in GridCells.Around(point, reach, largestRadius, largestInCell))
        {
            for (int i = starts[cell]; i < starts[cell + 1]; i++)
            {
                float touching = reach + radii[i];
                if (Vector2.DistanceSquared(centers[i], point) <= touching * touching)
                    found.Add(filed[i]);
            }
        }

        return CollectionsMarshal.AsSpan(found);
    }

    private void Make(int bodies)
    {
        Array.Clear(filed, 0, count);
        count = bodies;
        if (filed.Length < count)
        {
            int room = Math.Max(count, filed.Length * 2);
            (filed, centers, radii, cellOf) = (new CrowdBody[room], new Vector2[room], new float[room], new int[room]);
        }

        Array.Clear(starts);
        Array.Clear(largestInCell);
        largestRadius = 0;
    }

    private void Count(List<CrowdBody> bodies)
    {
        for (int i = 0; i < count; i++)
        {
            var body = bodies[i];
            int cell = GridCells.Of(body.Center);
            cellOf[i] = cell;
            starts[cell + 1]++;
            largestInCell[cell] = Math.Max(largestInCell[cell], body.Radius);
            largestRadius = Math.Max(largestRadius, body.Radius);
        }
    }
}
