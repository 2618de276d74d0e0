/// <summary>The card that a draw gave, with how near it brings the guy to his next level.</summary>
public sealed class UIDrawUnitCard : Behaviour
{
    public required Label nameTxt;
    public required UICardUnit cardUnit;
    public required UICardInfoUpgrade cardInfoUpgrade;
    private CardProgress progress;

    public void Set(int id)
    {
        var (config, dataSave) = (DataManager.Base.GetUnitSO(UnitType.Dude, id), DataManager.Save.Unit.GetUnitData(id));
        if (config is null || dataSave is null)
            return;

        progress = CardProgress.Of(dataSave, config);
        nameTxt.Text = config.unitName;
        cardUnit.Set(id, progress.Level, config);
        SetUpgrade();
    }

    public void SetUpgrade() => cardInfoUpgrade.Set(progress);
}
