/// <summary>The units in a shape, but for the attacker. Every answer is the same list: finish with one before the next.</summary>
public static class Victims
{
    /// <summary>
    /// Each search fills this and Except reads it straight after. Both lists are kept for reuse, so
    /// a search need not make new ones.
    /// </summary>
    private static readonly RunLocal<List<CircleCollider>> touched = new(() => []);
    private static readonly RunLocal<List<UnitBase>> found = new(() => []);

    public static List<UnitBase> InCircle(UnitBase attacker, Vector2 center, float radius, LayerMask layers)
    {
        Physics.OverlapCircle(center, radius, layers, touched.Value);
        return Except(attacker);
    }

    public static List<UnitBase> InBox(UnitBase attacker, Vector2 center, Vector2 size, float degrees, LayerMask layers)
    {
        Physics.OverlapBox(center, size, degrees, layers, touched.Value);
        return Except(attacker);
    }

    /// <summary>
    /// Sweeps a circle along the line; a radius of 0 leaves the bare line. From (0, 0) to (3, 4)
    /// the direction is (3, 4) and the distance 5.
    /// </summary>
    public static List<UnitBase> OnPath(UnitBase attacker, Vector2 start, Vector2 end, float radius, LayerMask layers)
    {
        Physics.CastCircle(start, radius, end - start, Vector2.Distance(start, end), layers, touched.Value);
        return Except(attacker);
    }

    private static List<UnitBase> Except(UnitBase attacker)
    {
        var units = found.Value;
        // This also empties the answer that an earlier caller may still hold.
        units.Clear();
        foreach (var collider in touched.Value)
        {
            // Colliders without an IDamageable drop out. Neither side nor death is tested, so the
            // layers and the caller must see to that.
            if (collider.Object.Get<IDamageable>() is { Owner: var unit } && unit != attacker)
                units.Add(unit);
        }

        return units;
    }
}
