/// <summary>The counter of the meat that is left for spawning.</summary>
public sealed class UIMeatInfo : Behaviour
{
    private const float PulseScale = 1.15f;
    private const float PulseSeconds = 0.3f;
    private const float ShakeDegrees = -15;
    private const int ShakeVibrato = 10;
    private const int Shakes = 3;

    public required Label amountTxt;
    public required Image icon;
    public required Button btnRewardAds;
    public required Pool<UIEffectSubtract> effectPool;
    public required SceneObject effectHolder;

    private Tween seq;

    public int Value
    {
        get;
        // Storing and printing go together, so the label can't lag behind. Effects are not played
        // here; callers start them separately.
        set => SetText(field = value);
    }

    public void SetText(int amount) => amountTxt.Text = $"{amount}";

    public void Show(bool show)
    {
        Object.SetActive(show);
        // Runs on showing as well as hiding, so effects left from before neither linger nor
        // reappear, and any highlight ends.
        effectPool.DespawnAll();
        Unhighlight();
    }

    public void ShowEffectSub(int amount) => SpawnEffect().Show(amount);

    public void ShowAddEffect(int amount) => SpawnEffect().ShowAddEffect(amount);

    /// <summary>Lifts the counter above a popup's shade and pulses its icon.</summary>
    public void Highlight()
    {
        // The pulse loops until it is killed, so a second call must stop the first or both would
        // drive the icon.
        StopPulse();
        Object.Sorting = UISorting.Highlighted;
        seq = this.Sequence()
            .Append(icon.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.InOutSine))
            .Append(icon.ShakeRotation(ShakeDegrees, PulseSeconds, ShakeVibrato).Eased(Ease.InOutSine).Yoyo(Shakes))
            .Loop();
    }

    public void Unhighlight()
    {
        // Without a sorting of its own the counter drops back from above the shade.
        Object.Sorting = null;
        StopPulse();
    }

    public void CheckShowRewardAds() =>
        btnRewardAds.SetActive(AdsRulesInGame.Instance.IsShowRewardMeatAds(DataManager.Save.Level.levelId));

    /// <summary>Does nothing: the spawn panel makes the offer of more meat.</summary>
    public void OnRewardAds() { }

    protected override void OnCreate() => btnRewardAds.Clicked += OnRewardAds;

    private UIEffectSubtract SpawnEffect()
    {
        var effect = effectPool.Spawn(effectHolder);
        // Effects are reused, and one that already has a handler keeps it. A finished effect
        // returns itself to the pool.
        effect.OnHide ??= effect.Object.Despawn;
        return effect;
    }

    private void StopPulse()
    {
        // Killing the tween leaves the icon wherever the pulse had got to, so scale and rotation
        // are put back by hand.
        seq.Kill();
        (icon.LocalScale, icon.LocalRotation) = (Vector2.One, 0);
    }
}
