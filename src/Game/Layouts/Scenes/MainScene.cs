/// <summary>Stays loaded from the end of start-up to the end of the run.</summary>
internal static class MainScene
{
    public const string Name = "Main";

    public static void Build(Scene scene)
    {
        scene.With(
            MainInterface.Build(),
            CameraRig.Build(out var cam),
            new SceneObject(nameof(MainGame)).With(new MainGame { camController = cam, soundConfig = BattleLayouts.Sounds }));
    }
}
