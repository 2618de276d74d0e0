/*
 * Presents a won level: title, progress, rewards one by one, coins, then the buttons. Open
 * prepares the state and starts ShowDelay, which runs the whole sequence. The rewards are in the
 * save already, so the popup only displays them, except that a watched advertisement grants the
 * same text a second time. OnNext and OnContinue lead on to the next level or home.
 */
using com.corvane.modules.audio;

public sealed class UIPopupWin : ResultPopup
{
    private const float LongBeat = 0.3f;
    private const float ShortBeat = 0.1f;
    private const float AppearSeconds = 0.35f;
    /// <summary>
    /// The square of a length of 0.01, below which a scale counts as nothing.
    /// </summary>
    private const float VanishedScaleSquared = 0.0001f;

    public required SceneObject rewardHolder;
    public required Button btnX2RewardAds;
    public required Button nextBtn;
    public required string winAnim;
    public required SceneObject tutHand;

    private readonly RewardShelf rewardItems = new();
    private string stringReward = "";
    private List<RewardData> rewards = [];
    private LevelMode levelMode;

    /// <summary>
    /// Grows the target from nothing to the scale it has now. A target found at almost zero, as
    /// when its last growth had barely begun, grows to full size instead, or it would stay
    /// invisible.
    /// </summary>
    public static void PlayRewardAppearAnim(SceneObject? target)
    {
        if (target is null)
            return;

        // Stopped before the scale is read, so no older tween goes on changing it.
        target.KillTweens();
        var rest = target.LocalScale.LengthSquared() < VanishedScaleSquared ? Vector2.One : target.LocalScale;
        target.LocalScale = Vector2.Zero;
        target.ScaleTo(rest, AppearSeconds).Eased(Ease.OutBack).Unscaled();
    }

    /// <param name="obj">The reward text, which has been granted once already.</param>
    public override void Open(object? obj)
    {
        base.Open(obj);
        stringReward = obj as string ?? "";
        rewards = RewardShelf.Parse(stringReward);
        levelMode = MainGame.Instance.LevelMode;
        // Widgets of an earlier win would otherwise stand beside the new ones.
        rewardItems.Clear();
        nextBtn.SetActive(false);
        btnX2RewardAds.SetActive(false);
        // The save holds the coins already, so the counter is wound back now and catches up when
        // they fly.
        coinFly.Withhold(CoinsIn(rewards));
        MainGame.Sound.PlayWinSound();
        StartRoutine(ShowDelay());
    }

    /// <summary>
    /// Passes no failure callback: without a success, the popup and its rewards stay as they are.
    /// </summary>
    public void OnX2RewardAds() => RewardedAd.Request(AnalyticsEventInGame.PlacementX2Reward, OnX2RewardAdsSuccess);

    public void OnNext()
    {
        MainGame.Instance.NextLevel();
        Close();
    }

    public void OnContinue()
    {
        GoHome();
        DoneTut();
    }

    protected override void OnCreate() => btnX2RewardAds.Clicked += OnX2RewardAds;

    protected override void OnDisable() => rewardItems.Clear();

    private static void DoneTut() => TutorialManager.Instance.MarkDone(TutorialID.Tut_Win_Continue);

    private void GoHome()
    {
        // The win has moved the player on already.
        MainGame.Instance.ReturnHome(LevelId - 1);
        Close();
    }

    /// <summary>
    /// With three rewards, progress starts at 0.3 seconds, the rewards appear from 0.6, the coins
    /// fly at 1.0, and the advertisement button is decided at 1.1. Continue and next follow at 3.1.
    /// </summary>
    private IEnumerable<Wait> ShowDelay()
    {
        ShowTitleAnim(winAnim);
        yield return Wait.Seconds(LongBeat);
        ShowProgress();
        yield return Wait.Seconds(LongBeat);
        if (rewards.Count == 0)
        {
            // Only closing would leave the player on a finished battlefield.
            GoHome();
            yield break;
        }

        foreach (var reward in rewards)
        {
            ShowReward(reward);
            yield return Wait.Seconds(ShortBeat);
        }

        yield return Wait.Seconds(ShortBeat);
        coinFly.Play();
        ShowTut();
        yield return Wait.Seconds(ShortBeat);
        ShowButtonAds();
        // Runs the shared routine inside this one, so that the next button waits for the continue
        // button.
        foreach (var wait in ShowContinueBtn())
            yield return wait;
        nextBtn.SetActive(true);
    }

    private void ShowReward(RewardData reward)
    {
        var widget = rewardItems.Add(reward, rewardHolder);
        widget.Set(reward, StampOf(reward));
        PlayRewardAppearAnim(widget.Object);
        AudioController.Instance.PlaySound("UI/pop");
    }

    /// <summary>
    /// Coins from a hard level are stamped Hard, while a new unit from the same level is stamped
    /// New. The level's mode marks resources only.
    /// </summary>
    private RewardMode StampOf(RewardData reward) => (reward.data, levelMode) switch
    {
        (ResourceReward, LevelMode.Hard) => RewardMode.Hard,
        (ResourceReward, LevelMode.Bonus) => RewardMode.Bonus,
        (UnitReward unit, _) when DataManager.Save.Unit.IsUnitNew(unit.id) => RewardMode.New,
        _ => RewardMode.None,
    };

    private void ShowTut() => tutHand.SetActive(TutorialID.Tut_Win_Continue.IsDue);

    private void ShowButtonAds() => btnX2RewardAds.SetActive(AdsRulesInGame.Instance.IsShowX2RewardAds(LevelId));

    private void OnX2RewardAdsSuccess()
    {
        MainGame.Instance.ReceiveReward(stringReward);
        // After the second grant the counter is wound back by that grant alone: with 50 coins won,
        // it climbs by another 50. This must come before the loop below doubles the entries, or
        // 100 would be withheld.
        coinFly.Withhold(CoinsIn(rewards));
        coinFly.Play();
        // Taken away so that the doubling can't be asked for again.
        btnX2RewardAds.SetActive(false);
        foreach (var (reward, widget) in rewardItems.Items)
        {
            reward.data?.Multiply(2);
            widget.Set(reward);
            // A widget still growing would pass its half-grown scale to the animation as its final
            // size.
            widget.Object.LocalScale = Vector2.One;
            PlayRewardAppearAnim(widget.Object);
        }
    }
}
