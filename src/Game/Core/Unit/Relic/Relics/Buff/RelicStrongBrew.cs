/// <summary>
/// Makes the carrier attack faster for a few seconds. Execute starts the Buff routine, which
/// switches the effect on, waits for the level's duration and switches it off; EndRelic cuts it
/// short. Both go through SetBuffed, which keeps modifier, speed, effects and pose in step with
/// isBuffed.
/// </summary>
public sealed class RelicStrongBrew : RelicBase
{
    private static readonly object StrongBrewSource = new();

    public float[] attackSpeedPercentByLevel = [0.4f, 0.5f, 0.6f];
    public float[] durationByLevel = [5, 6, 7];
    /// <summary>
    /// The same at all levels; a higher level brings more speed and a longer effect instead.
    /// </summary>
    public float chanceAttackPercent = 10;

    private Routine? buff;
    private bool isBuffed;

    public override RelicName GetRelicName() => RelicName.StrongBrew;

    public override float GetChancePercent() => chanceAttackPercent;

    public override bool IsUnitVisualOverrideActive() => isBuffed;

    public override void Execute()
    {
        // The old timer must go, or it would end the new cup early: at level 1, a second cup after
        // 3 seconds lasts until 8, not 5.
        buff?.Stop();
        buff = Owner.StartRoutine(Buff());
    }

    public override void EndRelic()
    {
        buff?.Stop();
        // The stopped routine no longer reaches its own switch-off. Without a running buff this
        // does nothing.
        SetBuffed(false);
    }

    private IEnumerable<Wait> Buff()
    {
        SetBuffed(true);
        yield return Wait.Seconds(ForLevel(durationByLevel));
        SetBuffed(false);
    }

    private void SetBuffed(bool value)
    {
        // A second cup only renews the first.
        if (isBuffed == value)
            return;

        // Set before RefreshPose below, since IsUnitVisualOverrideActive answers from it.
        isBuffed = value;
        if (isBuffed)
            Owner.StatController.AddPercentModifier(StatType.AttackSpeed, ForLevel(attackSpeedPercentByLevel), StrongBrewSource);
        else
            Owner.StatController.RemoveModifierFromSource(StrongBrewSource);

        // Comes after the modifier is added or removed, so that the new attack speed is the one
        // applied.
        Owner.ApplySpeedStats();
        Owner.Attack.UseAttackVfx2 = isBuffed;
        Owner.Feedback.ShowHideChaosVfx(isBuffed);
        Owner.Visual.RefreshPose();
    }
}
