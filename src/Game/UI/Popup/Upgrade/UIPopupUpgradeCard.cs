/// <summary>
/// Runs the upgrade popup for a unit's card and lays the upgrade lesson over it. Open fills the
/// card before ShowTut asks about its level, and OnUpgrade then shows the second hand if the lesson
/// is on. The field isInTut carries that state between the calls.
/// </summary>
public sealed class UIPopupUpgradeCard : UpgradePopup<UICollectCardUnit>
{
    private const float TutorialDelay = 0.25f;

    public required UIUpgradeCardUnit cardUnit;

    /// <summary>Where the tutorial's hand points at the upgrade button.</summary>
    public required SceneObject handTut_1;

    /// <summary>The hand that then shows the way out.</summary>
    public required SceneObject handTut_2;
    private bool isInTut;

    protected override UpgradeBody Body => cardUnit;

    public override void Open(object? obj)
    {
        base.Open(obj);
        ShowTut();
    }

    public override void Close()
    {
        base.Close();
        isInTut = false;
    }

    public override void OnUpgrade()
    {
        base.OnUpgrade();
        CheckDoneTut();
    }

    protected override void SetBody(UICollectCardUnit card) => cardUnit.Set(card.Id, card.Level, card.Config);

    private void ShowTut()
    {
        isInTut = false;
        CheckDoneTut();
        // At the top level there is no upgrade left for the hand to point at.
        if (!TutorialID.Tut_Upgrade.IsDue || cardUnit.IsMaxLevel)
            return;

        isInTut = true;
        var step = new TutorialHighlightClickStep(btnUpgrade, handTut_1);
        TutorialManager.Instance.ShowTut(TutorialID.Tut_Upgrade, [step], TutorialDelay);
    }

    private void CheckDoneTut()
    {
        // Open gets here with isInTut false, which hides a hand left from the last showing.
        handTut_2.SetActive(isInTut);
        TutorialManager.Instance.MarkDone(TutorialID.Tut_Squad);
    }
}
