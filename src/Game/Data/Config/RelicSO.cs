public sealed class RelicSO : GameConfigSO
{
    public RelicName relicName;
    public string relicNameDisplay = "";
    public Sprite? icon;
    public string description = "";
    public RelicTier tier;

    /// <summary><see cref="DudeVariant.None"/> serves every guy.</summary>
    public DudeVariant triggerFor = DudeVariant.None;

    /// <summary>Seconds; it follows every execution, whatever the trigger.</summary>
    public float cooldown = 5;
    public RelicTriggerType triggerType;
    public int attackCountForRelic = 3;
    public float hpThreshold = 0.3f;
    public Layout? relicPrefab;
    public bool showVfxOnTrigger = true;
    public bool overrideUnitVisual;
    public UnitRelicVisual? unitVisualOverride;
    public List<int> cardCost = [];

    public RelicName GetRelicName() => relicName;

    /// <summary>A new behaviour, in no scene yet.</summary>
    public RelicBase? BuildLogic() => relicPrefab?.Build().Object.Get<RelicBase>();

    public int LevelMax() => cardCost.Count;

    /// <summary>The cards needed to reach a level from 1 to <see cref="LevelMax"/>.</summary>
    public int GetCardCost(int level) => cardCost[level - 1];
}
