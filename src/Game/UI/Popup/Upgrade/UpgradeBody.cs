/// <summary>The inside of an upgrade popup: it shows one card, and turns its spare copies into a level.</summary>
public abstract class UpgradeBody : Behaviour
{
    public required Label nameTxt;
    public required Label descTxt;
    public required UICardInfoUpgrade cardInfoUpgrade;
    public required Particles upgradeVfx;
    public required SceneObject cardAnimTarget;
    public required Color statHighlightColor;
    public required float cardScaleUpFactor;
    public float cardScaleUpDuration = 0.12f;
    public float cardScaleDownDuration = 0.18f;
    public float statTweenDuration = 0.35f;

    private readonly List<(Label Text, Color Color, int Value)> counting = [];
    private Tween upgradeSequence;

    public bool IsMaxLevel => Progress.IsMax;

    /// <summary>As the record has it now.</summary>
    protected abstract CardProgress Progress { get; }

    public void SetUpgrade() => cardInfoUpgrade.Set(Progress);

    public bool IsCanUpgradeByAds() =>
        Progress.IsNearlyThere
        && DataManager.Save.Tut.IsTutDone(TutorialID.Tut_Upgrade)
        && AdsRulesInGame.Instance.IsShowUpgradeAds(DataManager.Save.Level.levelId);

    public void OnUpgrade()
    {
        if (Progress is not { CanUpgrade: true, Cost: { } cost, Level: var oldLevel })
        {
            Refusal.Show("Not enough cards to upgrade", cardInfoUpgrade.Object);
            return;
        }

        SaveUpgrade(oldLevel, cost);
        Refresh();
        PlayUpgradeCardAnimation(oldLevel, Progress.Level);
        UIManager.Extra.ShowToast("Upgrade success!");
        MainGame.Sound.PlayUpgradeCardSound();
    }

    protected override void OnDisable()
    {
        EndAnimation();
        upgradeVfx.Clear();
    }

    protected void Refresh()
    {
        EndAnimation();
        SetInfo();
        SetUpgrade();
    }

    /// <summary>Counts a text up in the highlight colour.</summary>
    protected Tween Count(Label text, int from, int to)
    {
        counting.Add((text, text.Color, to));
        (text.Text, text.Color) = ($"{from}", statHighlightColor);
        return this.TweenValue(from, to, statTweenDuration, value => text.Text = $"{(int)MathF.Round(value)}")
            .Eased(Ease.OutCubic);
    }

    protected abstract void SetInfo();

    /// <summary>Takes the cards, raises the level from the one shown, and writes the record.</summary>
    protected abstract void SaveUpgrade(int level, int cost);

    /// <summary>Adds to the sequence whatever differs between the levels.</summary>
    protected abstract void AnimateGains(Tween sequence, int oldLevel, int newLevel);

    private void PlayUpgradeCardAnimation(int oldLevel, int newLevel)
    {
        upgradeVfx.Clear();
        upgradeVfx.Play();
        upgradeSequence = this.Sequence();
        AnimateGains(upgradeSequence, oldLevel, newLevel);
        upgradeSequence
            .Append(cardAnimTarget.ScaleTo(cardScaleUpFactor, cardScaleUpDuration).Eased(Ease.OutBack))
            .Append(cardAnimTarget.ScaleTo(1, cardScaleDownDuration).Eased(Ease.InOutSine))
            .OnComplete(EndAnimation);
    }

    // Also when it is cut short: a second upgrade must not take the highlight and the swollen card for their resting state.
    private void EndAnimation()
    {
        upgradeSequence.Kill();
        cardAnimTarget.LocalScale = Vector2.One;
        foreach (var (text, color, value) in counting)
            (text.Text, text.Color) = ($"{value}", color);
        counting.Clear();
    }
}
