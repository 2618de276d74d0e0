/// <summary>Added to the main scene for one battle.</summary>
internal static class GameplayScene
{
    public const string Name = "Gameplay";

    public static void Build(Scene scene)
    {
    }
}
