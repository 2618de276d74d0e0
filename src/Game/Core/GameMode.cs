/// <summary>
/// Tells the home mode from the mode of play.
/// </summary>
public enum GameMode
{
    Home,
    GamePlay,
}
