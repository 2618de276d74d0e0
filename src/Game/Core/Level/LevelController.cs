/// <summary>Runs one battle: sets the level up, starts the fight and drives it from the shared ticks.</summary>
public sealed partial class LevelController : MonoSingleton<LevelController>
{
    public required CombatManager combatManager;
    public required DudeManager dudeManager;
    public required EnemyManager enemyManager;
    public required BossManager bossManager;
    public required Layout<SceneObject> smokeVfx;
    public required SoundSO soundConfig;

    /// <summary>
    /// Null until the layout has loaded; Config answers from MainGame until then.
    /// </summary>
    private Level? currentLevel;
    /// <summary>
    /// Stays true once the fight has begun, unlike IsPlaying, so that deaths and allies arriving
    /// after the decision still count as part of the fight.
    /// </summary>
    private bool hasFightStarted;

    public static CombatManager Combat => Instance.combatManager;

    public static DudeManager Dude => Instance.dudeManager;

    public static EnemyManager Enemy => Instance.enemyManager;

    public static BossManager Boss => Instance.bossManager;

    public static LevelSO Config => Instance.currentLevel?.Config ?? MainGame.Instance.LevelConfig;

    /// <summary>The level is loaded and its enemies stand in place.</summary>
    public bool IsReady { get; private set; }

    /// <summary>From the start of the fight until a side has won.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Built anew at each call. Delegates for the same method and object compare equal, so the
    /// listeners removed in OnDestroy match those registered in OnInit.
    /// </summary>
    private (EventID Id, Action<object?> Listener)[] Listeners =>
    [
        (EventID.Deloy_Deck, OnDeloyDeck),
        (EventID.Battle_Fight, OnBattleFight),
        (EventID.Select_Spawn_Ally, OnSelectSpawnAlly),
        (EventID.Unit_Die, OnUnitDie),
    ];

    private (TickData? Tick, Action Handler)[] Ticks =>
        [(TickManager.GamePlayTick, GamePlayTick), (TickManager.CombatTick, CombatTick), (TickManager.HpTick, HpTick)];

    /// <summary>
    /// Has no guard of its own: OnBattleFight turns repeats away and fills the allies first. Both
    /// flags are set before the managers start, so anything these calls set off already finds the
    /// fight running.
    /// </summary>
    public void StartLevel()
    {
        IsPlaying = hasFightStarted = true;
        combatManager.StartCombat();
        dudeManager.StartAction();
        enemyManager.StartAction();
        bossManager.StartAction();
    }

    protected override void OnInit()
    {
        // The area is static and would otherwise keep the bounds set during an earlier battle.
        Yard.Area = Yard.Fenced;
        foreach (var (id, listener) in Listeners)
            this.RegisterListener(id, listener);
    }

    /// <summary>
    /// Setup runs on across several frames; IsReady tells when it has ended.
    /// </summary>
    protected override void OnFirstFrame() => Run(Setup);

    protected override void OnDestroy()
    {
        // When the whole game is closing, nothing is unregistered or destroyed by hand.
        if (Runtime.Current.IsQuitting)
            return;

        foreach (var (tick, _) in Ticks)
            tick?.UnRegister();
        foreach (var (id, listener) in Listeners)
            this.RemoveListener(id, listener);
        MainGame.Existing?.camController.ClearTarget();
        // Still null if the battle is left before the layout has loaded.
        currentLevel?.Object.Destroy();
    }

    /// <summary>
    /// Loads the level, hands its units to the managers and opens the battle for input. The ticks
    /// can be registered first because their handlers do nothing until IsPlaying is set.
    /// </summary>
    private async Task Setup()
    {
        RegisterTicks();
        var game = MainGame.Instance;
        currentLevel = await AddressableManager.Instance.LoadLevel(game.levelIndex)
            ?? throw new ContentException($"The layout of level {game.levelIndex} has no {nameof(Level)}.");
        // Has to finish before the lists are copied below, since AddRange takes only the units
        // that are there at that moment.
        await currentLevel.Setup(game.levelDataIndex);

        enemyManager.enemiesInGame.AddRange(currentLevel.enemies);
        bossManager.bossesInGame.AddRange(currentLevel.bosses);
        combatManager.enemies.AddRange([.. enemyManager.enemiesInGame, .. bossManager.bossesInGame]);
        GamePlay.InputSpawn.OnSpawn = OnSpawn;
        // Stays locked until the Deloy_Deck event.
        GamePlay.InputSpawn.canSpawn = false;
        // Set directly, so unlike AddMeat it posts no event.
        meatAmount = currentLevel.Config.meatAmount;
        // Comes last, so whoever sees it true finds the lists, the input and the meat prepared.
        IsReady = true;
    }

    private void RegisterTicks()
    {
        foreach (var (tick, handler) in Ticks)
        {
            // Set, not added: the ticks outlive the battle, and the last one's handler must not run again.
            tick?.Action = handler;
            tick?.Register();
        }
    }

    private void OnBattleFight(object? obj)
    {
        // A repeated event would add the same dudes to the allies again and restart the managers.
        if (hasFightStarted)
            return;

        // Takes the dudes loaded so far; SpawnDude adds those that are still loading.
        combatManager.allies.AddRange(dudeManager.listDudes);
        GamePlay.InputSpawn.canSpawn = false;
        StartLevel();
    }

    /// <summary>
    /// Moves the dudes first, then the enemies, then the bosses, and stops as soon as LevelDone
    /// clears IsPlaying.
    /// </summary>
    private void GamePlayTick()
    {
        if (!IsPlaying)
            return;

        dudeManager.UpdateState();
        enemyManager.UpdateState();
        bossManager.UpdateState();
    }

    private void CombatTick()
    {
        if (IsPlaying)
            combatManager.CheckUnit();
    }

    private void HpTick()
    {
        if (IsPlaying)
            combatManager.UpdateHeath();
    }
}
