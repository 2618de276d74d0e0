/// <summary>The chest that offers coins for an advertisement. It also runs down the wait between two of them.</summary>
public sealed class UIButtonCoinAds : UIButtonHomeScreen
{
    public required Image icon;
    public required Sprite waitSprite;
    public required Sprite readySprite;
    public required Skeleton iconSg;
    public required string openAnim;
    public required string closeAnim;
    public required Label timerTxt;
    public required Image timerBg;
    public required Sprite bgWait;
    public required Sprite bgReady;
    public required SceneObject glowVfx;
    public required SceneObject vfxHolder;

    /// <summary>
    /// The state last drawn, not the truth, which is the saved countdown. It starts false, so a
    /// countdown already at 0 switches the chest to ready on the first tick.
    /// </summary>
    private bool isReady;

    private static CoinAdsSave CoinAdsSave => DataManager.Save.CoinAds;

    public override void ShowCondition() =>
        Object.SetActive(DataManager.Save.Level.levelId > DataManager.Config.CoinAdsShowAtLevel);

    public override void OnClick()
    {
        if (CoinAdsSave.secondCountDown > 0)
            Refusal.Show($"You can watch an Ads again in {CoinAdsSave.secondCountDown} seconds", Object);
        else
            UIManager.Instance.ShowPopup<UIPopupCoinAds>().Forget();
    }

    protected override void OnCreate() => this.RegisterListener(EventID.Watch_Coin_Ads_Success, OnWatchCoinAdsSuccess);

    /// <summary>
    /// Starts the loop for the current state whenever the button is enabled; UpdateVisual restarts
    /// it only on a change.
    /// </summary>
    protected override void OnEnable() => Animate();

    protected override void OnDestroy()
    {
        this.RemoveListener(EventID.Watch_Coin_Ads_Success, OnWatchCoinAdsSuccess);
        // The tick belongs to TickManager, so it would go on calling a destroyed button if the
        // handler stayed.
        TickManager.CoinAdsTick?.Action -= OnCoinAdsTick;
    }

    protected override void OnFirstFrame()
    {
        if (TickManager.CoinAdsTick is not { } tick)
            return;

        tick.Action += OnCoinAdsTick;
        tick.Register();
    }

    private void OnWatchCoinAdsSuccess(object? obj)
    {
        // Restarts the wait in the save, then redraws at once instead of leaving the chest open
        // until the next tick.
        CoinAdsSave.secondCountDown = DataManager.Config.CoinAdsSecondCountDown;
        ShowTimer();
        UpdateVisual();
    }

    private void OnCoinAdsTick()
    {
        // The countdown moves first, so the chest opens on the very tick that reaches 0.
        UpdateTimer();
        UpdateVisual();
    }

    private void UpdateTimer()
    {
        // Each tick takes one off and the result stays at 0 or above. It is written to the save
        // data, which OnClick reads to refuse an early press.
        CoinAdsSave.secondCountDown = Math.Max(0, CoinAdsSave.secondCountDown - 1);
        ShowTimer();
    }

    private void Animate() => iconSg.Play(isReady ? openAnim : closeAnim, loop: true);

    private void ShowTimer() =>
        timerTxt.Text = CoinAdsSave.secondCountDown > 0 ? TimeSpan.FromSeconds(CoinAdsSave.secondCountDown).Show() : "00m:00s";

    private void UpdateVisual()
    {
        // The comparison with 0 binds first: the method leaves if the drawn state equals
        // "countdown is over". With 5 left and the chest drawn ready, true differs from false and
        // the look is switched.
        if (isReady == CoinAdsSave.secondCountDown <= 0)
            return;

        // Must precede Animate, which picks the animation from this flag.
        isReady = !isReady;
        Animate();
        (icon.Sprite, timerBg.Sprite) = isReady ? (readySprite, bgReady) : (waitSprite, bgWait);
        glowVfx.SetActive(isReady);
        vfxHolder.SetActive(isReady);
    }
}
