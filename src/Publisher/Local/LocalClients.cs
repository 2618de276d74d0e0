/*
 * Builds the default set of clients for a run.
 */
namespace QuorinSDK.Local;

/// <summary>Stand-ins for every outside service. None of them contacts a network.</summary>
internal static class LocalClients
{
    public static ServiceClients Create()
    {
        string folder = Runtime.Current.Host.DataFolder;
        // One journal serves all four analytics clients, so their lines share a file in call
        // order. Likewise both ad clients get the same LocalAdNetwork and compete for one screen.
        var journal = new AnalyticsJournal(folder);
        return new ServiceClients(
            new LocalAdMob(LocalAdNetwork.Current),
            new LocalLevelPlay(LocalAdNetwork.Current),
            new LocalFirebase(journal, new LocalRemoteConfig(folder)),
            new LocalAppsFlyer(journal),
            new LocalGameAnalytics(journal),
            new LocalFacebook(journal));
    }
}
