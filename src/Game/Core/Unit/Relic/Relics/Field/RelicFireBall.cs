/// <summary>All wizards share one cooldown, so that more of them do not mean more fireballs.</summary>
public sealed class RelicFireBall : RelicBase
{
    private const float AimHeight = 2;

    /// <summary>
    /// Far enough back for the first cast to pass: at time 0 the gap is 999, against a cooldown of
    /// 10.
    /// </summary>
    private static readonly RunLocal<float> lastCastTime = new(() => -999);

    public float globalCooldown = 10;
    public Vector2 startPos = new(20, 30);
    public float[] damageMultiplierByLevel = [2, 2.5f, 3];
    public Layout<FireBall>? fireballPrefab;

    public override bool AutoPlayVfx => false;

    public override RelicName GetRelicName() => RelicName.FireBall;

    public override void Execute()
    {
        // Some standing wizard among the allies is enough; the carrier need not be one himself.
        if (Time.Now - lastCastTime.Value < globalCooldown || Combat is not { } combat || !combat.allies.Exists(IsLivingWizard))
            return;
        // The pattern fails on an empty list, so the pick below has at least one enemy to draw
        // from.
        if (combat.enemies.FindAll(static enemy => enemy.IsStanding) is not [_, ..] candidates)
            return;

        var aim = Dice.Pick(candidates).Position + new Vector2(0, AimHeight);
        fireballPrefab?.Pool.Spawn(startPos).Init(Owner, startPos, aim, Damage(ForLevel(damageMultiplierByLevel)));
        // Reached only once a target was found, so a vain try leaves the shared cooldown as it
        // was.
        lastCastTime.Value = Time.Now;
        ShowIconOver(Owner);
    }

    private static bool IsLivingWizard(UnitBase ally) => ally is { IsStanding: true, data.dudeVariant: DudeVariant.Wizard };
}
