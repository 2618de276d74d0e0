/// <summary>One reward as an icon, an amount and a stamp. The popups take these from a pool.</summary>
public abstract class UIRewardItem : Behaviour
{
    private const float CountSeconds = 1.25f;
    private const float StampDelay = 1;
    private const float StampOvershoot = 1.3f;

    public required Image icon;
    public required Label amountTxt;
    public required NumberTween amountTween;
    public SceneObject? newObj;
    public SceneObject? hardObj;
    public SceneObject? bonusObj;

    /// <summary>
    /// Each stamp's resting scale, recorded the first time the stamp is touched, before any
    /// animation here has altered it.
    /// </summary>
    private readonly Dictionary<SceneObject, Vector2> extraOriginalScales = [];

    public abstract void Set(RewardData data);

    public abstract void Set(RewardData data, RewardMode mode);

    /// <summary>Also takes off the stamps of the last use.</summary>
    public virtual void SetIcon(RewardType rewardType, string iconName)
    {
        // With no atlas for the type the sprite is set to null, so a reused widget does not keep
        // the last reward's picture.
        icon.Sprite = ResourceManager.Instance.LoadSpriteAtlas($"Reward_{rewardType}")?.GetSprite(iconName);
        icon.SetNativeSize();
        SetNew(false);
        SetHard(false);
        SetBonus(false);
    }

    public void SetAmount(int amount)
    {
        // A count that is still running would write over it.
        amountTween.KillAnim();
        amountTxt.Text = $"{amount}";
    }

    /// <summary>Counts up from what the level would have paid without its mode's multiplier.</summary>
    public void SetAmountAnimate(int amount, RewardMode mode)
    {
        // Undoes the multiplier and drops the fraction: with a hard multiplier of 1.5, 100 counts
        // up from 66. In the other modes start equals amount, and the number stands still.
        int start = mode switch
        {
            RewardMode.Hard => (int)(amount / DataManager.Config.LevelHardMultiplier),
            RewardMode.Bonus => (int)(amount / DataManager.Config.LevelBonusMultiplier),
            _ => amount,
        };
        SetAmount(start);
        amountTween.AnimateNumber(start, amount, CountSeconds);
    }

    public void SetMode(RewardMode mode)
    {
        SetHard(mode is RewardMode.Hard);
        SetBonus(mode is RewardMode.Bonus);
        SetNew(mode is RewardMode.New);
    }

    public void SetNew(bool active) => SetExtra(newObj, active);

    public void SetHard(bool active) => SetExtra(hardObj, active);

    public void SetBonus(bool active) => SetExtra(bonusObj, active);

    private void SetExtra(SceneObject? obj, bool active)
    {
        // A widget may lack some of the stamps.
        if (obj is null)
            return;

        obj.SetActive(active);
        // Must come before PlayStamp, which looks up the scale recorded here and starts a new
        // sequence on the stamp.
        ResetExtraTransform(obj);
        if (active)
            PlayStamp(obj);
    }

    private void PlayStamp(SceneObject stamp)
    {
        var rest = extraOriginalScales[stamp];
        stamp.LocalScale = Vector2.Zero;
        // The stamp stays at zero for 1 s, swells past its rest and settles after 1 + 0.15 + 0.1 =
        // 1.25 s, the same time that CountSeconds gives the amount.
        stamp.Sequence()
            .AppendInterval(StampDelay)
            .Append(stamp.ScaleTo(rest * StampOvershoot, 0.15f).Eased(Ease.OutCubic))
            .Append(stamp.ScaleTo(rest, 0.1f).Eased(Ease.OutBack));
    }

    private void ResetExtraTransform(SceneObject stamp)
    {
        // A running sequence would go on changing the scale after it is restored.
        stamp.KillTweens();
        // TryAdd succeeds only the first time, when the current scale is the resting one.
        if (!extraOriginalScales.TryAdd(stamp, stamp.LocalScale))
            stamp.LocalScale = extraOriginalScales[stamp];
    }
}
