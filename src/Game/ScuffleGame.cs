/// <summary>
/// Tells the engine what the game consists of: its scenes, screens, popups and labelled layouts,
/// and the scene to start in. Register passes each builder as a method and calls none of them
/// itself. Scenes are added under a name, while screens and popups are added by their builder
/// alone. Two further hooks start one SDK each, on either side of the first scene.
/// </summary>
public sealed class ScuffleGame : IGame
{
    /// <summary>
    /// Must be one of the names that Register adds as a scene.
    /// </summary>
    public string FirstScene => SplashScene.Name;

    public void Register(Catalogue catalogue)
    {
        catalogue.AddScene(SplashScene.Name, SplashScene.Build);
        catalogue.AddScene(MainScene.Name, MainScene.Build);
        catalogue.AddScene(GameplayScene.Name, GameplayScene.Build);
        catalogue.AddScreen(HomeScreen.Build);
        catalogue.AddScreen(GameScreen.Build);
        catalogue.AddScreen(AlbumScreens.Guys);
        catalogue.AddScreen(AlbumScreens.Relics);
        catalogue.AddScreen(ShopScreen.Build);
        catalogue.AddPopup(OpenPackPopup.Build);
        catalogue.AddPopup(UpgradePopups.Guy);
        catalogue.AddPopup(UpgradePopups.Relic);
        catalogue.AddPopup(DrawCardPopup.Build);
        catalogue.AddPopup(CheatPopup.Build);
        catalogue.AddPopup(SelectLevelPopup.Build);
        catalogue.AddPopup(ResultPopups.Win);
        catalogue.AddPopup(ResultPopups.Lose);
        catalogue.AddPopup(SettingPopup.Build);
        catalogue.AddPopup(OfferPopups.Coins);
        catalogue.AddPopup(OfferPopups.NotEnoughCoins);
        catalogue.AddPopup(OfferPopups.Meat);
        catalogue.AddPopup(OfferPopups.UseMeat);
        catalogue.AddPopup(OfferPopups.HardLevel);
        catalogue.AddPopup(OfferPopups.ShowReward);
        // From here on the catalogue itself is handed over, and each class adds its own entries.
        RewardTiles.Register(catalogue);
        AddressableManager.RegisterLabels(catalogue);
        BattleLayouts.Register(catalogue);
        RelicLayouts.Register(catalogue);
    }

    public void BeforeFirstScene() => FacebookSdkBootstrap.AutoBootstrap();

    public void AfterFirstScene() => GameAnalyticsSdkBootstrap.AutoInitializeAfterFirstScene();
}
