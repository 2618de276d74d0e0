namespace QuorinSDK;

/// <summary>One show of an ad object. The object is used again, so the show takes its handlers off when it ends.</summary>
internal sealed class LevelPlayShow(ILevelPlayFullScreenAd ad, bool isRewarded, Action onSuccess, Action onFail, Action reload)
{
    private readonly Once outcome = new();
    private readonly Once ending = new();

    public void Start(string? where)
    {
        ad.Closed += OnClosed;
        ad.DisplayFailed += OnDisplayFailed;
        if (isRewarded)
        {
            ad.Rewarded += OnRewarded;
            AdsRules.BeginInterstitialCappingPause();
        }

        try
        {
            ad.Show(where);
        }
        catch
        {
            // The caller learns of it from the exception.
            End(callback: null);
            throw;
        }
    }

    private void OnRewarded() => outcome.Run(onSuccess);

    private void OnClosed() => End(isRewarded ? onFail : onSuccess);

    private void OnDisplayFailed() => End(onFail);

    private void End(Action? callback)
    {
        if (!ending.TryTake())
            return;

        ad.Closed -= OnClosed;
        ad.DisplayFailed -= OnDisplayFailed;
        ad.Rewarded -= OnRewarded;
        if (isRewarded)
            AdsRules.EndInterstitialCappingPause();
        outcome.Run(callback);
        reload();
    }
}
