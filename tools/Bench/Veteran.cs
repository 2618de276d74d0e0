namespace Scuffle.Bench;

/// <summary>Takes a player who owns everything through the real screens, to where a figure is measured.</summary>
internal static class Veteran
{
    private const int GuyKinds = 12;
    private const int EnemyKinds = 6;
    private const int GuyLevel = 5;
    private const int EnemyLevel = 3;

    extension(BattleHost host)
    {
        /// <param name="beforeLaunch">Runs between the short run that writes the records and the run that is played.</param>
        public void StartAtHome(Action? beforeLaunch = null) => host.GoHome(save =>
        {
            save.Level.levelId = 19;
            save.Resource.Add(ResourceType.Coin, 100_000);
            foreach (int id in Enumerable.Range(0, GuyKinds))
                save.Unit.unitDict[id] = new() { level = GuyLevel };
            foreach (var relic in save.Relic.relicDict.Values)
                (relic.isUnlocked, relic.level) = (true, 1);
            beforeLaunch?.Invoke();
        });

        /// <summary>Asks for a level, as the home screen or a finished battle would.</summary>
        public void EnterLevel(int level)
        {
            DataManager.Save.Level.levelId = level;
            MainGame.Instance.SetLevelConfig();
            host.Runtime.Invoke(MainGame.Instance.LoadGame);
            host.AwaitDeck();
        }

        /// <summary>Every kind of guy, with every relic, against every kind of enemy. Returns as the ranks set off.</summary>
        public void StartBrawl(int perSide)
        {
            MainGame.Instance.LevelConfig.selectDatas[0].unitDatas.Clear();
            host.EnterLevel(DataManager.Save.Level.levelId);
            host.FillDeck();
            host.Deploy();

            // The fight button wants one guy from a real tap.
            host.SpawnGuys(taps: 1);
            host.AddArmies(
                perSide - 1,
                perSide,
                (at, index) => host.AddDude(at, index % GuyKinds, GuyLevel),
                (at, index) => host.AddEnemy(at, index % EnemyKinds, EnemyLevel));
            host.StartFight();
        }
    }
}
