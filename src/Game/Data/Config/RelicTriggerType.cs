/// <summary>
/// Selects a relic's trigger in RelicSO, where an unset field means OnAttack, the zero member.
/// </summary>
public enum RelicTriggerType
{
    OnAttack,
    OnAttackChance,
    OnSpecialAttack,
    OnCooldown,
    OnHit,
    Manual,
    Passive,
    OnCombatStart,
    OnLowHP,
}
