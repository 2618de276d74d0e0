public sealed class UnitSO : GameConfigSO
{
    public UnitType type;
    public string unitName = "";
    public DudeVariant dudeVariant = DudeVariant.None;
    public UnitSfxSO? sfxConfig;
    public string description = "";

    /// <summary>The meat for one unit.</summary>
    public int cost;
    public Sprite? preview;

    /// <summary>Scales the knock-back of this unit's hits; 0 causes none.</summary>
    public float hitForce;

    /// <summary>How many targets one hit can damage; -1 is no limit.</summary>
    public int maxTargetHit = -1;
    public bool getHitFlash = true;
    public UnitData data = new();

    public UnitLevelData? GetUnitLevelData(int level) => data.levelDatas.Find(row => row.level == level);

    /// <summary>For a saved level, which may lie outside the rows. Null only when there are none.</summary>
    public UnitLevelData? GetNearestLevelData(int level) => data.levelDatas.MinBy(row => Math.Abs((long)row.level - level));

    public int GetMaxLevel() => data.levelDatas.Count;
}

public sealed class UnitData
{
    public List<UnitLevelData> levelDatas = [];
}

public sealed class UnitLevelData
{
    public int level;
    public int hp;
    public float moveSpeed;
    public int attackDamage;
    public float attackSpeed;
    public float attackRange;

    /// <summary>The cards needed to reach this level from the one below.</summary>
    public int upgradeCost;
}
