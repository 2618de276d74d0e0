using QuorinSDK.Local;

namespace Scuffle.Playing;

/// <summary>Meets the placeholder advertisements as a player does.</summary>
public static class AdViewer
{
    extension(HeadlessHost host)
    {
        /// <summary>The full-screen advertisement that is up, if any.</summary>
        public PlaceholderAd? Ad => Scenes.FindAll<PlaceholderAd>().SingleOrDefault();

        /// <summary>Waits for one, sits through it and closes it. Its callback has run on return.</summary>
        public void WatchAd() => host.CloseAd(ad => ad.finishButton);

        /// <summary>Waits for one and closes it early. Its callback has run on return.</summary>
        public void SkipAd() => host.CloseAd(ad => ad.closeButton);

        /// <summary>Makes every full-screen request of this run fail, or succeed again. Call it once the game is home.</summary>
        public void SetAdsAvailable(bool available) =>
            LocalAdNetwork.Current.Presenter = available ? Scenes.FindAll<PlaceholderAdPresenter>().Single() : null;

        private void CloseAd(Func<PlaceholderAd, Button> button)
        {
            host.StepUntil(() => host.Ad is not null);
            host.Player.TapWhenReady(button(host.Ad!));

            // The next one takes a few frames to load.
            host.Step(3);
        }
    }
}
