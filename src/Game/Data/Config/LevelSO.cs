public sealed class LevelSO : GameConfigSO
{
    public int meatAmount;
    public string reward = "";

    /// <summary>The least and the greatest camera size while the fight is framed.</summary>
    public Vector2 cameraZoomIn = new(15, 100);

    /// <summary>The first number is the camera size when the level starts.</summary>
    public Vector2 cameraZoomOut = new(25, 100);
    public List<LevelSelectData> selectDatas = [];

    /// <summary>The one mode that stands for the whole level on the home strip.</summary>
    public LevelMode GetLevelMode() =>
        selectDatas.Exists(row => row.levelMode is LevelMode.Bonus) ? LevelMode.Bonus
        : selectDatas.TrueForAll(row => row.levelMode is LevelMode.Hard) ? LevelMode.Hard
        : LevelMode.Easy;
}

/// <summary>One mode in which a level can be played.</summary>
public sealed class LevelSelectData
{
    public LevelMode levelMode;
    public List<UnitInLevelData> unitDatas = [];
    public List<UnitSubItem> unitSubItems = [];
}

/// <summary>A group of like enemies or bosses.</summary>
public sealed class UnitInLevelData
{
    public UnitType unitType = UnitType.Enemy;
    public int id;
    public int level = 1;
    public int count;
}

/// <summary>A guy lent to the player's deck for one battle.</summary>
public sealed class UnitSubItem
{
    public required UnitSO unitSO;
    public int level = 1;
    public bool requireAdsToUnlock;
}
