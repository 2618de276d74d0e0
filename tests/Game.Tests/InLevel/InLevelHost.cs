namespace Scuffle.Game.Tests;

internal static class InLevelHost
{
    /// <summary>A game whose deck panel has just come in, for a player who is past every tutorial.</summary>
    public static GameHost Enter(int level = 1, Action<DatasaveManager>? save = null, int row = 0)
    {
        var host = GameHost.Started(records =>
        {
            records.Level.levelId = level;
            foreach (var tutorial in Enum.GetValues<TutorialID>())
                records.Tut.tutDict[tutorial] = true;
            save?.Invoke(records);
        });
        host.StepUntil(() => MainGame.Instance is { levelConfig: not null, IsChangingScene: false });
        MainGame.Instance.levelDataIndex = row;
        host.Runtime.Invoke(MainGame.Instance.LoadGame);
        host.AwaitDeck();
        return host;
    }

    public static Action<DatasaveManager> Owning(params int[] ids) => save => Array.ForEach(ids, id => save.Unit.unitDict[id] = new());
}
