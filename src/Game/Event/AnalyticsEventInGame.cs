/// <summary>The game's advertising placements, button sources and shop events, spelt as the reports know them.</summary>
public static class AnalyticsEventInGame
{
    public const string PlacementSelectLevel = "popup_select_level";
    public const string PlacementCoin = "coin";
    public const string PlacementMeat = "meat";
    /// <summary>
    /// Shares its popup_win prefix with the interstitial below, but the full values differ, so the
    /// two placements can be told apart.
    /// </summary>
    public const string PlacementX2Reward = "popup_win_x2_reward";
    public const string PlacementUpgrade = "upgrade";
    public const string PlacementBuildUnlock = "build_deck_unlock_unit";
    public const string PlacementLoseInterstitial = "popup_lose_interstitial";
    public const string PlacementWinInterstitial = "popup_win_interstitial";

    public const string ButtonSettings = "button_settings";
    /// <summary>
    /// The spelling is part of the reported value: correcting it would start a separate entry in
    /// the reports.
    /// </summary>
    public const string ButtonDeloy = "button_deloy";
    public const string ButtonFight = "button_fight";
    public const string ToggleUISpawnDeck = "toggle_ui_spawn_deck";
    public const string ButtonCollectionDrawCard = "button_collection_draw_card";
    public const string ButtonHomePlay = "button_home_play";
    public const string ButtonMeatAds = "button_meat_ads";
    public const string ButtonUpgrade = "button_upgrade";
    public const string ButtonShop = "button_shop";
    public const string ButtonSelectLevel = "button_select_level";

    /// <summary>
    /// These two shop values match their constant names, capitals included, unlike the lower-case
    /// values above. Comparisons by ordinary string equality are case-sensitive.
    /// </summary>
    public const string Shop_Pack = "Shop_Pack";
    public const string Shop_RandomItem = "Shop_RandomItem";
    /// <summary>
    /// Names a parameter, not an event or a placement, so it belongs beside a value.
    /// </summary>
    public const string ParamReward = "reward";
}
