using System.Security.Cryptography;
using System.Text;
using com.corvane.save.core;

/// <summary>Keeps the text of a record that is about to give way to defaults, so that it can be mended by hand.</summary>
internal static class DamagedRecords
{
    public static void Keep(ISave store, string key)
    {
        try
        {
            if (store.Load(key) is not { Length: > 0 } text)
                return;

            // Named by its content: the same damage is kept once, and other damage never overwrites it.
            string digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 4);
            new IOSave().Save($"{key}.damaged-{digest}.txt", text);
        }
        catch (Exception failure)
        {
            Log.Warning($"[Save] Could not keep a copy of key {key}: {failure.Message}");
        }
    }
}
