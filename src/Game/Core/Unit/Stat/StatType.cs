/// <summary>
/// Keys the dictionary in UnitStats, which creates one Stat for each member.
/// </summary>
public enum StatType
{
    HP,
    Shield,
    MoveSpeed,
    Attack,
    AttackSpeed,
    AttackRange,
}
