/*
 * Follows a battle from the fight button through intro, health bars and finish banner, and checks
 * that each display gives way to the next. The tests start from InLevelHost.Deployed or Enter,
 * spawn guys and then step the host until the awaited display is there, so they depend on the
 * order of the phases and not on exact times. The Battle_Fight event marks the moment the fight
 * really begins.
 */
using static Scuffle.Game.Tests.InLevelHost;

namespace Scuffle.Game.Tests;

public class FightPhaseTests
{
    [Fact]
    public void TheIntroShowsEachKindOnceAndThenStartsTheFight()
    {
        using var host = Deployed(level: 4, Owning(1));
        var (battle, fights) = (host.GameScreen.Battle, host.Listen(EventID.Battle_Fight));
        host.SpawnGuys();

        host.Player.Tap(host.GameScreen.SpawnDeck.fightBtn);
        host.Advance(1);
        Assert.True(host.Player.Sees("VS"));
        // One avatar for each kind and not for each guy spawned, on either side.
        Assert.Equal([Avatar("Dude_0"), Avatar("Dude_1")], Avatars(battle.buleHolder));
        Assert.Equal([Avatar("Enemy_1"), Avatar("Enemy_0")], Avatars(battle.redHolder));
        Assert.False(host.GameScreen.MeatInfo.IsActive);
        // The intro is still running, so the event must not have been raised yet; it is due
        // exactly once by the time the health bars are up.
        Assert.Empty(fights);

        host.StepUntil(() => host.Player.Sees("FIGHT!"));
        host.StepUntil(() => battle.hpGroup.IsActive);
        Assert.Single(fights);
        Assert.False(battle.fightGroup.IsActive);
    }

    [Fact]
    public void TheBarsTrailTheDamageAndGiveWayToTheBanner()
    {
        using var host = Deployed();
        var battle = host.GameScreen.Battle;
        host.SpawnGuys();
        host.StartFight();

        host.StepUntil(() => battle.enemyHealthImg.FillAmount < 1);
        // The second bar follows the real one with a delay, so right after the first damage it
        // must still be longer.
        Assert.True(battle.enemyHP_Fake.FillAmount > battle.enemyHealthImg.FillAmount);

        host.StepUntil(() => battle.finishGroup.IsActive, 90);
        // Gives the banner time to finish growing, so that both halves stand at full scale.
        host.Advance(0.5f);
        Assert.Equal((Vector2.One, Vector2.One), (battle.topRT.LocalScale, battle.botRT.LocalScale));
        Assert.False(battle.hpGroup.IsActive);
        Assert.True(host.AwaitOutcome());
        Assert.False(battle.finishGroup.IsActive);
    }

    /// <summary>
    /// Each phase leaves different things under way when the replay cuts in, so each one has to be
    /// cleaned up separately.
    /// </summary>
    [Theory]
    [InlineData(Phase.Deck)]
    [InlineData(Phase.Spawning)]
    [InlineData(Phase.Intro)]
    [InlineData(Phase.Fight)]
    [InlineData(Phase.Finish)]
    public void AReplayStartsOverFromTheDeck(Phase phase)
    {
        using var host = Enter();
        host.PlayUntil(phase);

        host.Replay();
        // Listening starts after the replay, so a fight already begun in the abandoned run is not
        // counted.
        var (screen, fights) = (host.GameScreen, host.Listen(EventID.Battle_Fight));
        // Leaves time for anything still pending from the abandoned run to show itself before the
        // panel is examined.
        host.Advance(3);
        Assert.False(screen.Battle.IsActive || LevelController.Instance.IsPlaying);
        Assert.False(host.Player.CanReach(screen.SpawnDeck.toggleBtn));
        Assert.True(host.Player.Sees($"{LevelController.Config.meatAmount}"));

        Assert.True(host.PlayLevel());
        Assert.Single(fights);
        // Level 1 is won once, so the record moves to 2; a win credited for the abandoned run as
        // well would take it further.
        Assert.Equal(2, DataManager.Save.Level.levelId);
    }

    private static Sprite? Avatar(string name) => ResourceManager.Instance.LoadSprite("Avatar", name);

    /// <summary>
    /// Inactive avatars may remain in the holder, so only the visible ones are compared.
    /// </summary>
    private static IEnumerable<Sprite?> Avatars(SceneObject holder) =>
        holder.GetAll<UIGameBattleUnit>().Where(avatar => avatar.IsActive).Select(avatar => avatar.unitImg.Sprite);
}
