namespace Scuffle.Playing;

/// <summary>The real battle scene without its screens: add the units, call <see cref="Fight"/> and step.</summary>
public sealed class BattleHost : GameHost
{
    public CombatManager Combat => LevelController.Combat;

    /// <summary>One entry for each time a battle has paid out: true for a win.</summary>
    public List<bool> Outcomes { get; } = [];

    /// <summary>The first level with nobody and nothing on its field.</summary>
    /// <param name="save">Edits the player's records, for relics and their levels.</param>
    public static BattleHost Open(Action<DatasaveManager>? save = null, int seed = 1)
    {
        var host = new BattleHost { Seed = seed };
        host.Content["Config/Stage/Level_1.json"] = """{ "field": "Config/Field/Meadow" }""";
        host.GoHome(save);
        MainGame.Instance.LevelConfig.selectDatas[0].unitDatas.Clear();
        host.LoadBattle();
        return host;
    }

    /// <summary>A shipped level, with its enemies in place.</summary>
    public static BattleHost OpenLevel(int level, int row = 0, int seed = 1)
    {
        var host = new BattleHost { Seed = seed };
        host.GoHome(save => save.Level.levelId = level);
        MainGame.Instance.levelDataIndex = row;
        host.LoadBattle();
        return host;
    }

    public Dude AddDude(Vector2 at, int id = 0, int level = 1) =>
        Add(UnitType.Dude, at, id, level, LevelController.Dude.listDudes);

    public Enemy AddEnemy(Vector2 at, int id = 0, int level = 1) =>
        Add(UnitType.Enemy, at, id, level, LevelController.Enemy.enemiesInGame);

    public Boss AddBoss(Vector2 at, int id = 0, int level = 1) =>
        Add(UnitType.Boss, at, id, level, LevelController.Boss.bossesInGame);

    /// <summary>Guys and chickens in ranks, facing each other across the middle of the yard.</summary>
    public void AddArmies(int dudes, int enemies) => AddArmies(dudes, enemies, (at, _) => AddDude(at), (at, _) => AddEnemy(at));

    /// <summary>The same ranks, filled by the caller, who is given each place and its index.</summary>
    public void AddArmies(int dudes, int enemies, Action<Vector2, int> addDude, Action<Vector2, int> addEnemy)
    {
        // An army too large for the yard gets a larger one, so that every size fights equally dense.
        float growth = Math.Max(1, MathF.Sqrt(Math.Max(dudes, enemies) / 150f));
        Yard.Area = new Rect(Yard.Area.Min * growth, Yard.Area.Size * growth);
        int files = (int)(15 * growth);
        for (int i = 0; i < dudes; i++)
            addDude(-PlaceInRanks(i, files), i);
        for (int i = 0; i < enemies; i++)
            addEnemy(PlaceInRanks(i, files), i);
    }

    /// <summary>Guys of one kind, in ranks on their side of the yard.</summary>
    public void AddSquad(int id, int level, int count)
    {
        for (int i = 0; i < count; i++)
            AddDude(Yard.Clamp(-PlaceInRanks(i, files: 13)), id, level);
    }

    public void Post(EventID id, object? payload = null) => Runtime.Invoke(() => Observer.Instance.PostEvent(id, payload));

    public void Fight()
    {
        MainGame.Cam.OnFight();
        Post(EventID.Battle_Fight);
    }

    /// <summary>Plays on until the reward is paid, and tells whether it was for a win.</summary>
    public bool PlayOut(float limit = 120)
    {
        StepUntil(() => Outcomes.Count > 0, limit);
        return Outcomes[0];
    }

    private static Vector2 PlaceInRanks(int index, int files)
    {
        // From the middle outwards, right and left in turn.
        var (rank, file) = Math.DivRem(index, files);
        return new Vector2((file + 1) / 2 * (file % 2 == 0 ? -1.5f : 1.5f), 2 + rank * 1.4f);
    }

    public void GoHome(Action<DatasaveManager>? save)
    {
        LoadData();
        DataManager.Save.SkipTutorials();
        save?.Invoke(DataManager.Save);
        Relaunch();
        StepUntil(() => MainGame.Instance is { levelConfig: not null, IsChangingScene: false });
    }

    private void LoadBattle()
    {
        foreach (var home in Scenes.FindAll<UIHomeScreen>())
            home.Hide();
        UIManager.Existing?.extraManager.ShowHideNavigate(false);
        MonoScene.Instance.LoadGameScene();
        StepUntil(() => LevelController.Existing is { IsReady: true });
        Observer.Instance.RegisterListener(EventID.WinGame, _ => Outcomes.Add(true));
        Observer.Instance.RegisterListener(EventID.LoseGame, _ => Outcomes.Add(false));
    }

    private T Add<T>(UnitType type, Vector2 at, int id, int level, List<T> roster)
        where T : UnitBase => Await(async () =>
    {
        var unit = await AddressableManager.Instance.LoadUnit<T>(type, id)
            ?? throw new ArgumentException($"No {type} {id}.");
        unit.Position = at;
        unit.Init(id, level);
        roster.Add(unit);
        if (type is not UnitType.Dude)
            Combat.enemies.Add(unit);
        return unit;
    });
}
