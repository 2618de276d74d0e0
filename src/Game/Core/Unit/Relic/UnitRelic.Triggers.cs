/*
 * Turns what happens to the unit into relic executions. Each trigger hook walks the slots in list
 * order, or finds the one asked for, and passes those that may fire to TryExecute, which runs the
 * logic and starts the cooldown. OnUpdate runs the cooldowns down, and OnOwnerFall only passes the
 * news on. Init in the other half of the class builds the slots; without any, the hooks do
 * nothing.
 */
using static RelicTriggerType;

// The unit's hooks. They run for every step and blow of a whole crowd, so none of them allocates.
public sealed partial class UnitRelic
{
    // A swing or a start delay may outlast the battle, and nothing would end what it began.
    private bool CanFire => !Unit.IsDead && LevelController.Combat.Result is BattleResult.None;

    public void OnCombatStart()
    {
        if (!CanFire)
            return;

        foreach (var slot in relicSlots)
        {
            // The full name is needed, as the bare one would mean this method.
            if (!slot.IsReadyFor(RelicTriggerType.OnCombatStart))
                continue;

            TryExecute(slot);
            // Set even if the logic declined, so the start of combat gives a slot a single try.
            slot.hasTriggeredOnCombatStart = true;
        }
    }

    public void OnUpdate()
    {
        foreach (var slot in relicSlots)
        {
            // Runs down even while the unit cannot fire or has no target, so the relic may be
            // ready the moment it can.
            if (slot.cooldownTimer > 0)
                slot.cooldownTimer -= Time.Delta;
            if (slot.IsReadyFor(OnCooldown) && Unit.Target is not null && CanFire)
                TryExecute(slot);
        }
    }

    public bool TryTriggerSpecialAttack(out bool waitForComplete)
    {
        waitForComplete = false;
        if (!CanFire)
            return false;

        foreach (var slot in relicSlots)
        {
            // The first ready slot with a lucky draw wins, and those after it do not draw at all,
            // so list order is priority.
            if (!slot.IsReadyFor(OnSpecialAttack) || !slot.DrawChance())
                continue;

            TryExecute(slot);
            // True for strike relics, which report their own end later through Complete.
            waitForComplete = slot.logic.IsAsyncSpecialAttack();
            return true;
        }

        return false;
    }

    public void OnAttackPerformed()
    {
        if (!CanFire)
            return;

        foreach (var slot in relicSlots)
        {
            if (slot.data.triggerType is OnAttack)
                CountAttack(slot);
            else if (slot.IsReadyFor(OnAttackChance) && slot.DrawChance())
                TryExecute(slot);
        }
    }

    /// <summary>Comes before the death test, so a killing blow fires relics too.</summary>
    public void OnTakeDamage(UnitBase attacker, int damage, float currentHpPercent)
    {
        if (!CanFire)
            return;

        foreach (var slot in relicSlots)
        {
            if (slot.IsReadyFor(OnHit))
            {
                TryExecute(slot);
            }
            else if (!slot.hasTriggeredOnLowHP && currentHpPercent <= slot.data.hpThreshold && slot.IsReadyFor(OnLowHP))
            {
                TryExecute(slot);
                // Later blows below the threshold do not fire it again while this is set. A
                // threshold of 0.3 counts 0.3 itself as low.
                slot.hasTriggeredOnLowHP = true;
            }
        }
    }

    /// <summary>
    /// CanFire is not asked, since it is false for a dead unit and the brain jar acts on just that.
    /// </summary>
    public void OnOwnerFall()
    {
        foreach (var slot in relicSlots)
            slot.logic.OnOwnerFall();
    }

    /// <param name="relicData">Null stands for the first manual relic.</param>
    public void TryUseRelic(RelicSO? relicData = null)
    {
        var asked = relicSlots.Find(slot => slot.data.triggerType is Manual && (relicData is null || slot.data == relicData));
        if (asked is { CanUse: true })
            TryExecute(asked);
    }

    private void CountAttack(RelicSlot slot)
    {
        // Counts before asking whether the slot can be used, so attacks during a cooldown are
        // kept. With 3 needed, the third attack fires; if the slot is blocked until the fifth, the
        // fifth fires and the count starts over.
        if (++slot.attackCount < slot.data.attackCountForRelic || !slot.CanUse)
            return;

        TryExecute(slot);
        slot.attackCount = 0;
    }

    private void TryExecute(RelicSlot slot)
    {
        // A refusal leaves the cooldown unstarted.
        if (!slot.logic.CanExecute())
            return;

        slot.logic.Execute();
        slot.cooldownTimer = slot.data.cooldown;
        // Logic with AutoPlayVfx off shows its icon itself, over the unit and at the moment it
        // chooses.
        if (slot.data.showVfxOnTrigger && slot.logic.AutoPlayVfx)
            TriggerVfx(slot.data.relicName);
    }
}
