using com.corvane.modules.audio;

/// <summary>The iris that hides a change of scene. At its first use it shows the boot splash instead.</summary>
public sealed class UITransitionScreen : BaseScreen
{
    private const float HoldSeconds = 1;
    private const string Whoosh = "UI/whoosh";

    public required Widget mask;
    public required SceneObject oldTransObj;
    public Vector2 targetOutSizeDelta = new(4000);
    public Vector2 targetInSizeDelta;
    public float transitionTime = 0.45f;

    private int count;
    private bool isCovering;

    public async Task TransitionIn()
    {
        Show();
        isCovering = true;
        if (count == 0)
        {
            oldTransObj.SetActive(true);
            return;
        }

        SetIris(targetOutSizeDelta);
        MoveIris(targetInSizeDelta);
        await Delay(transitionTime + HoldSeconds);
    }

    public async Task HideAsync()
    {
        if (count > 0)
        {
            await TransitionOut();
            return;
        }

        count = 1;
        await Delay(HoldSeconds);
        oldTransObj.SetActive(false);
        Hide();
    }

    /// <summary>Completes as the iris starts to open.</summary>
    public async Task TransitionOut()
    {
        isCovering = false;
        SetIris(targetInSizeDelta);
        await Delay(transitionTime);

        // The next change of scene may have begun during the wait.
        if (!isCovering)
            MoveIris(targetOutSizeDelta).OnComplete(Hide);
    }

    private void SetIris(Vector2 size)
    {
        mask.KillTweens();
        mask.SizeDelta = size;
    }

    private Tween MoveIris(Vector2 size)
    {
        AudioController.Instance.PlaySound(Whoosh);
        return mask.ResizeTo(size, transitionTime).Eased(Ease.Linear).Unscaled();
    }
}
