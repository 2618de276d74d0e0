namespace Scuffle.Engine;

/// <summary>The run's <see cref="PreferenceStore"/>. Changes reach the disk at <see cref="Flush"/> and at a clean quit.</summary>
public static class Preferences
{
    private static readonly RunLocal<bool> isFlushDue = new(() => false);

    private static PreferenceStore Store => Runtime.Current.Host.Preferences;

    public static bool HasKey(string key) => Store[key] is not null;

    public static string GetString(string key, string fallback = "") => Store[key] ?? fallback;

    public static void SetString(string key, string value) => Store[key] = value;

    public static void DeleteKey(string key) => Store[key] = null;

    public static void DeleteAll() => Store.Clear();

    /// <summary>
    /// Within a frame the write waits for its end, so that all that the frame saves is kept or lost as one: a process
    /// that is killed never leaves a price paid without its goods.
    /// </summary>
    public static void Flush()
    {
        if (Runtime.Current.IsInFrame)
            isFlushDue.Value = true;
        else
            Store.Flush();
    }

    internal static void FlushIfDue()
    {
        if (!isFlushDue.Value)
            return;

        isFlushDue.Value = false;
        Store.Flush();
    }
}
