/*
 * Holds the game's tunable values and fills them from remote config, or from the defaults when
 * that cannot be had. On the first frame it waits for FirebaseUtils to succeed or fail, then sets
 * up the remote client, fetches and copies each known key into its field. Every branch of that
 * start ends in BecomeReady, which marks the values final and tells the listeners. Applying
 * defaults and applying remote values share one path, Apply and ApplyKey, and differ just in how a
 * key is read.
 */
namespace QuorinSDK;

/// <summary>The values tuned from afar. Each field bears its key's name and holds its default until the fetch is over.</summary>
public sealed class FirebaseRemoteConfigUtils : MonoSingletonSdk<FirebaseRemoteConfigUtils>
{
    /// <summary>Seconds between two interstitials; 0 or less for no limit.</summary>
    public int inter_capping_time = 120;
    public int inter_start_level = 3;
    public bool enable_rate_app;
    public int level_start_show_rate_app = 5;
    public bool no_internet_popup_enable = true;
    public bool enable_banner = true;

    /// <summary>Raised once, when the fields hold their final values: true if those were fetched.</summary>
    public Action<bool>? OnFetchCompleted;

    /// <summary>
    /// Null until Firebase has started and its app is found. Until then UpdateKeysFromRemote does
    /// nothing and FetchAndActivate reports false.
    /// </summary>
    private IRemoteConfigClient? _remoteConfig;

    /// <summary>
    /// True once the values are settled, even if they are the defaults. Whoever arrives after
    /// OnFetchCompleted was raised must check this instead of waiting for it.
    /// </summary>
    public bool IsRemoteConfigReady { get; private set; }

    public static Dictionary<string, object> GetDefaultValues()
    {
        // A fresh instance supplies the field initialisers, so the defaults are written in one
        // place and values already applied to the live instance do not leak in.
        var initial = new FirebaseRemoteConfigUtils();
        return new()
        {
            [nameof(inter_capping_time)] = initial.inter_capping_time,
            [nameof(inter_start_level)] = initial.inter_start_level,
            [nameof(enable_rate_app)] = initial.enable_rate_app,
            [nameof(level_start_show_rate_app)] = initial.level_start_show_rate_app,
            [nameof(no_internet_popup_enable)] = initial.no_internet_popup_enable,
            [nameof(enable_banner)] = initial.enable_banner,
        };
    }

    public static bool IsEditor() => GameUtils.IsEditor();

    public void ApplyDefaultValues()
    {
        var defaults = GetDefaultValues();
        // The casts unbox, so they need the exact type: a default for a key that ApplyKey reads as
        // an integer must be boxed as an int, not a long.
        Apply("ApplyDefault", defaults.Keys, key => (int)defaults[key], key => (bool)defaults[key]);
    }

    public void UpdateKeysFromRemote()
    {
        // The cast keeps the low 32 bits instead of throwing: 4294967297 becomes 1.
        if (_remoteConfig is { } remote)
            Apply("UpdateKeys", remote.Keys, key => unchecked((int)remote.GetLong(key)), remote.GetBoolean);
    }

    /// <summary>An extra fetch, which leaves <see cref="OnFetchCompleted"/> alone.</summary>
    public void FetchAndActivate(Action<bool>? onDone = null) => Run(async () =>
    {
        bool activated = _remoteConfig is not null && await TryFetchAsync(_remoteConfig);
        // When nothing was activated the fields keep what they hold; onDone still hears false.
        if (activated)
            UpdateKeysFromRemote();
        onDone?.Invoke(activated);
    });

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnFirstFrame()
    {
        if (IsEditor())
        {
            ApplyDefaultValues();
            BecomeReady(fetched: true);
            Log.Info("[Quorin] FirebaseRemoteConfig: Editor mode - using default values for testing.");
            return;
        }

        var firebase = FirebaseUtils.Instance;
        // Firebase may have finished before this first frame, and its event is not raised again,
        // so the flags are checked before subscribing.
        if (firebase.IsInitialized || firebase.HasFailed)
            OnFirebaseInitialized(firebase.IsInitialized);
        else
            firebase.onInitialized += OnFirebaseInitialized;
    }

    private static async Task<bool> TryFetchAsync(IRemoteConfigClient remote)
    {
        try
        {
            return await remote.FetchAndActivateAsync();
        }
        catch (Exception failure)
        {
            // A cancelled fetch counts as an ordinary false and is not logged.
            if (failure is not OperationCanceledException)
                Log.Warning($"[Quorin] RemoteConfig FetchAndActivate: {failure.Message}");
            return false;
        }
    }

    private void OnFirebaseInitialized(bool success)
    {
        // Harmless when called directly from OnFirstFrame, since removing a handler that was never
        // added does nothing.
        FirebaseUtils.Instance.onInitialized -= OnFirebaseInitialized;
        if (success)
            Run(InitRemoteConfig);
        else
            UseDefaults("[Quorin] FirebaseRemoteConfig: Firebase init failed, using defaults.");
    }

    private async Task InitRemoteConfig()
    {
        if (ServiceClients.Current.Firebase.DefaultApp is not { } app)
        {
            UseDefaults("[Quorin] FirebaseRemoteConfig: FirebaseApp null, using defaults.");
            return;
        }

        bool fetched = false;
        try
        {
            // If this throws, the assignment never happens and fetched stays false, so listeners
            // are told that defaults are in use.
            fetched = await SetupAndFetchAsync(app);
        }
        catch (Exception failure)
        {
            Log.Error($"[Quorin] FirebaseRemoteConfig init error: {failure}");
            ApplyDefaultValues();
        }

        // Outside the guard: a listener that throws must not be taken for a failed fetch and be called again.
        BecomeReady(fetched);
    }

    private async Task<bool> SetupAndFetchAsync(IFirebaseApp app)
    {
        _remoteConfig = app.GetRemoteConfig();
        // Defaults go in before the fetch, so that a key missing from the fetched values can still
        // be read afterwards.
        await _remoteConfig.SetDefaultsAsync(GetDefaultValues());
        await _remoteConfig.EnsureInitializedAsync();
        bool fetched = await _remoteConfig.FetchAndActivateAsync();

        // Even when nothing new came: the service may hold values from an earlier run.
        UpdateKeysFromRemote();
        return fetched;
    }

    private void UseDefaults(string warning)
    {
        Log.Warning(warning);
        ApplyDefaultValues();
        BecomeReady(fetched: false);
    }

    private void BecomeReady(bool fetched)
    {
        // Set before the event, so a listener that reads the flag already sees true.
        IsRemoteConfigReady = true;
        OnFetchCompleted?.Invoke(fetched);
    }

    private void Apply(string step, IEnumerable<string> keys, Func<string, int> integer, Func<string, bool> boolean)
    {
        foreach (string key in keys)
        {
            // Guarded key by key: if the text for inter_start_level is "abc", GetLong throws, that
            // field keeps its 3 and the remaining keys are still applied.
            try
            {
                ApplyKey(key, integer, boolean);
            }
            catch (Exception failure)
            {
                Log.Warning($"[Quorin] RemoteConfig {step} {key}: {failure.Message}");
            }
        }
    }

    private void ApplyKey(string key, Func<string, int> integer, Func<string, bool> boolean)
    {
        // Keys must match the field names exactly, and unknown ones are ignored. A new tunable
        // value needs a field, an entry in GetDefaultValues and a case here.
        switch (key)
        {
            case nameof(inter_capping_time): inter_capping_time = integer(key); break;
            case nameof(inter_start_level): inter_start_level = integer(key); break;
            case nameof(enable_rate_app): enable_rate_app = boolean(key); break;
            case nameof(level_start_show_rate_app): level_start_show_rate_app = integer(key); break;
            case nameof(no_internet_popup_enable): no_internet_popup_enable = boolean(key); break;
            case nameof(enable_banner): enable_banner = boolean(key); break;
        }
    }
}
