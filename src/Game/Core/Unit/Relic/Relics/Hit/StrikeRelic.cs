/// <summary>A special attack that multiplies the carrier's damage, and holds him until it is over.</summary>
public abstract class StrikeRelic(float[] chancePercentByLevel, float[] atkMultiplierByLevel) : ChanceRelic(chancePercentByLevel)
{
    private const float PoseSeconds = 0.5f;

    protected int StrikeDamage => Damage(ForLevel(atkMultiplierByLevel));

    public sealed override bool IsAsyncSpecialAttack() => true;

    protected void Complete() => Owner.Attack.NotifySpecialAttackComplete();

    protected void CompleteAfterPose() => CallAfter(PoseSeconds, Complete);

    protected void Strike(List<UnitBase> victims)
    {
        int damage = StrikeDamage;
        foreach (var victim in victims)
            victim.TakeDamage(Owner, damage);
    }
}
