/// <summary>A member's name is the scene's name.</summary>
public enum NameSceneEnum
{
    Splash,
    Main,
    Home,
    Gameplay,
    Creative,
}
