/// <summary>The first scene's objects for advertising, analytics and remote configuration for the whole run.</summary>
internal static class PublisherServices
{
    // In order of creation: Firebase drops events until it has started, and the networks need their screen.
    public static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject(nameof(FirebaseUtils)).With(new FirebaseUtils());
        yield return new SceneObject(nameof(FirebaseRemoteConfigUtils)).With(new FirebaseRemoteConfigUtils());
        yield return AdPlaceholders.Presenter();
        yield return Ads();
    }

    private static SceneObject Ads()
    {
        // The banner belongs to the loading screen. Delayed, it would come up just after the home screen has hidden it.
        var ads = new SceneObject(nameof(AdsManager)).With(
            new AdsManager { showBannerDelaySeconds = 0 },
            new SceneObject(nameof(AdmobAds)).With(new AdmobAds(Assets.Load<AdmobSettings>("Config/Publisher/AdMob"))));
        return PublisherSettings.Current.showAdsTester ? ads.With(new SceneObject(nameof(AdsTester)).With(new AdsTester())) : ads;
    }
}
