/// <summary>One relic as a listing shows it. The starting values describe a relic that has no config.</summary>
public readonly record struct RelicInfo(RelicName relicName)
{
    /// <summary>
    /// Starts as the enum name, which With also falls back on.
    /// </summary>
    public string displayName { get; init; } = relicName.ToString();

    public string description { get; init; } = "";

    public Sprite? icon { get; init; }

    public RelicTier tier { get; init; }

    public RelicTriggerType triggerType { get; init; }

    public DudeVariant triggerFor { get; init; } = DudeVariant.None;

    /// <summary>
    /// This and isUnlocked describe a relic without a save entry; GetRelicInfo overwrites them when
    /// there is one.
    /// </summary>
    public int level { get; init; } = 1;

    public bool isUnlocked { get; init; }

    public float chancePercent { get; init; }

    public float cooldown { get; init; }

    public int attackCountForRelic { get; init; } = 1;

    public float hpThreshold { get; init; } = 0.3f;

    public int amountCard { get; init; }

    public RelicSO? So { get; init; }

    /// <summary>
    /// Set level before calling this, because ChanceOf reads it from the current value. An empty
    /// relicNameDisplay keeps the present name with spaces for underscores, so A_B becomes A B.
    /// </summary>
    public RelicInfo With(RelicSO relic) => this with
    {
        displayName = relic.relicNameDisplay is "" ? displayName.Replace('_', ' ') : relic.relicNameDisplay,
        description = relic.description,
        icon = relic.icon,
        tier = relic.tier,
        triggerType = relic.triggerType,
        triggerFor = relic.triggerFor,
        chancePercent = ChanceOf(relic),
        cooldown = relic.cooldown,
        attackCountForRelic = relic.attackCountForRelic,
        hpThreshold = relic.hpThreshold,
        So = relic,
    };

    /// <summary>
    /// Builds the relic's logic just to ask it for the chance at this level. Other trigger types,
    /// and a config that builds no logic, give 0.
    /// </summary>
    private float ChanceOf(RelicSO relic) =>
        relic.triggerType is RelicTriggerType.OnAttackChance ? relic.BuildLogic()?.GetChancePercentForLevel(level) ?? 0 : 0;
}
