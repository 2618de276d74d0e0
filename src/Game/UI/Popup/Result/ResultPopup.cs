/// <summary>
/// What the win and the loss share: the guys, the share of the enemies beaten, the coins and the way home.
/// Each opening runs its sequence as a routine, which ends with it and so never reaches into the next.
/// </summary>
public abstract class ResultPopup : BasePopup
{
    private const float ProgressSeconds = 1;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.2f;
    private const float ContinueDelay = 2;

    public required Button continueBtn;
    public required Skeleton sg;
    public required string idleAnim;
    public required SceneObject progressRoot;
    public required Image progressFill;
    public required NumberTween progressTween;
    public required CoinFlight coinFly;

    private (int Destroyed, int Total) progress;

    protected static int LevelId => DataManager.Save.Level.levelId;

    public override void Open(object? obj)
    {
        base.Open(obj);

        // The fight goes on behind the settings, which would stick out from under the result.
        UIManager.Instance.ClosePopup<UIPopupSetting>();
        StopRoutines();
        progress = LevelController.Existing?.ProgressGameplay ?? default;
        continueBtn.SetActive(false);
        progressRoot.KillTweens();
        (progressRoot.LocalScale, progressFill.FillAmount, progressTween.Current) = (Vector2.One, 0, 0);
    }

    public void OnCoinSound() => MainGame.Sound.PlayCoinSound();

    protected static int CoinsIn(IEnumerable<RewardData> rewards) =>
        rewards.Sum(reward => reward.data is ResourceReward { resourceType: ResourceType.Coin } coins ? coins.value : 0);

    protected void ShowTitleAnim(string entrance)
    {
        sg.Play(entrance);
        sg.Queue(idleAnim, loop: true);
    }

    protected void ShowProgress()
    {
        double percent = progress.Destroyed * 100.0 / Math.Max(progress.Total, 1);
        progressTween.AnimateNumber(0, (int)percent, ProgressSeconds);
        progressRoot.Sequence()
            .Append(progressFill.FillTo((float)percent / 100, ProgressSeconds).Eased(Ease.Linear))
            .Append(progressRoot.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.OutBack))
            .Append(progressRoot.ScaleTo(1, PulseSeconds).Eased(Ease.InBack));
    }

    protected IEnumerable<Wait> ShowContinueBtn()
    {
        yield return Wait.Seconds(ContinueDelay);
        continueBtn.SetActive(true);
    }
}
