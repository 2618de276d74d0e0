/// <summary>
/// Grades a relic through RelicSO.tier, where an unset field means Common, the zero member.
/// </summary>
public enum RelicTier
{
    Common,
    Rare,
    Epic,
    Legendary,
}
