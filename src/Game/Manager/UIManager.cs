/// <summary>Creates each screen and popup at its first request, and keeps it for the run under its class name.</summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    public const string RewardLabel = "UI_Reward";

    public required Canvas screenCanvas;
    public required Canvas popupCanvas;
    public required SceneObject popupBG;
    public required UIExtraManager extraManager;

    /// <summary>
    /// The key is the bare class name, so two screen classes of the same name in different
    /// namespaces would share one entry.
    /// </summary>
    private readonly Dictionary<string, BaseScreen> screens = [];
    private readonly Dictionary<string, Layout> rewardItems = [];
    private readonly LayoutCache screenHandles = new();
    private BaseScreen? currentScreen;
    /// <summary>
    /// Counts the calls of ShowScreen. Each call keeps its own number, so after waiting it can tell
    /// whether a later call has come.
    /// </summary>
    private int screenRequests;

    public static UIExtraManager Extra => Instance.extraManager;

    public BaseScreen? CurrentScreen => currentScreen;

    public static string ScreenAddress<T>()
        where T : BaseScreen => $"Screen/{typeof(T).Name}";

    /// <summary>The latest request wins, also over an earlier one whose screen takes longer to load.</summary>
    public async Task<T> ShowScreen<T>()
        where T : BaseScreen
    {
        // Say request 1 loads screen A and request 2 asks for B meanwhile. When A is ready, 1 no
        // longer equals 2, so A is returned but not shown.
        int request = ++screenRequests;
        if (!screens.ContainsKey(typeof(T).Name))
            await CreateScreen<T>();
        if (request != screenRequests)
            return GetActiveScreen<T>();

        // The old screen is hidden before the new one is shown. When both are the same screen, the
        // other order would leave it hidden.
        currentScreen?.Hide();
        CloseAllPopup();
        var screen = GetScreen<T>();
        currentScreen = screen;
        screen.Show();
        return screen;
    }

    /// <summary>
    /// Two requests may wait here for the same layout. Register then builds the screen for the
    /// first and returns that same one to the second.
    /// </summary>
    public async Task CreateScreen<T>()
        where T : BaseScreen =>
        Register<T, BaseScreen>(screens, await LoadScreenAsync(ScreenAddress<T>() + Layout.Extension), screenCanvas);

    public Task<Layout> LoadScreenAsync(string address) => screenHandles.LoadAsync(address, this);

    /// <summary>Also brings the screen to the front.</summary>
    public T GetScreen<T>()
        where T : BaseScreen
    {
        var screen = GetActiveScreen<T>();
        screen.Object.MoveToFront();
        return screen;
    }

    /// <summary>
    /// Throws KeyNotFoundException when the screen has not been created, so callers that can't be
    /// sure should go through ShowScreen.
    /// </summary>
    public T GetActiveScreen<T>()
        where T : BaseScreen => (T)screens[typeof(T).Name];

    /// <summary>Forgets the screen; its object stays.</summary>
    public void DeleteScreen<T>()
        where T : BaseScreen
    {
        // The loaded layout stays in screenHandles, so the next request builds a new object
        // without loading again.
        if (!screens.Remove(typeof(T).Name))
            Log.Info($"{typeof(T).Name} is not exsits");
    }

    public void ReleaseAllScreen()
    {
        Release(screens, screenHandles);
        // Without this, the next ShowScreen would call Hide on a destroyed screen.
        currentScreen = null;
    }

    /// <summary>
    /// The type "Coin" looks up "UIRewardCoin". An unknown type, or a call before LoadAllUIReward
    /// has filled the dictionary, throws KeyNotFoundException.
    /// </summary>
    public Layout LoadRewardItem(string type) => rewardItems[$"UIReward{type}"];

    public void RewardAdsFailed() => extraManager.ShowToast("No ads available");

    protected override void OnInit() => Run(LoadAllUIReward);

    private static T Register<T, TBase>(Dictionary<string, TBase> registry, Layout layout, Canvas layer)
        where T : TBase
        where TBase : Behaviour
    {
        // Another request may have waited for the same load.
        if (registry.TryGetValue(typeof(T).Name, out var existing))
            return (T)existing;

        // The type is checked before the entry is written, so a layout with the wrong root leaves
        // nothing in the registry.
        var view = layout.Build().Object.Get<T>() ?? throw new ContentException($"The root of {layout} is no {typeof(T).Name}.");
        registry[typeof(T).Name] = view;
        view.Object.SetParent(layer);
        return view;
    }

    private static void Release<T>(Dictionary<string, T> registry, LayoutCache layouts)
        where T : Behaviour
    {
        // The views go first and the layouts they were built from last.
        foreach (var view in registry.Values)
            view.Object.Destroy();
        registry.Clear();
        layouts.Release();
    }

    private async Task LoadAllUIReward()
    {
        var handle = await Assets.LoadLabelAsync<Layout>(RewardLabel);
        // Templates are stored under their own names, and a later one replaces an earlier one of
        // the same name.
        foreach (var template in handle.Result)
            rewardItems[template.Name] = template;
        Log.Info($"Loaded all UI Reward Items: {rewardItems.Count}");
    }
}
