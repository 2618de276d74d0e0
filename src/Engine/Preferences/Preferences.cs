namespace Scuffle.Engine;

/// <summary>The run's <see cref="PreferenceStore"/>. Changes reach the disk at <see cref="Flush"/> and at a clean quit.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Runtime.Current.Host.Preferences;

    public static bool HasKey(string key) => Store[key] is not null;

    public static string GetString(string key, string fallback = "") => Store[key] ?? fallback;

    public static void SetString(string key, string value) => Store[key] = value;

    public static void DeleteKey(string key) => Store[key] = null;

    public static void DeleteAll() => Store.Clear();

    /// <inheritdoc cref="PreferenceStore.Flush"/>
    public static bool Flush() => Store.Flush();
}
