/*
 * Asks the GameAnalytics client to initialize unless it says that it was already asked, in which
 * case nothing is called or logged. The log line shows that the request was made, not that it
 * succeeded.
 */
using System.Runtime.InteropServices;

namespace QuorinSDK;

/// <summary>Logs in Vietnamese, the language of the publisher's team.</summary>
public static class GameAnalyticsSdkBootstrap
{
    public const string LogTag = "[QuorinSDK][GameAnalytics]";

    public static void AutoInitializeAfterFirstScene() => TryInitialize();

    public static void TryInitialize()
    {
        var client = ServiceClients.Current.GameAnalytics;
        if (client.WasAskedToInitialize)
            return;

        client.Initialize();
        Log.Info($"{LogTag} Đã gọi khởi tạo. Nền tảng: {RuntimeInformation.RuntimeIdentifier}.");
    }
}
