/*
 * Calls the analytics entry points and reads back what they left in the journal, either for one
 * service or for all of them together. The host supplies the data folder in which the journal
 * lies, and its log shows the failures that were swallowed. The later tests leave the events aside
 * and check the journal itself: its size limit, and what happens when its file can't be written.
 */
namespace QuorinSDK.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();

    private string JournalPath => Path.Combine(host.DataFolder, AnalyticsJournal.FileName);

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own host
    /// and ends it here.
    /// </summary>
    public void Dispose() => host.Dispose();

    [Fact]
    public void ProgressReachesEachServiceInItsOwnForm()
    {
        QuorinAnalytics.LogLevelStart(1, 2);
        // One call fans out to three services: 41.6 seconds is written as 42, and the score goes
        // to AppsFlyer and GameAnalytics but not to Firebase.
        QuorinAnalytics.LogLevelComplete(1, 2, 41.6f, score: 9);
        QuorinAnalytics.LogCompleteLevel1();
        QuorinAnalytics.LogLevelFail(7, 1, 0);
        QuorinAnalytics.LogWaveFail(7, 3);
        QuorinAnalytics.LogTutorialCompletion(true, "Tut_Shop");

        Assert.Equal(
            [
                "level_start level=1 index=2", "level_complete level=1 index=2 time=42", "complete_level_1",
                "level_fail level=7 index=1 time=0", "wave_fail level=7 wave=3",
            ],
            host.Events("firebase"));
        // Starts, failures and the level 1 event leave nothing here; of the six calls only the
        // scored completion and the tutorial reach AppsFlyer.
        Assert.Equal(
            ["af_level_achieved af_level=1 af_score=9", "af_tutorial_completion af_success=true af_tutorial_id=Tut_Shop"],
            host.Events("appsflyer"));
        // Calls that name no wave are written as w0, while LogWaveFail(7, 3) gives w3.
        // LogCompleteLevel1 adds a second completion of level 1, without parameters.
        Assert.Equal(
            [
                "Start:1:w0 level=1 index=2", "Complete:1:w0 score=9 level=1 index=2 time=42 af_score=9", "Complete:1:w0",
                "Fail:7:w0 level=7 index=1 time=0", "Fail:7:w3 level=7 wave=3",
            ],
            host.Events("gameanalytics"));
    }

    [Fact]
    public void MissingValuesAreEmptyOrLeftOutAndNothingThrows()
    {
        QuorinAnalytics.LogButtonClick(null);
        // A null argument of a fixed event is written as an empty value, whereas a null entry in a
        // caller's own dictionary, such as "gone" below, is left out.
        QuorinAnalytics.LogSpendVirtualCurrency("coin", null, null);
        QuorinAnalytics.LogFirebaseParams("custom", new Dictionary<string, object?> { ["gone"] = null, ["level"] = 4 });
        QuorinAnalytics.LogCompleteRegistration("");
        // An empty event name writes nothing, and neither does an empty user id.
        QuorinAnalytics.LogFirebase("", "name", "value");
        QuorinAnalytics.SetCustomerUserId("");
        // An impression without usable revenue, be it null or NaN, leaves no event with any
        // service.
        QuorinAnalytics.LogAdImpression(new AdImpressionData("Admob", "unit", "unit", "Banner", Revenue: null));
        QuorinAnalytics.LogAdImpression(new AdImpressionData(null, null, null, null, double.NaN));
        // The score is dropped for a start: the journal shows a bare Start:world.
        GameAnalyticsUtils.LogProgression(GaProgressionStatus.Start, "world", score: 5);
        // This status makes the call fail inside, which shows up as a logged line and not as an
        // exception or an event.
        GameAnalyticsUtils.LogProgression((GaProgressionStatus)9, "world");

        Assert.Equal(
            [
                "button_click source=", "spend_virtual_currency virtual_currency_name=coin value= source=", "custom level=4",
                "af_complete_registration", "Start:world",
            ],
            host.Events());
        Assert.StartsWith("[QuorinAnalytics] GameAnalytics LogProgression failed: ", host.Logged[^1]);
    }

    [Fact]
    public void FirebaseEventsAreDroppedUntilItHasStarted()
    {
        var firebase = ScriptedFirebase.Install();
        // Start-up is still pending here, so this event is lost for good; it is not kept and sent
        // later.
        QuorinAnalytics.LogButtonClick("early");
        firebase.StartUp.SetResult(DependencyStatus.Available);
        host.Step();
        QuorinAnalytics.LogButtonClick("late");

        // Comparing the whole file, and not just its last line, proves that "early" left no trace.
        // It also pins the format: one JSON object per line, ended by a line feed.
        Assert.Equal(
            """{"service":"firebase","event":"button_click","params":{"source":"late"}}""" + "\n",
            File.ReadAllText(JournalPath));
    }

    /// <summary>
    /// The rows fix the order of precedence. Google wins over the ironSource it came through, the
    /// engine word wins over MAX ("Acme Max" gives 11, not 3), and case and outer spaces don't
    /// matter. Empty and unknown names share code 13, and so does "Meta by ironSource".
    /// </summary>
    [Theory]
    [InlineData("Google via ironSource", "", 1)]
    [InlineData("  MAX ", "", 3)]
    [InlineData("ironSource", "", 2)]
    [InlineData("Meta by ironSource", "", 13)]
    [InlineData("Yandex", "", 9)]
    [InlineData("", "", 13)]
    [InlineData("Acme Max", "acme", 11)]
    [InlineData("Acme", "", 13)]
    public void ANetworksNameGivesItsMediationCode(string network, string engineWord, int code)
    {
        PublisherSettings.Current.engineNetworkWord = engineWord;
        Assert.Equal(code, (int)QuorinAnalytics.GetMediationNetworkFromAdNetwork(network));
    }

    [Fact]
    public void TheJournalStaysWithinItsBoundAndKeepsTheNewestEvents()
    {
        // An entry takes over 50 bytes, so 100 of them need more than 5,000, far beyond what two
        // files of 500 bytes can hold; old entries have to go.
        var journal = new AnalyticsJournal(host.DataFolder, mostBytes: 500);
        for (int number = 0; number < 100; number++)
            journal.Write("test", "tick", ("number", number));

        var files = new DirectoryInfo(host.DataFolder).GetFiles("analytics*");
        // The expected list has two elements, so this also demands that exactly two journal files
        // exist.
        Assert.Equal([true, true], files.Select(file => file.Length <= 500));
        Assert.Equal("tick number=99", host.Events()[^1]);
    }

    [Fact]
    public void AJournalThatCannotBeWrittenOnlyWarns()
    {
        // A directory with the journal's name makes opening the file fail, whatever rights the
        // test runs with.
        Directory.CreateDirectory(JournalPath);
        QuorinAnalytics.LogStartLoading();
        Assert.Contains("'start_loading' was not written", host.Logged[^1]);
    }
}
