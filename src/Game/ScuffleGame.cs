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
        AddressableManager.RegisterLabels(catalogue);
        BattleLayouts.Register(catalogue);
    }

    public void BeforeFirstScene() => FacebookSdkBootstrap.AutoBootstrap();

    public void AfterFirstScene() => GameAnalyticsSdkBootstrap.AutoInitializeAfterFirstScene();
}
