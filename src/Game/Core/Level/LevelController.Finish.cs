// Deaths, the finishing sequence and the reward.
public sealed partial class LevelController
{
    /// <summary>
    /// Set by LevelDone and read later, in the middle of the finishing sequence and again at the
    /// payout.
    /// </summary>
    private bool isWin;

    /// <summary>The enemies' health destroyed, and their total. Recorded by the finishing sequence.</summary>
    public (int Destroyed, int Total) ProgressGameplay { get; private set; }

    /// <summary>
    /// Scales only the resources in the reward and writes the whole list back as a string. The cast
    /// cuts off fractions: 25 at a multiplier of 1.5 becomes 37.
    /// </summary>
    public static string GetWinReward(string rewardStr)
    {
        float multiplier = MainGame.Instance.LevelMode switch
        {
            LevelMode.Bonus => DataManager.Config.LevelBonusMultiplier,
            LevelMode.Hard => DataManager.Config.LevelHardMultiplier,
            _ => 1,
        };
        var rewards = RewardUtils.GetRewards(rewardStr);
        // ResourcesIn yields the very objects that the list holds, so changing them here changes
        // what ToDataString writes.
        foreach (var resource in ResourcesIn(rewards))
            resource.value = (int)(resource.value * multiplier);
        return RewardUtils.ToDataString(rewards);
    }

    /// <summary>
    /// Pays a share of the first coin entry and drops the other rewards. No coin entry gives 0
    /// coins, and the level mode's multiplier plays no part.
    /// </summary>
    public static ResourceReward GetLoseReward(string rewardStr, float multiplier)
    {
        var coins = ResourcesIn(RewardUtils.GetRewards(rewardStr))
            .FirstOrDefault(entry => entry.resourceType is ResourceType.Coin);
        return new ResourceReward(ResourceType.Coin, (int)((coins?.value ?? 0) * multiplier));
    }

    /// <summary>
    /// Clearing IsPlaying stops the work of the three ticks. hasFightStarted stays true, so later
    /// deaths are still reported to the combat manager.
    /// </summary>
    public void LevelDone(bool isWin) => (IsPlaying, this.isWin) = (false, isWin);

    private static IEnumerable<ResourceReward> ResourcesIn(List<RewardData> rewards) =>
        rewards.Select(reward => reward.data).OfType<ResourceReward>();

    private void OnUnitDie(object? obj)
    {
        if (obj is not UnitBase unit)
            return;

        // Read before the death is reported, since the report can decide the battle. Comparing the
        // two values picks out the one death that did, and only that one starts the finishing
        // sequence.
        bool wasDecided = combatManager.IsDecided;
        if (hasFightStarted)
            combatManager.OnUnitDie(unit);

        if (combatManager.IsDecided && !wasDecided)
        {
            // The sequence launches the knock-back itself after a short pause, hence the return
            // before the ordinary one below.
            Run(() => FinishLastUnit(unit));
            return;
        }

        unit.OnKnockBackFly();
        MainGame.Cam.RemoveTarget(unit.Object);
        if (unit.data.type is UnitType.Dude && !wasDecided)
            GamePlay.Instance.SlowMotion(targetScale: 0.3f, enterTime: 0.15f, slowTime: 0.2f, exitTime: 0.1f);
    }

    /// <summary>
    /// Runs the close-up, the flight, the voices and the payout in a fixed order. The delays add up
    /// to 4.3 seconds.
    /// </summary>
    private async Task FinishLastUnit(UnitBase unit)
    {
        soundConfig.PlayFinishSound();

        // The figure and not the unit, which stays on the ground: the close-up follows the flight.
        MainGame.Cam.OnFinishUnit(unit.Feedback.visual);
        unit.Feedback.ShowAboveCrowd();
        // Null when another screen is showing; the battle display's part is then skipped and the
        // rest still runs.
        var battleDisplay = (UIManager.Instance.CurrentScreen as UIGameScreen)?.Battle;
        battleDisplay?.OnFinishCombat();
        GamePlay.Instance.ForceSlowMotion();
        GamePlay.Instance.SlowMotion(targetScale: 0.12f, enterTime: 0.5f, slowTime: 2, exitTime: 0.3f);
        await Delay(0.3f);

        unit.OnKnockBackFly(soundConfig.PlayUnitOnGroundSound);
        await Delay(2);

        unit.data.sfxConfig?.PlayFinishSound();
        battleDisplay?.OnDoneAnimFinish(null);
        await Delay(0.5f);

        MainGame.Cam.OnFocusUnitActive();
        if (unit.data.type is UnitType.Boss)
            unit.data.sfxConfig?.PlayFinishSound();
        if (isWin)
            soundConfig.PlayWinVoice();
        // Must be recorded before PayOut, which takes the share for a defeat from it. With 125 of
        // 500 health left this is (375, 500).
        ProgressGameplay = (combatManager.EnemyTotalHP - combatManager.EnemyHP, combatManager.EnemyTotalHP);
        await Delay(1.5f);

        PayOut();
    }

    private void PayOut()
    {
        var (destroyed, total) = ProgressGameplay;
        // The cast to float prevents an integer division, and the lower limit of 1 a division by
        // zero. Progress of (375, 500) gives 0.75, so 90 coins pay 67.
        if (isWin)
            GamePlay.Instance.WinGame(GetWinReward(Config.reward));
        else
            GamePlay.Instance.LoseGame(GetLoseReward(Config.reward, (float)destroyed / Math.Max(total, 1)).ToDataString());
    }
}
