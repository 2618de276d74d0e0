using QuorinSDK.Local;

/// <summary>Puts the stand-in networks' advertisements on the screen, through every scene.</summary>
public sealed class PlaceholderAdPresenter : Behaviour, IAdPresenter
{
    /// <summary>Builds the card, for a rewarded advertisement or not.</summary>
    public required Func<bool, PlaceholderAd> buildCard;
    public required Widget banner;

    public void ShowFullScreen(bool isRewarded, Action<bool> onClosed)
    {
        var card = buildCard(isRewarded);
        card.Closed += onClosed;
        card.Object.SetParent(Object);
    }

    public void SetBannerVisible(bool visible)
    {
        Display.ReservedBottom = visible ? banner.Size.Y : 0;
        banner.SetActive(visible);
    }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        LocalAdNetwork.Current.Presenter = this;
    }
}
