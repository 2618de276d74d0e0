/// <summary>A card's progress towards its next level.</summary>
public sealed class UICardInfoUpgrade : Behaviour
{
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.3f;

    public required Image progressFill;
    public required Label progressTxt;
    public required SceneObject upObj;
    private Tween upTween;

    public void Set(CardProgress progress)
    {
        // A missing cost means that there is no next level to pay for.
        if (progress.Cost is { } cost)
            Set(progress.Cards, cost);
        else
            SetMax();
    }

    public void Set(int amountCard, int upgradeCost)
    {
        // The cast keeps this from being an integer division: 3 of 10 cards gives 0.3 instead of
        // 0.
        progressFill.FillAmount = (float)amountCard / upgradeCost;
        progressTxt.Text = $"{amountCard}/{upgradeCost}";
        // Having exactly enough counts: 5 of 5 gives 1 and starts the pulse.
        if (progressFill.FillAmount >= 1)
            ShowUpgradeAnim();
        else
            KillAnim();
    }

    public void SetMax()
    {
        progressFill.FillAmount = 1;
        progressTxt.Text = "MAX";
        KillAnim();
    }

    public void ShowUpgradeAnim()
    {
        // Set may run again during a pulse. Ending the old one first keeps two tweens off the same
        // object and starts from normal size.
        KillAnim();
        upObj.SetActive(true);
        upTween = upObj.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.Linear).Yoyo();
    }

    public void KillAnim()
    {
        upTween.Kill();
        // The tween may be stopped anywhere between 1 and 1.2, so the scale is put back by hand.
        upObj.LocalScale = Vector2.One;
        upObj.SetActive(false);
    }
}
