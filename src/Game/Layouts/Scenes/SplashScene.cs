/// <summary>The first scene: the loading screen, and the managers that last for the whole run.</summary>
internal static class SplashScene
{
    public const string Name = "Splash";

    public static void Build(Scene scene)
    {
        scene.With(new SceneObject(nameof(GameManager)).With(new GameManager()));
        scene.With(PublisherServices.Build());
        scene.With(LoadingScreen.Build());
    }
}
