/*
 * Checks spawning allies by tapping the field of level 5: when taps count, what they cost and
 * where the guys land. Deploy sets the meat, selects the ally and opens the deployment; TapField
 * then taps, and host.Fight ends the phase. Results are read from the list of dudes and the meat
 * left.
 */
namespace Scuffle.Game.Tests;

public sealed class SpawnTests : IDisposable
{
    /// <summary>
    /// Sent with the selection event, so this is the price the game charges here.
    /// </summary>
    private const int Cost = 5;

    private readonly BattleHost host = BattleHost.OpenLevel(5);

    private static List<Dude> Dudes => LevelController.Dude.listDudes;

    private static LevelController Level => LevelController.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void TapsSpawnOnlyBetweenDeploymentAndTheFight()
    {
        host.Post(EventID.Select_Spawn_Ally, (0, 1, Cost));
        TapField();
        Deploy(meat: 100);
        TapField();
        host.Fight();
        TapField();
        // Of the three taps, the first comes before deployment and the last after the fight
        // begins, so only the middle one is paid for.
        Assert.Single(Dudes);
        Assert.Equal(100 - Cost, Level.MeatAmount);
    }

    [Fact]
    public void OneTapPaysForAsManyAsTheMeatAllowsAndSpacesThem()
    {
        Deploy(meat: 3 * Cost);
        GamePlay.InputSpawn.spawnPerTap = 5;
        List<Vector2> spots = [];
        GamePlay.InputSpawn.OnSpawn += spots.Add;
        TapField();

        // Five are asked for but the meat covers three, so three appear, none is left over and the
        // player is told.
        Assert.Equal((3, 0), (Dudes.Count, Level.MeatAmount));
        Assert.True(host.Player.Sees("Not enough meat"));
        Assert.All(spots, spot => Assert.Single(spots, other => Vector2.Distance(spot, other) < 1.5f));
    }

    [Fact]
    public void ATapOutsideTheYardOrOnAFullSpotStillGivesAGuyInside()
    {
        host.Resize(720, 960);
        Deploy(meat: 40 * Cost);
        // The same point is tapped 40 times, so later guys have to be placed elsewhere, still
        // inside the yard.
        for (int i = 0; i < 40; i++)
            host.Player.TapAt(new Vector2(3, 200));
        host.Step(2);
        Assert.Equal(40, Dudes.Count);
        Assert.All(Dudes, dude => Assert.True(Yard.Area.Contains(dude.Position)));
    }

    [Fact]
    public void AnAllyPaidForJustBeforeTheFightJoinsIt()
    {
        host.AddDude(new(5, -9), id: 1);
        Deploy(meat: Cost);
        host.Runtime.Invoke(() => Level.OnSpawn(new(0, -9)));
        host.Fight();
        // The new guy is paid for but not yet listed when the fight starts; he arrives during the
        // wait below.
        Assert.Single(Dudes);

        host.Advance(1.2f);
        Assert.Equal(Dudes, host.Combat.allies);
        Assert.True(Dudes[1].IsCombatActive);
        Assert.Equal(Dudes.Sum(dude => dude.HP), host.Combat.AllyTotalHP);
    }

    [Fact]
    public void TheThirdRefusalInARowOffersMeatButOnlyForSingleTaps()
    {
        Deploy(meat: 0);
        TapField(times: 2);
        Level.AddMeat(Cost);
        // The first of these taps succeeds with the added meat and ends the earlier run of two
        // refusals, so the run stands at two again.
        TapField(times: 3);
        GamePlay.InputSpawn.spawnPerTap = 5;
        TapField();
        Assert.Null(UIManager.Instance.TopPopup);

        GamePlay.InputSpawn.spawnPerTap = 1;
        // The refusal at five per tap opened nothing; this single one completes the run.
        TapField();
        Assert.IsType<UIPopupMeatAds>(UIManager.Instance.TopPopup);
    }

    private void Deploy(int meat)
    {
        // Adds the difference, which may be negative, so the total is exact whatever the level
        // started with.
        Level.AddMeat(meat - Level.MeatAmount);
        host.Post(EventID.Select_Spawn_Ally, (0, 1, Cost));
        host.Post(EventID.Deloy_Deck);
    }

    private void TapField(int times = 1)
    {
        for (int i = 0; i < times; i++)
            host.Player.TapAt(MainGame.Cam.MainCam.WorldToScreen(new(0, -5)));
        host.Advance(0.3f);
    }
}
