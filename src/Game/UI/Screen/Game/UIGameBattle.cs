/*
 * Stages a battle on the screen. Init stores the game screen and subscribes to health updates.
 * Show resets the bars and starts the ShowFightEffect routine, which plays the intro, turns on the
 * health bars and posts Battle_Fight. OnUpdateHP moves the bars, OnFinishCombat brings in the end
 * banner, and OnDoneAnimFinish folds it away and calls back.
 */
using com.corvane.modules.audio;

/// <summary>The third phase of a level: the fight intro, the two health bars and the end banner.</summary>
public sealed class UIGameBattle : Behaviour
{
    public const string StartClip = "Fight_Start";
    public const string EndClip = "Fight_End";

    private const float StareDownSeconds = 0.5f;
    private const float TrailSeconds = 0.8f;
    private const float BannerInSeconds = 0.4f;
    private const float BannerOutSeconds = 0.3f;

    /// <summary>
    /// Full width and no height: the folded state of a banner band.
    /// </summary>
    private static readonly Vector2 Flat = Vector2.UnitX;

    public required SceneObject hpGroup;
    public required Image allyHealthImg;
    public required Image allyHP_Fake;
    public required Image enemyHealthImg;
    public required Image enemyHP_Fake;
    public required SceneObject fightGroup;

    /// <summary>The events of its clips are the names of sounds.</summary>
    public required Animator fightAnim;
    public required Pool<UIGameBattleUnit> avatarPool;
    public required SceneObject buleHolder;
    public required SceneObject redHolder;
    public required SceneObject finishGroup;
    public required SceneObject topRT;
    public required SceneObject botRT;

    private UIGameScreen? gameScreen;
    private Tween allyHpTween;
    private Tween enemyHpTween;

    public void Init(UIGameScreen gameScreen)
    {
        this.gameScreen = gameScreen;
        this.RegisterListener(EventID.Update_HP, OnUpdateHP);
    }

    public void Show()
    {
        // A trail left from the last battle would go on changing the refilled bars.
        StopTrails();
        allyHealthImg.FillAmount = allyHP_Fake.FillAmount = enemyHealthImg.FillAmount = enemyHP_Fake.FillAmount = 1;
        finishGroup.SetActive(false);
        hpGroup.SetActive(false);
        // Ends an intro that is still running, so that two never play at once.
        StopRoutines();
        StartRoutine(ShowFightEffect());
    }

    public void OnUpdateHP(object? obj)
    {
        if (obj is not (float allies, float enemies))
            return;

        (allyHealthImg.FillAmount, enemyHealthImg.FillAmount) = (allies, enemies);
        StopTrails();
        // The real bar jumps at once and the fake one follows: after a drop from 1 to 0.6, the
        // trail takes 0.8 s to arrive.
        allyHpTween = allyHP_Fake.FillTo(allies, TrailSeconds);
        enemyHpTween = enemyHP_Fake.FillTo(enemies, TrailSeconds);
    }

    public void OnFinishCombat()
    {
        finishGroup.SetActive(true);
        hpGroup.SetActive(false);
        ScaleBands(Flat, Vector2.One, BannerInSeconds, Ease.OutBack);
    }

    public void OnDoneAnimFinish(Action? onDone = null) =>
        ScaleBands(Vector2.One, Flat, BannerOutSeconds, Ease.InBack).OnComplete(() =>
        {
            // Hidden only once the bands are folded, and before onDone runs.
            finishGroup.SetActive(false);
            onDone?.Invoke();
        });

    public void ShowAvatars()
    {
        // Without this, a second call would show each avatar twice.
        ClearAvatars();
        foreach (int id in LevelController.Dude.GetIdUnits().Where(id => id >= 0))
            SpawnAvatar(UnitType.Dude, id);
        // While no row is chosen, no enemies are shown.
        foreach (var group in gameScreen?.ChosenRow?.unitDatas ?? [])
            SpawnAvatar(group.unitType, group.id);
    }

    public void SpawnAvatar(UnitType type, int id) =>
        avatarPool.Spawn(type is UnitType.Dude ? buleHolder : redHolder).Set(type, id);

    public void ClearAvatars() => avatarPool.DespawnAll();

    protected override void OnDestroy() => this.RemoveListener(EventID.Update_HP, OnUpdateHP);

    // A routine, so that leaving or replaying the level ends it before it can start the next battle's fight.
    private IEnumerable<Wait> ShowFightEffect()
    {
        fightAnim.SetToSetupPose();
        fightGroup.SetActive(true);
        ShowAvatars();
        yield return Wait.NextFrame;

        // QueueClip returns the clip's length, so a clip of 1 s gives a wait of 1.5 s before the
        // camera moves.
        yield return Wait.Seconds(QueueClip(StartClip) + StareDownSeconds);
        MainGame.Cam.OnFight();
        yield return Wait.Seconds(QueueClip(EndClip));

        fightGroup.SetActive(false);
        // The bars are up before listeners learn that the fight has begun.
        hpGroup.SetActive(true);
        this.PostEvent(EventID.Battle_Fight);
        ClearAvatars();
    }

    /// <returns>Its length.</returns>
    private float QueueClip(string name)
    {
        var entry = fightAnim.Queue(name);
        // Attached to this one queued entry, so handlers do not pile up on the animator from
        // battle to battle.
        entry.Event += static (_, sound) => AudioController.Instance.PlaySound(sound);
        return entry.Clip.Length;
    }

    private void StopTrails()
    {
        allyHpTween.Kill();
        enemyHpTween.Kill();
    }

    private Tween ScaleBands(Vector2 from, Vector2 to, float seconds, Ease ease)
    {
        // Stops a banner that is still moving, so that two sequences do not scale the same bands.
        KillTweens();
        topRT.LocalScale = botRT.LocalScale = from;
        // Being unscaled, it keeps its pace when the game's time is slowed or stopped.
        return this.Sequence()
            .Append(topRT.ScaleTo(to, seconds).Eased(ease))
            .Join(botRT.ScaleTo(to, seconds).Eased(ease))
            .Unscaled();
    }
}
