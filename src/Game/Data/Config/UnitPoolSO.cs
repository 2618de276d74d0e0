/// <summary>
/// Draws a unit id by weight, falling back to 0, the id of DudeVariant.NormalGuy, when nothing can
/// be drawn.
/// </summary>
public sealed class UnitPoolSO : WeightedPoolSO<UnitPoolSO.Entry>
{
    public int GetRandomUnitId(Random? random = null) => Draw(random)?.unitId ?? 0;

    public sealed class Entry : WeightedEntry
    {
        public int unitId;
    }
}
