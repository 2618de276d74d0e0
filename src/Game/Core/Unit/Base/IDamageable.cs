/// <summary>
/// Leads from a struck collider to the unit that takes the damage.
/// </summary>
public interface IDamageable
{
    UnitBase Owner { get; }

    void TakeDamage(UnitBase fromUnit, int damage);
}
