/*
 * Plays the Facebook client, journalling just the app's activation.
 */
namespace QuorinSDK.Local;

internal sealed class LocalFacebook(AnalyticsJournal journal) : IFacebookClient
{
    /// <summary>A stand-in needs none.</summary>
    public bool HasValidAppId => true;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Calls back before returning, with IsInitialized already true.
    /// </summary>
    public void Init(Action onComplete)
    {
        IsInitialized = true;
        onComplete();
    }

    public void ActivateApp() => journal.Write("facebook", "activate_app");
}
