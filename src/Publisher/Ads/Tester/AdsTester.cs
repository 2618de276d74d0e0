/*
 * Draws buttons that show ads through AdsManager and logs how each show went. On the first frame,
 * or from a utility button, it looks for an adapter on the manager's object, reads its unit
 * settings and builds one test item per placement or per configured format. The mode decides which
 * of the two lists is drawn. Pressing a button hands its item to ExecuteItem, which picks the kind
 * of show.
 */
namespace QuorinSDK;

/// <summary>A debug panel with a button for every advertisement that the adapter can serve. It grants nothing.</summary>
public sealed class AdsTester : OverlayBehaviour
{
    /// <summary>
    /// Overwritten by each build that finds an adapter; without one the value set here stays.
    /// </summary>
    public TestMode mode;
    public bool showPanel = true;
    /// <summary>
    /// Drawn only in single mode when no single items were built.
    /// </summary>
    public AdsTestItem? singleItem = new();
    public List<AdsTestItem> multiItems = [];
    public bool autoBuildMultiItemsOnStart = true;
    public Vector2 panelPosition = new(16, 16);
    public float panelWidth = 360;
    public float panelHeight = 520;
    public bool showUtilityButtons = true;
    public float uiScale = 2;

    private List<AdsTestItem> _singleItems = [];
    private string _activeSourceName = "Unknown";
    private string sourceLine = "Source: Unknown";

    public enum TestMode
    {
        Single,
        Multi,
    }

    /// <summary>
    /// A zero or negative uiScale gives 0.5, so the panel keeps a size: a button height of 34
    /// becomes 17.
    /// </summary>
    private float Scale => Math.Max(uiScale, 0.5f);

    private List<AdsTestItem> ModeItems => mode is TestMode.Multi ? multiItems : _singleItems;

    /// <summary>
    /// Replaces both lists, so items entered by hand are lost even when no adapter is found and
    /// nothing is built.
    /// </summary>
    public void AutoBuildMultiItemsFromAdsConfig()
    {
        (_activeSourceName, var units) = FindSource();
        sourceLine = $"Source: {_activeSourceName}";
        (multiItems, _singleItems) = ([], []);
        if (units is not null)
            BuildItems(units);
        // The copy lets singleItem be edited without changing the first multi item. A build in
        // single mode leaves multiItems empty, and singleItem keeps its value.
        if (multiItems is [var first, ..])
            singleItem = first with { };
        Log.Info($"[Quorin] AdsTester -> Source={_activeSourceName}, Mode={mode}, built {ModeItems.Count} test item(s).");
    }

    public static void ExecuteItem(AdsTestItem item)
    {
        var ads = AdsManager.Instance;
        // A negative level is sent as 0.
        int level = Math.Max(item.currentLevel, 0);
        string where = item.where ?? "";
        string subject = item.useIntId ? $"ShowById {item.intId}" : $"{ShortName(item.adType)} {where}";
        // The order of the cases matters: useIntId is tested first, so such an item's format is
        // not looked at. A banner is shown with a null failure callback, so only its success is
        // logged here. A format value outside the enum is logged and not shown.
        if (item.useIntId)
            ads.ShowById(item.intId, level, LogSuccess, LogFailure);
        else if (item.adType is AdUnitType.Banner)
            ads.Show(item.adType, where, level, () => Log.Info($"[Quorin] AdsTester show -> {subject}"), null);
        else if (Enum.IsDefined(item.adType))
            ads.Show(item.adType, where, level, LogSuccess, LogFailure);
        else
            Log.Warning($"[Quorin] AdsTester unsupported ad type: {item.adType}");

        void LogSuccess() => Log.Info($"[Quorin] AdsTester success -> {subject}");

        void LogFailure() => Log.Warning($"[Quorin] AdsTester fail -> {subject}");
    }

    protected override void OnFirstFrame()
    {
        if (autoBuildMultiItemsOnStart)
            AutoBuildMultiItemsFromAdsConfig();
    }

    protected override void OnOverlay(Overlay overlay)
    {
        if (!showPanel)
            return;

        var style = new OverlayStyle(TitleSize: Scaled(14), ButtonSize: Scaled(13), LabelSize: Scaled(14), Padding: Scaled(10));
        overlay.BeginArea(panelPosition, new Vector2(panelWidth, panelHeight) * Scale, "Ads Tester", style);
        overlay.Label(sourceLine);
        overlay.Label(mode is TestMode.Multi ? "Mode: Multi (from useMultiAdUnitIds)" : "Mode: Single (from useMultiAdUnitIds)");
        overlay.Space(8 * Scale);
        DrawItems(overlay);
        if (showUtilityButtons)
            DrawUtilities(overlay);
        overlay.EndArea();
    }

    private static string ShortName(AdUnitType type) => type is AdUnitType.RewardedVideo ? "Rewarded" : type.ToString();

    private static (string Name, AdUnitSettings? Units) FindSource()
    {
        var root = AdsManager.Instance.Object;
        // AdMob is tried first, so its settings are used when both adapters are present; within a
        // kind, the first adapter found counts.
        return root.GetAll<AdmobAds>() is [var admob, ..] ? ("AdMob", admob.Settings)
            : root.GetAll<IronSourceAds>() is [var levelPlay, ..] ? ("LevelPlay", levelPlay.Settings)
            : ("No Ads Source", null);
    }

    private void BuildItems(AdUnitSettings units)
    {
        mode = units.useMultiAdUnitIds ? TestMode.Multi : TestMode.Single;
        if (mode is TestMode.Multi)
        {
            // ExecuteItem passes on only format and name, so rows that share both would give
            // identical buttons; two Interstitial rows named "main" give one.
            foreach (var (type, where) in units.Rows().Select(row => (row.AdType, row.NameId)).Distinct())
                multiItems.Add(new() { adType = type, where = where, buttonLabel = $"{_activeSourceName} - {type}: {where}" });
        }
        else
        {
            // Formats without a unit id get no button. The items keep the default placement,
            // "main".
            foreach (var type in Enum.GetValues<AdUnitType>().Where(type => !string.IsNullOrEmpty(units.SingleUnitId(type))))
                _singleItems.Add(new() { adType = type, buttonLabel = $"{_activeSourceName} - {type} (Single)" });
        }
    }

    private void DrawItems(Overlay overlay)
    {
        // With no built items, single mode falls back to singleItem. Multi mode has no such
        // fallback, so an empty list shows the message below.
        var fallback = mode is TestMode.Single && _singleItems.Count == 0 ? singleItem : null;
        if (ModeItems.Count == 0 && fallback is null)
        {
            overlay.Label("No test item configured.");
            return;
        }

        overlay.BeginScroll();
        foreach (var item in ModeItems)
            DrawItem(overlay, item);
        if (fallback is not null)
            DrawItem(overlay, fallback);
        overlay.EndScroll();
    }

    private void DrawItem(Overlay overlay, AdsTestItem item)
    {
        if (Button(overlay, item.GetLabel()))
            ExecuteItem(item);
    }

    private void DrawUtilities(Overlay overlay)
    {
        overlay.Space(8 * Scale);
        if (Button(overlay, "RequestAll"))
        {
            AdsManager.Instance.RequestAll();
            Log.Info("[Quorin] AdsTester -> RequestAll");
        }

        if (Button(overlay, "Reset Interstitial Capping"))
        {
            AdsManager.Instance.ResetInterstitialCappingForTest();
            Log.Info("[Quorin] AdsTester -> ResetInterstitialCappingForTest");
        }

        if (Button(overlay, "Auto Build Items From Ads Config"))
            AutoBuildMultiItemsFromAdsConfig();
    }

    private bool Button(Overlay overlay, string caption) => overlay.Button(caption, 34 * Scale);

    /// <summary>
    /// Halves go to the even neighbour: 13 at scale 0.5 is 6.5 and gives 6, while 13 at scale 2
    /// gives 26.
    /// </summary>
    private int Scaled(int size) => (int)MathF.Round(size * Scale, MidpointRounding.ToEven);
}
