/// <summary>The widgets that stay above whichever screen is current.</summary>
public sealed class UIExtraManager : Behaviour
{
    private const float BumpScale = 1.3f;
    private const float BumpSeconds = 0.1f;

    public required UINavigateBar navigateBar;
    public required UIResourceGroup resourceGroup;
    public required UITransitionScreen transition;
    public required UIToastScreen toast;
    public required Layout<Particles> uiCoinFlyAnimPrefab;
    public required SceneObject maskTutObj;
    public required Layout<Particles> uiStarFlyAnimPrefab;
    public required UIWaitingPanel waitingPanel;
    public required UICoinInfo coinInfo;

    public UINavigateBar NavigateBar => navigateBar;

    public UITransitionScreen TransitionScreen => transition;

    public UIResourceGroup ResourceGroup => resourceGroup;

    public UIWaitingPanel Waiting => waitingPanel;

    public static void ReachTargetEffect(SceneObject target)
    {
        // Coins can arrive faster than a bump ends. Without the stop and the reset, a bump cut off
        // at scale 1.2 would make the next one start from 1.2 and return there, leaving the icon
        // enlarged.
        target.KillTweens();
        target.LocalScale = Vector2.One;
        target.ScaleTo(BumpScale, BumpSeconds).Eased(Ease.Linear).Yoyo(2);
    }

    public void ShowHideNavigate(bool show) => navigateBar.Show(show);

    public void ShowHideResource(bool show) => resourceGroup.Object.SetActive(show);

    public void ShowToast(string message) => toast.ShowToast(message);

    public void ShowTransition() => transition.Show();

    public void HideTransition() => transition.Hide();

    public void ShowHideMaskTut(bool show) => maskTutObj.SetActive(show);

    public SceneObject? GetTarget(IconName icon) => resourceGroup.GetIconTrans(icon);

    public SceneObject? GetTargetCoinFly(IconName icon) => GetTarget(icon);

    public void PlayCoinFlyAnim(IconName icon, Action? callback = null)
    {
        var coins = uiCoinFlyAnimPrefab.Pool.Spawn(Object);
        // Runs before Play, so the counter is ready when the first coin arrives.
        coinInfo.ResetCoinBeforeAdd();
        coins.Attractor = GetTarget(icon);
        // Both handlers are attached before Play, so that no arrival or finish is missed.
        coins.Arrived += OnArrived;
        coins.Finished += OnFinished;
        coins.Play();

        void OnArrived()
        {
            // The attractor is null when the resource group has no icon for this name; the bump is
            // then skipped, but the counter still moves.
            if (coins.Attractor is { } target)
                ReachTargetEffect(target);
            coinInfo.TextEffectOnPartical();
        }

        void OnFinished()
        {
            coinInfo.EndTextEffect();
            callback?.Invoke();
            // The pool hands the same particles out again, so the handlers must come off before
            // Despawn. Otherwise the next flight would also run this one's callback.
            coins.Arrived -= OnArrived;
            coins.Finished -= OnFinished;
            coins.Despawn();
        }
    }

    // The counters start active, so that they hear of every change from the first; the screens show their own.
    protected override void OnCreate() => ShowHideResource(false);
}
