/*
 * Tells which platform the game runs on and whether an editor hosts it.
 */
namespace QuorinSDK;

public static class GameUtils
{
    public static bool IsAndroid() => OperatingSystem.IsAndroid();

    public static bool IsIOS() => OperatingSystem.IsIOS();

    public static bool IsEditor() => ServiceClients.Current.IsEditor;
}
