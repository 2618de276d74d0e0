/*
 * Checks the random draws behind the shop: the pools that pick a unit or relic, the packs filled
 * from them and the priced offers. Each test builds small tables in code, mostly with Units and
 * Relics, and draws many times, so that the outcomes and their frequency can be held against the
 * weights. The seeded generator is made anew for each test, since xunit builds a new object per
 * test, which keeps the counts the same from run to run.
 */
namespace Scuffle.Game.Tests;

public sealed class ShopTableTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();
    private readonly Random random = new(1);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_pool_draws_by_weight_and_warns_when_nothing_has_any()
    {
        // Weights of zero or less are never drawn, so the total is 1 + 3 = 4 and unit 4 should
        // come up in three of four draws, about 1500 of 2000.
        var pool = Units((1, -5), (2, 1), (3, 0), (4, 3));
        var drawn = Enumerable.Range(0, 2000).CountBy(_ => pool.GetRandomUnitId(random)).ToDictionary();
        Assert.Equal([2, 4], drawn.Keys.Order());
        Assert.InRange(drawn[4], 1420, 1580);

        // With nothing to draw from, the pools answer unit 0 and SusBottle, and each logs a
        // warning.
        Assert.Equal((0, RelicName.SusBottle), (Units((7, 0)).GetRandomUnitId(), new RelicPoolSO().GetRandomRelic()));
        Assert.Equal(["[UnitPoolSO] totalWeight <= 0.", "[RelicPoolSO] entries is empty."], host.Logged);
    }

    [Fact]
    public void A_pack_holds_its_range_of_cards_and_never_the_relic_that_stands_for_none()
    {
        var pack = new ShopPackSO
        {
            minCardCount = 2,
            maxCardCount = 4,
            unitPool = Units((3, 1)),
            relicChancePercent = 50,
            minRelicCount = 1,
            maxRelicCount = 1,
            relicPool = Relics(RelicName.SusBottle, RelicName.FireBall),
        };
        var packs = Enumerable.Range(0, 400).Select(_ => pack.GeneratePack(random).rewardStrings).ToList();

        // Both ends of the range count: packs of 2 and of 4 cards turn up as well as 3.
        Assert.Equal([2, 3, 4], packs.Select(cards => cards.Count(card => card == "Unit_Dude_3_1")).Distinct().Order());
        Assert.Equal(["Relic_FireBall_1", "Unit_Dude_3_1"], packs.SelectMany(cards => cards).Distinct().Order());
        // Half of the packs draw a relic and half of those draws give SusBottle, which is left
        // out, so about 400 / 4 = 100 packs hold FireBall.
        Assert.InRange(packs.Count(cards => cards.Contains("Relic_FireBall_1")), 70, 130);
        Assert.Equal("", new ShopPackSO().GeneratePack().ToRewardString());
    }

    [Fact]
    public void Offers_are_priced_by_the_card_and_whatever_has_no_price_is_left_out()
    {
        // Units 3 and 4 weigh nine times as much as unit 2 but have no price set, so they must not
        // show up among the offers. Dentures has no row at all, and SusBottle is left out even
        // though it has one.
        var shop = new ShopRandomSO
        {
            itemCount = 500,
            unitPool = Units((2, 1), (3, 9), (4, 9)),
            relicPool = Relics(RelicName.SusBottle, RelicName.FireBall, RelicName.Dentures),
            priceConfig = new()
            {
                dudePrices =
                    [new() { dudeVariant = DudeVariant.Wizard, price = 200 }, new() { dudeVariant = DudeVariant.Tarzan }],
                relicPrices = [new() { relicName = RelicName.SusBottle }, new() { relicName = RelicName.FireBall }],
            },
        };
        var offers = shop.GenerateRandomItems(random);

        // A unit offer holds one to three cards at 200 each, hence 200, 400 and 600. FireBall
        // sells at 100 although its row here sets no price.
        Assert.Equal(
            [("Relic_FireBall_1", 100), ("Unit_Dude_2_1", 200), ("Unit_Dude_2_2", 400), ("Unit_Dude_2_3", 600)],
            offers.Select(offer => (offer.rewardString, offer.price)).Distinct().Order());
        // Around 400 of the 500 offers, four in five, are units.
        Assert.InRange(offers.Count(offer => offer.type is RewardType.Unit), 370, 430);

        shop.priceConfig = null;
        Assert.Empty(shop.GenerateRandomItems(random));
    }

    [Fact]
    public void Offers_avoid_repeats_while_the_pool_allows()
    {
        // Each variant gets the same price and an offer holds one card, so offers differ by unit
        // alone and Distinct shows up any repeat.
        var rows = Enum.GetValues<DudeVariant>().Select(variant => new DudePriceData { dudeVariant = variant, price = 1 });
        var prices = new RewardPriceSO { dudePrices = [.. rows] };
        var shop = new ShopRandomSO { maxUnitRandom = 1, unitPool = Units((0, 1), (1, 1), (2, 1), (3, 1)), priceConfig = prices };
        // Three independent draws from four units would all differ in just 24 of 64 cases, so 50
        // rounds without a repeat cannot be put down to luck.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(3, shop.GenerateRandomItems(random).Distinct().Count()));
    }

    private static UnitPoolSO Units(params (int Id, int Weight)[] rows) =>
        new() { entries = [.. rows.Select(row => new UnitPoolSO.Entry { unitId = row.Id, weight = row.Weight })] };

    private static RelicPoolSO Relics(params RelicName[] relics) =>
        new() { entries = [.. relics.Select(relic => new RelicPoolSO.Entry { relic = relic })] };
}
