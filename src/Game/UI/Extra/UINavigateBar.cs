/// <summary>
/// Runs the tab bar: marks the chosen tab, opens its screen and points tutorials at tabs. The
/// Select methods hand a tab index and an opener to OnButtonClicked, which skips the tab already
/// selected and otherwise repaints the buttons before it calls the opener. Rank only refuses, and
/// the shop refuses below its level. The tab constants index the buttons array, so both must keep
/// the same order.
/// </summary>
public sealed class UINavigateBar : Behaviour
{
    private const int RankTab = 0;
    private const int ShopTab = 1;
    private const int HomeTab = 2;
    private const int CollectionTab = 3;
    private const int RelicTab = 4;
    private const float TutorialDelay = 0.2f;

    /// <summary>Rank, shop, home, collection and relic.</summary>
    public required UINavigateButton[] buttons;
    public required SceneObject maskDisable;

    /// <summary>
    /// Is 0, the rank tab, until OnFirstFrame. A Show before that therefore does open the home
    /// screen, while a later one with home already selected opens nothing.
    /// </summary>
    private int selectedIndex;

    /// <summary>
    /// Gives the button of the shop tab, whatever the name suggests.
    /// </summary>
    public UINavigateButton MapButton => buttons[ShopTab];

    public void Show(bool show)
    {
        Object.SetActive(show);
        if (show)
            SelectHome();
        ShowTut();
    }

    public void SelectRank() => Refusal.Show("Coming soon!", buttons[RankTab].Object);

    public void SelectShop()
    {
        // The level in the message is fixed text, so a change to ShopLevel must be made there too.
        if (DataManager.Save.Level.levelId < TutorialSchedule.ShopLevel)
            Refusal.Show("You need to reach level 3 to open shop", buttons[ShopTab].Object);
        else
            OnButtonClicked(ShopTab, OpenShop);
    }

    public void SelectHome() => OnButtonClicked(HomeTab, Open<UIHomeScreen>);

    public void SelectCollection() => OnButtonClicked(CollectionTab, Open<UICollectionScreen>);

    public void SelectRelic() => OnButtonClicked(RelicTab, Open<UIRelicScreen>);

    public void OnButtonClicked(int index, Action callback)
    {
        if (index == selectedIndex)
            return;

        // Set before the callback, so a second tap on the same tab is ignored while its screen is
        // still loading.
        selectedIndex = index;
        UpdateSelection();
        callback();
    }

    public void UpdateSelection()
    {
        for (int i = 0; i < buttons.Length; i++)
        {
            if (i == selectedIndex)
                buttons[i].Selection();
            else
                buttons[i].DeSelection();
        }
    }

    public void Disable(bool isDisable) => maskDisable.SetActive(isDisable);

    public void ShowTut()
    {
        ShowShopTut();
        ShowSquadTut();
    }

    /// <summary>
    /// Does nothing unless the bar is active and the tutorial is due, so it may be called at any
    /// time.
    /// </summary>
    public void ShowShopTut()
    {
        if (IsActive && TutorialID.Tut_Shop.IsDue)
            PointAt(ShopTab, TutorialID.Tut_Shop, "Lets get some new guys in shop!");
    }

    public void ShowSquadTut()
    {
        // One at a time: behind the shop's, this one waits for the next arrival at home.
        if (IsActive && !TutorialID.Tut_Shop.IsDue && TutorialID.Tut_Squad.IsDue)
            PointAt(CollectionTab, TutorialID.Tut_Squad, "You've accquired new guy, go check him out!");
    }

    protected override void OnFirstFrame()
    {
        // Only marks the home tab. It sets the index directly, so no screen is opened from here.
        selectedIndex = HomeTab;
        UpdateSelection();
    }

    /// <summary>
    /// The screen is not awaited. When tabs are tapped quickly, ShowScreen lets the latest request
    /// win, which matches the tab marked last.
    /// </summary>
    private static void Open<T>()
        where T : BaseScreen => UIManager.Instance.ShowScreen<T>().Forget();

    private static void OpenShop()
    {
        Open<UIShopScreen>();
        QuorinAnalytics.LogButtonClick(AnalyticsEventInGame.ButtonShop);
    }

    private void PointAt(int tab, TutorialID tutorial, string message)
    {
        var step = new TutorialHighlightClickStep(message, buttons[tab].Button, buttons[tab].Object);
        TutorialManager.Instance.ShowTut(tutorial, [step], TutorialDelay);
    }
}
