/*
 * Presents advertisements whose close counts as success and whose failure to show counts as
 * failure. AfterLoad arranges, for each one loaded, that either ending clears the slot and loads
 * the next.
 */
namespace QuorinSDK;

/// <summary>A format that succeeds by being closed.</summary>
internal class AdmobInterstitials(
    AdmobAds adapter, AdUnitType type = AdUnitType.Interstitial, string revenueFormat = "Interstitial")
    : AdmobSlots(adapter, type, revenueFormat)
{
    protected override void AfterLoad(IAdMobAd ad, string? where) => WhenOver(ad, () =>
    {
        Empty(where);
        Reload(where);
    });

    protected sealed override void Present(IAdMobAd ad, string? where, Once outcome, Action? onSuccess, Action? onFail)
    {
        // Attached before Show so that no ending is missed; both share one outcome.
        ad.Closed += () => Adapter.Post(() => outcome.Run(onSuccess));
        ad.ShowFailed += () => Adapter.Post(() => outcome.Run(onFail));
        BeforeShow(ad, where);
        ad.Show();
    }

    protected virtual void BeforeShow(IAdMobAd ad, string? where) { }
}
