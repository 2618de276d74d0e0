namespace QuorinSDK.Local;

/// <summary>Draws the placeholders that the stand-in networks show. Called on the main thread.</summary>
public interface IAdPresenter
{
    /// <param name="onClosed">Told whether the player watched to the end.</param>
    void ShowFullScreen(bool isRewarded, Action<bool> onClosed);

    void SetBannerVisible(bool visible);
}
