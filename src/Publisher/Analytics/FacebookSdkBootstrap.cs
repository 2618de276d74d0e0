/*
 * Starts the Facebook SDK and reports the app as activated. TryInitialize chooses the path:
 * without a valid App ID it only logs, with a started SDK it activates at once, and otherwise it
 * calls Init and leaves the activation to OnFacebookInitComplete.
 */
namespace QuorinSDK;

/// <summary>Logs in Vietnamese, the language of the publisher's team.</summary>
public static class FacebookSdkBootstrap
{
    public const string LogTag = "[QuorinSDK][Facebook]";

    public static bool IsInitialized => Client.IsInitialized;

    private static IFacebookClient Client => ServiceClients.Current.Facebook;

    /// <summary>Runs before the first scene loads.</summary>
    public static void AutoBootstrap() => TryInitialize();

    /// <summary>
    /// Each further call after a successful start sends another activation.
    /// </summary>
    public static void TryInitialize()
    {
        if (!Client.HasValidAppId)
            Log.Warning($"{LogTag} Bỏ qua khởi tạo vì App ID không hợp lệ. Hãy đặt App ID trong phần cài đặt của Facebook SDK.");
        else if (IsInitialized)
            Client.ActivateApp();
        else
            Client.Init(OnFacebookInitComplete);
    }

    private static void OnFacebookInitComplete()
    {
        // The callback alone does not prove success, so the state is read again before activating.
        if (!IsInitialized)
        {
            Log.Warning($"{LogTag} Quá trình khởi tạo đã kết thúc nhưng SDK vẫn chưa được khởi tạo.");
            return;
        }

        Client.ActivateApp();
        Log.Info($"{LogTag} SDK đã được khởi tạo. Sự kiện ứng dụng có thể mất vài phút mới hiển thị.");
    }
}
