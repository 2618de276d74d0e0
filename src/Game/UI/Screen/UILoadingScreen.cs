/// <summary>Fills its bar while start-up runs, then loads the main scene; or says why start-up failed.</summary>
public sealed class UILoadingScreen : BaseScreen
{
    private const int LongestCause = 160;

    public required SceneObject holder;
    public required AudioListener audioListener;
    public required Image loadingBarImg;
    public required Label percentTxt;

    /// <summary>The bar with its trimmings, which give way to <see cref="failureObj"/>.</summary>
    public required SceneObject progressObj;
    public required SceneObject failureObj;
    public required Label failureTxt;
    public float timeLoading = 2;

    /// <summary>
    /// True from the call of Loading until the bar is full and onDone has returned. It holds back
    /// the main scene, so a quick start-up still shows the whole bar.
    /// </summary>
    private bool isLoading;

    private static bool IsGameReady => GameManager.Instance is { IsGameInitDone: true };

    private static Exception? Failure => GameManager.Instance?.StartUpFailure;

    public void Loading(Action? onDone)
    {
        // Must be set before OnLoadingDone starts, or a game that is already initialised would
        // pass the wait without the bar.
        isLoading = true;
        Run(OnLoadingDone);
        StartRoutine(FillBar(onDone));
    }

    public override void Hide() => holder.SetActive(false);

    protected override void OnFirstFrame() => Loading(null);

    private async Task OnLoadingDone()
    {
        // A failure ends the wait at once, even with the bar half full; success needs both the
        // game and the bar to be done.
        await Until(() => Failure is not null || (IsGameReady && !isLoading));
        if (Failure is { } failure)
        {
            ShowFailure(failure);
            return;
        }

        await NextFrame();
        // Hide is handed over as a callback, so the screen stays up until the scene loader calls
        // it.
        MonoScene.Instance.LoadMainScene(Hide);
        QuorinAnalytics.LogCompleteLoading();
    }

    private IEnumerable<Wait> FillBar(Action? onDone)
    {
        QuorinAnalytics.LogStartLoading();
        loadingBarImg.FillAmount = 0;
        // With timeLoading at 2, half a second of frames fills a quarter of the bar. At zero the
        // loop is skipped and the bar stays empty.
        for (float progress = 0; progress < timeLoading;)
        {
            progress += Time.Delta;
            loadingBarImg.FillAmount = progress / timeLoading;
            percentTxt.Text = $"{loadingBarImg.FillAmount * 100:F0}%";
            yield return Wait.NextFrame;
        }

        audioListener.Enabled = false;
        yield return Wait.EndOfFrame;
        onDone?.Invoke();
        // Cleared last, so the main scene cannot start loading before the callback has finished.
        isLoading = false;
    }

    private void ShowFailure(Exception failure)
    {
        // The failure may arrive while the bar is still filling; left running, FillBar would carry
        // on and call onDone.
        StopRoutines();
        progressObj.SetActive(false);
        percentTxt.SetActive(false);
        // Only a message longer than 160 characters is cut, and then gains three dots.
        string cause = failure.Message.Length > LongestCause ? failure.Message[..LongestCause] + "..." : failure.Message;
        failureTxt.Text = $"The game could not start.\n{cause}\nYour progress is safe.";
        failureObj.SetActive(true);
    }
}
