/// <summary>
/// Shows a unit with its attack, its health and their gains at the next level, and writes its
/// upgrade to the unit save. Set picks the record and config, and Refresh draws them through
/// SetInfo. On an upgrade the base class calls SaveUpgrade, refreshes, and then calls AnimateGains,
/// which counts the stats up from the old level's row.
/// </summary>
public sealed class UIUpgradeCardUnit : UpgradeBody
{
    public required UICardUnit cardUnit;
    public required Label atkTxt;
    public required Label atkAddTxt;
    public required Label hpTxt;
    public required Label hpAddTxt;
    public Vector2 addTextPunchScale = new(0.08f);
    public float addTextPunchDuration = 0.25f;
    public int addTextPunchVibrato = 8;
    public float addTextPunchElasticity = 1;

    private int id;
    private UnitSO config = new();
    private UnitDataSave dataSave = new();

    protected override CardProgress Progress => CardProgress.Of(dataSave, config);

    public void Set(int id, int level, UnitSO config)
    {
        (this.id, this.config) = (id, config);
        dataSave = DataManager.Save.Unit.GetUnitData(id) ?? new UnitDataSave { level = level, amountCard = 0 };
        Refresh();
    }

    protected override void SetInfo()
    {
        int level = Progress.Level;
        var (currentDataLevel, nextDataLevel) = (RowAt(level), config.GetUnitLevelData(level + 1));
        (nameTxt.Text, descTxt.Text) = (config.unitName, config.description);
        cardUnit.Set(id, level, config);
        ShowStat(atkTxt, atkAddTxt, currentDataLevel.attackDamage, nextDataLevel?.attackDamage);
        ShowStat(hpTxt, hpAddTxt, currentDataLevel.hp, nextDataLevel?.hp);
    }

    protected override void SaveUpgrade(int level, int cost)
    {
        dataSave.level = level;
        DataManager.Save.Unit.UpgradeUnit(id, cost);
        DataManager.Save.Unit.Save();
        TutorialManager.Instance.MarkDone(TutorialID.Tut_Upgrade);
    }

    protected override void AnimateGains(Tween sequence, int oldLevel, int newLevel)
    {
        var (before, after) = (RowAt(oldLevel), RowAt(newLevel));
        // The texts already hold the new values. Count winds them back to the old ones, and all
        // four tweens run together.
        sequence
            .Append(Count(atkTxt, before.attackDamage, after.attackDamage))
            .Join(Count(hpTxt, before.hp, after.hp))
            .Join(Punch(atkAddTxt))
            .Join(Punch(hpAddTxt));
    }

    /// <summary>
    /// With 10 now and 12 at the next level it shows 10 and +2; with no next level the gain is
    /// hidden.
    /// </summary>
    private static void ShowStat(Label valueTxt, Label addTxt, int value, int? next)
    {
        (valueTxt.Text, addTxt.Text) = ($"{value}", $"+{next - value}");
        // A punch that was cut short may have left another scale.
        addTxt.LocalScale = Vector2.One;
        addTxt.SetActive(next is not null);
    }

    private Tween Punch(Label addTxt) =>
        addTxt.PunchScale(addTextPunchScale, addTextPunchDuration, addTextPunchVibrato, addTextPunchElasticity);

    /// <summary>
    /// A level without a row reads from a new, unfilled one, so callers need no null check.
    /// </summary>
    private UnitLevelData RowAt(int level) => config.GetUnitLevelData(level) ?? new UnitLevelData();
}
