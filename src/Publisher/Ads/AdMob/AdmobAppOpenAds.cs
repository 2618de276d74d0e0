namespace QuorinSDK;

/// <summary>An interstitial that goes stale.</summary>
internal sealed class AdmobAppOpenAds(AdmobAds adapter) : AdmobInterstitials(adapter, AdUnitType.AppOpen, "AppOpenAd")
{
    private const int AppOpenTimeoutHours = 4;

    protected override string NotReadyReason => "reason=not_ready_or_expired";

    protected override void BeforeLoad(string? where) => Empty(where);

    protected override DateTime? Expiry() => Time.UtcNow.AddHours(AppOpenTimeoutHours);

    protected override string MessageOf(AdError? error) => error?.Message ?? AdmobReports.Unknown;

    // A second load on top of the one that every close starts: whichever ends last keeps the slot.
    protected override void BeforeShow(IAdMobAd ad, string? where) => WhenOver(ad, () => Reload(where));
}
