namespace QuorinSDK.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// The six values in the order in which Values joins them, for example a capping time of 120
    /// and a start level of 3.
    /// </summary>
    private const string Defaults = "120 3 False 5 True True";

    private readonly HeadlessHost host = HeadlessHost.Empty();
    /// <summary>
    /// Gets one entry per completion event, so its length shows how often the event fired and its
    /// content whether the fetch succeeded.
    /// </summary>
    private readonly List<bool> completions = [];

    private static FirebaseRemoteConfigUtils Config => FirebaseRemoteConfigUtils.Instance;

    private static string Values => string.Join(' ',
        Config.inter_capping_time, Config.inter_start_level, Config.enable_rate_app,
        Config.level_start_show_rate_app, Config.no_internet_popup_enable, Config.enable_banner);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A null file means that none is written. "4294967297" is 2^32 + 1 and comes out as 1, since
    /// only the low 32 bits survive. "Enable_Banner" is ignored because keys are case-sensitive.
    /// "soon" can't be parsed, so that key keeps 120 and logs a line, while the other keys still
    /// apply and the fetch counts as successful.
    /// </summary>
    [Theory]
    [InlineData(null, Defaults, false, null)]
    [InlineData("{ oops", Defaults, false, "[Quorin] FirebaseRemoteConfig init error: ")]
    [InlineData("null", Defaults, false, "[Quorin] FirebaseRemoteConfig init error: ")]
    [InlineData(
        """{ "inter_capping_time": "4294967297", "Enable_Banner": "false", "x": "?" }""",
        "1 3 False 5 True True", true, null)]
    [InlineData(
        """{ "inter_capping_time": "soon", "inter_start_level": 1, "enable_banner": false }""",
        "120 1 False 5 True False", true, "[Quorin] RemoteConfig UpdateKeys inter_capping_time: ")]
    [InlineData(
        """{ "enable_rate_app": "true", "level_start_show_rate_app": "9", "no_internet_popup_enable": "false" }""",
        "120 3 True 9 False True", true, null)]
    public void TheFileDecidesTheValues(string? file, string values, bool fetched, string? log)
    {
        // The file has to be there before the first frames, because the fetch runs in them.
        if (file is not null)
            WriteFile(file);
        Config.OnFetchCompleted += completions.Add;
        host.Step(3);

        Assert.Equal(values, Values);
        AssertCompleted(fetched, log);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedFirebaseStartEndsTheWaitWheneverItComes(bool beforeFirstFrame)
    {
        var firebase = ScriptedFirebase.Install();
        if (beforeFirstFrame)
            firebase.StartUp.SetResult(DependencyStatus.Unavailable);
        Assert.False(FirebaseUtils.Instance.IsInitialized);
        Config.OnFetchCompleted += completions.Add;
        host.Step(3);
        // With start-up still pending after three frames, the configuration must keep waiting
        // instead of settling for the defaults.
        Assert.Equal(beforeFirstFrame, Config.IsRemoteConfigReady);

        // When the task already has a result, TrySetException does nothing, so this is the late
        // failure for the second row alone. It comes from another thread, as a real client's
        // answer may.
        ScriptedAd.OnOtherThread(() => firebase.StartUp.TrySetException(new IOException("offline")));
        host.Step();
        AssertCompleted(false, "[Quorin] FirebaseRemoteConfig: Firebase init failed, using defaults.");
    }

    [Fact]
    public void WithoutAnApplicationTheDefaultsStand()
    {
        var firebase = ScriptedFirebase.Install();
        firebase.DefaultApp = null;
        firebase.StartUp.SetResult(DependencyStatus.Available);
        // A value that differs from its default shows that the defaults are really written again:
        // 40 has to go back to 3.
        Config.inter_start_level = 40;
        Config.OnFetchCompleted += completions.Add;
        host.Step();

        Assert.Equal(Defaults, Values);
        AssertCompleted(false, "[Quorin] FirebaseRemoteConfig: FirebaseApp null, using defaults.");
    }

    [Fact]
    public void AListenerThatThrowsIsNotTakenForAFailedFetch()
    {
        WriteFile("""{ "inter_start_level": "8" }""");
        host.ExpectsFailures = true;
        Config.OnFetchCompleted += completions.Add;
        // Added after the recording listener, which has therefore heard the result by the time
        // this one throws. The exception must reach the host's failures without causing a second
        // completion with false.
        Config.OnFetchCompleted += _ => throw new InvalidDataException();
        host.Step(3);

        Assert.Equal(8, Config.inter_start_level);
        Assert.IsType<InvalidDataException>(Assert.Single(host.Failures));
        AssertCompleted(true, log: null);
    }

    [Fact]
    public void AnEditorFetchesAndSendsNothing()
    {
        // Set before the configuration is first used, so that its start already sees the editor.
        ServiceClients.Current = ServiceClients.Current with { IsEditor = true };
        WriteFile("""{ "inter_start_level": "1" }""");
        Config.OnFetchCompleted += completions.Add;
        host.Step(3);
        QuorinAnalytics.LogStartLoading();

        Assert.Equal(Defaults, Values);
        Assert.Empty(host.Events());
        // The fetch is skipped, yet completion still reports true, so listeners are not left
        // waiting.
        AssertCompleted(true, "[Quorin] FirebaseRemoteConfig: Editor mode");
    }

    [Fact]
    public void AnExtraFetchAnswersOnlyItsCaller()
    {
        List<bool> answers = [];
        Config.OnFetchCompleted += completions.Add;
        // No file exists yet, so this call and the regular fetch at start both answer false, and
        // neither logs a line.
        Config.FetchAndActivate(answers.Add);
        host.Step(3);
        // The first file is valid and the second is broken JSON. The failed fetch must leave the 8
        // from the first one in place.
        foreach (string file in (string[])["""{ "inter_start_level": "8" }""", "["])
        {
            WriteFile(file);
            Config.FetchAndActivate(answers.Add);
            host.Step(2);
        }

        Assert.Equal([false, true, false], answers);
        Assert.Equal(8, Config.inter_start_level);
        // The one completion belongs to the regular fetch; the three extra calls answered through
        // their own callbacks only.
        AssertCompleted(false, "[Quorin] RemoteConfig FetchAndActivate: ");
    }

    private void WriteFile(string text) => File.WriteAllText(Path.Combine(host.DataFolder, LocalRemoteConfig.FileName), text);

    private void AssertCompleted(bool fetched, string? log)
    {
        Assert.True(Config.IsRemoteConfigReady);
        Assert.Equal([fetched], completions);
        // Lines with other prefixes are ignored, so a test can't fail here over what the rest of
        // the host logs.
        var lines = host.Logged.FindAll(line => line.StartsWith("[Quorin]"));
        if (log is null)
            Assert.Empty(lines);
        else
            Assert.StartsWith(log, Assert.Single(lines));
    }
}
