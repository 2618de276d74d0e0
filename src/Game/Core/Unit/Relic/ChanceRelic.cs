/// <summary>A relic that fires more often at a higher level.</summary>
public abstract class ChanceRelic(float[] chancePercentByLevel) : RelicBase
{
    public sealed override float GetChancePercent() => ForLevel(chancePercentByLevel);

    public sealed override float GetChancePercentForLevel(int level) => ForLevel(chancePercentByLevel, level);
}
