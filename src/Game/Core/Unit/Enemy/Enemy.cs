/// <summary>
/// Gives enemies a type of their own, so that EnemyManager's roster cannot take other units.
/// </summary>
public sealed class Enemy(UnitParts parts) : UnitBase(parts);
