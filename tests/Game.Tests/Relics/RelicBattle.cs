/*
 * Sets up small battles for the relic tests on top of BattleHost. Open hands Owning to the host as
 * the step that edits the save, so ownership is settled before guys are added. The extension
 * members then place units, start the fight, deal damage and read the outcome. Damage and firing
 * go through the host's runtime.
 */
namespace Scuffle.Game.Tests;

/// <summary>Small battles in which the player owns chosen relics.</summary>
internal static class RelicBattle
{
    public const float DummyHealth = 100_000;

    public static BattleHost Open(int level, params RelicName[] relics) => BattleHost.Open(Owning(level, relics));

    /// <summary>
    /// Relics not listed are locked, even if the save had them, while the level is written to all.
    /// </summary>
    public static Action<DatasaveManager> Owning(int level, params RelicName[] relics) => save =>
    {
        foreach (var relic in save.Relic.relicDict.Values)
            (relic.isUnlocked, relic.level) = (relics.Contains(relic.relicName), level);
    };

    extension(BattleHost host)
    {
        public Dude AddGuy(DudeVariant kind, float x = -2, float y = 0) => host.AddDude(new(x, y), (int)kind);

        /// <summary>An enemy that never acts and outlasts any test.</summary>
        public Enemy AddDummy(float x = 0, float y = 0)
        {
            var dummy = host.AddEnemy(new(x, y));
            // Only this list drops the dummy; Hurt still finds it as an attacker in
            // Combat.enemies.
            LevelController.Enemy.enemiesInGame.Remove(dummy);
            dummy.Health.CurrentHealth = DummyHealth;
            return dummy;
        }

        /// <summary>Starts the fight and waits until everyone has joined in.</summary>
        public void Engage()
        {
            host.Fight();
            host.StepUntil(() => host.Combat.allies.TrueForAll(ally => ally.IsCombatActive && ally.Target is not null));
        }

        // The blow is credited to the first unit of the other side, so that side needs at least
        // one member.
        public void Hurt(UnitBase unit, int damage) =>
            host.Runtime.Invoke(() => unit.TakeDamage(unit is Dude ? host.Combat.enemies[0] : host.Combat.allies[0], damage));

        public void Fire(UnitBase carrier, RelicName relic) => host.Runtime.Invoke(carrier.Slot(relic).logic.Execute);
    }

    extension(UnitBase unit)
    {
        public RelicSlot Slot(RelicName relic) => unit.Relic!.Relics.Single(slot => slot.data.relicName == relic);

        // Needs exactly one effect on the unit, with its icon playing; a second effect makes this
        // false.
        public bool Shows(RelicName relic) =>
            unit.Object.GetAll<RelicEffect>() is [{ relicParticle: { IsPlaying: true } icon }] && icon.Tile == (int)relic;

        // Gives the share above the base value: 16 on a base of 10 is 0.6, and an unchanged stat
        // is 0.
        public float Gain(StatType stat) => unit.Stats.GetStat(stat) / unit.Stats.Stats[stat].BaseValue - 1;
    }
}
