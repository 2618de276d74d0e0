using System.Globalization;
using System.Text.Json;

namespace QuorinSDK.Local;

/// <summary>Fetches from an optional file in the data folder: a JSON object of key to text.</summary>
public sealed class LocalRemoteConfig(string folder) : IRemoteConfigClient
{
    public const string FileName = "remote-config.json";

    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private Dictionary<string, JsonElement> fetched = [];

    public IEnumerable<string> Keys => defaults.Keys.Union(fetched.Keys);

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        this.defaults = defaults;
        return Task.CompletedTask;
    }

    public Task EnsureInitializedAsync() => Task.CompletedTask;

    public async Task<bool> FetchAndActivateAsync()
    {
        await Scenes.Persistent.NextFrame();
        string path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
            return false;

        fetched = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path))
            ?? throw new JsonException($"{FileName} holds no object.");
        return true;
    }

    public long GetLong(string key) => long.Parse(TextOf(key), CultureInfo.InvariantCulture);

    public bool GetBoolean(string key) => bool.Parse(TextOf(key));

    // An unquoted number or boolean reads as its text, so one slip of the hand does not void the whole file.
    private string TextOf(string key) =>
        Convert.ToString(fetched.TryGetValue(key, out var value) ? value : defaults[key], CultureInfo.InvariantCulture) ?? "";
}
