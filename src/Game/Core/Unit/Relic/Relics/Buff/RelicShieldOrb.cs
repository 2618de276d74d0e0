/// <summary>
/// Gives allies a shield and shows a bubble while it holds. Buff sets the shield, then asks the
/// ally's own orb to show the bubble, which puts that orb on the shared watched list. A shared tick
/// runs OnCheckHp over that list and bursts the bubble of an orb whose carrier has no shield left;
/// the carrier's death bursts it too. StopWatching is the one way off the list and ends the tick
/// with the last orb.
/// </summary>
public sealed class RelicShieldOrb() : TeamRelic(buffedUnits.Value)
{
    private static readonly object ShieldSource = new();
    private static readonly RunLocal<HashSet<UnitBase>> buffedUnits = new(() => []);
    private static readonly RunLocal<TickData> checkHpTick = new(() => new TickData(Segment.Update, 1) { Action = OnCheckHp });

    // Apart from the picked: any death empties those, and the other bubbles would then never burst.
    private static readonly RunLocal<List<RelicShieldOrb>> watched = new(() => []);

    public float[] hpAddByLevel = [50, 75, 100];
    public int[] targetCountByLevel = [2, 3, 4];
    public Layout<SceneObject>? shieldBuildVfx;
    public Layout<SceneObject>? shieldBreakVfx;

    private SceneObject? bubble;
    private bool isShieldBroken;

    public static bool IsCheckingHp => checkHpTick.Value.IsRunning;

    public bool IsShieldBroken => isShieldBroken;

    public static void OnCheckHp()
    {
        var orbs = watched.Value;
        // Runs backwards because PlayShieldBreakVfx takes the orb off this very list.
        for (int i = orbs.Count - 1; i >= 0; i--)
        {
            if (orbs[i].Owner.Health.CurrentShield <= 0)
                orbs[i].PlayShieldBreakVfx();
        }
    }

    public override RelicName GetRelicName() => RelicName.ShieldOrb;

    public override void Execute() => BuffAllies(ForLevel(targetCountByLevel));

    public override void EndRelic()
    {
        base.EndRelic();

        // A winner keeps his bubble, and with it the shield that is still his.
        if (Owner.IsDead)
            PlayShieldBreakVfx();
        else
            StopWatching();
    }

    public void PlayShieldBuildVfx()
    {
        isShieldBroken = false;
        // A watched orb already has its bubble. Going on would lose the handle to that one and
        // list the orb twice, so that a single Remove would leave it watched.
        if (watched.Value.Contains(this))
            return;

        bubble = shieldBuildVfx?.Pool.Spawn(Owner.Feedback.visual);
        watched.Value.Add(this);
        checkHpTick.Value.Register();
    }

    public void PlayShieldBreakVfx()
    {
        // Not being watched means that there is no bubble to burst, so the break effect plays once
        // per bubble, even if the shield runs out and the carrier dies soon after.
        if (!StopWatching())
            return;

        isShieldBroken = true;
        bubble?.Despawn();
        Spawn(shieldBreakVfx, Owner.Feedback.visual.Position);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The list is static and outlives the orb; without this the tick would go on asking a
        // destroyed one for its owner.
        StopWatching();
    }

    protected override void Buff(UnitBase ally)
    {
        ally.StatController.AddFlatModifier(StatType.Shield, ForLevel(hpAddByLevel), ShieldSource);
        // Sets the shield to the full stat instead of adding to what is left, so a worn shield is
        // filled up again.
        ally.Health.CurrentShield = ally.Stats.GetStat(StatType.Shield);
        // An ally who carries no orb himself gets the shield without a bubble.
        ally.relic?.Find<RelicShieldOrb>(RelicName.ShieldOrb)?.PlayShieldBuildVfx();
    }

    /// <summary>
    /// Returns whether the orb was on the list, which PlayShieldBreakVfx uses as its guard. The
    /// tick is ended just by the call that empties the list, not by later ones that remove nothing.
    /// </summary>
    private bool StopWatching()
    {
        bool wasWatched = watched.Value.Remove(this);
        if (wasWatched && watched.Value is [])
            checkHpTick.Value.UnRegister();
        return wasWatched;
    }
}
