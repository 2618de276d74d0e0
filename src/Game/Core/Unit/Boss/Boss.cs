/// <summary>
/// Gives bosses a type of their own, which BossManager's roster is bound to; the behaviour is
/// UnitBase's.
/// </summary>
public sealed class Boss(UnitParts parts) : UnitBase(parts);
