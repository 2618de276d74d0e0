namespace QuorinSDK.Tests;

public sealed class LocalNetworkTests : IAdPresenter
{
    /// <summary>
    /// Belongs to the latest full-screen show. Its argument says whether the advertisement was
    /// watched to the end, which decides between reward and failure.
    /// </summary>
    private Action<bool>? close;
    private bool isBannerUp;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachStandInLoadsShowsRewardsAndPays(bool adMob)
    {
        using var host = HeadlessHost.Empty();
        LocalAdNetwork.Current.Presenter = this;
        AdsAdapter adapter = adMob
            ? new AdmobAds(Assets.Load<AdmobSettings>("Config/Publisher/AdMob"))
            : new IronSourceAds(new LevelPlaySettings { levelPlayAppKey = "key" });
        var ads = Scenes.Add(new SceneObject().With(new SceneObject().With(adapter)).Add(new AdsManager()));
        host.Advance(3);
        Assert.True(isBannerUp);

        List<bool> rewards = [];
        foreach (bool watched in (bool[])[true, false, true])
        {
            ads.ShowRewardedVideo("coin", () => rewards.Add(true), () => rewards.Add(false));
            close!(watched);
            // Gives the outcome time to arrive and the next advertisement time to load before the
            // loop shows again.
            host.Step(3);
        }

        ads.HideBanner("home");
        host.Step();
        Assert.False(isBannerUp);
        Assert.Equal([true, false, true], rewards);
        // One banner and three rewarded shows make four; the show that was not watched counts too.
        Assert.Equal(4, host.Events().Count(line => line.StartsWith("ad_impression")));
    }

    void IAdPresenter.ShowFullScreen(bool isRewarded, Action<bool> onClosed) => close = onClosed;

    void IAdPresenter.SetBannerVisible(bool visible) => isBannerUp = visible;
}
