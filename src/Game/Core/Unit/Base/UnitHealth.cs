public sealed class UnitHealth : UnitPart
{
    /// <summary>Below zero after overkill.</summary>
    public float CurrentHealth { get; set; }

    public float CurrentShield { get; set; }

    public void Set(UnitBase unit) => Unit = unit;

    /// <summary>Damage from nobody, which passes the shield by.</summary>
    public void ApplyDamage(float value)
    {
        CurrentHealth -= value;
        if (CurrentHealth <= 0)
            Unit.Die();
    }

    /// <summary>The shield takes what it can and health the rest.</summary>
    public void Absorb(int damage)
    {
        float absorbed = Math.Clamp(damage, 0, Math.Max(CurrentShield, 0));
        CurrentShield -= absorbed;
        CurrentHealth -= damage - absorbed;
    }
}
