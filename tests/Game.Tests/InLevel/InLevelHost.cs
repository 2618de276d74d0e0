namespace Scuffle.Game.Tests;

internal static class InLevelHost
{
    /// <summary>A game whose deck panel has just come in, for a player who is past every tutorial.</summary>
    public static GameHost Enter(int level = 1, Action<DatasaveManager>? save = null, int row = 0)
    {
        var host = GameHost.Started(records =>
        {
            records.Level.levelId = level;
            records.SkipTutorials();
            save?.Invoke(records);
        });
        LoadLevel(host, row);
        return host;
    }

    /// <summary>As <see cref="Enter"/>, and on to the spawn phase with every guy in the deck.</summary>
    public static GameHost Deployed(int level = 1, Action<DatasaveManager>? save = null)
    {
        var host = Enter(level, save);
        host.FillDeck();
        host.Deploy();
        return host;
    }

    public static Action<DatasaveManager> Owning(params int[] ids) =>
        save => Array.ForEach(ids, id => save.Unit.unitDict[id] = new());

    public static void EnterAgain(this GameHost host)
    {
        host.Relaunch();
        LoadLevel(host, row: 0);
    }

    public static void Replay(this GameHost host)
    {
        host.Player.TapWhenReady(host.GameScreen.Object.GetAll<Button>().Single(button => button.Name == "replay"));
        host.AwaitDeck();
    }

    private static void LoadLevel(GameHost host, int row)
    {
        host.AwaitHome();
        MainGame.Instance.levelDataIndex = row;
        host.Runtime.Invoke(MainGame.Instance.LoadGame);
        host.AwaitDeck();
    }
}
