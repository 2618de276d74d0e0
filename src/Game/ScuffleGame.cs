public sealed class ScuffleGame : IGame
{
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
        AddressableManager.RegisterLabels(catalogue);
        BattleLayouts.Register(catalogue);
    }

    public void BeforeFirstScene() => FacebookSdkBootstrap.AutoBootstrap();

    public void AfterFirstScene() => GameAnalyticsSdkBootstrap.AutoInitializeAfterFirstScene();
}
