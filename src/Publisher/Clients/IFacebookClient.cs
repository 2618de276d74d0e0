/*
 * Contract for starting Facebook once and reporting the app's activation.
 */
namespace QuorinSDK.Clients;

public interface IFacebookClient
{
    bool HasValidAppId { get; }

    bool IsInitialized { get; }

    void Init(Action onComplete);

    void ActivateApp();
}
