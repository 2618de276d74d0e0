/*
 * Tests the shop's random offers: buying, refusal, looks, hourly renewal and odd records.
 * StartWith sets the coins, then Stock writes chosen offers into the save and enters the shop, so
 * the tests don't depend on random stock. CrashAndReturn shows what was really written, and moving
 * UtcNow plays out the hour.
 */
namespace Scuffle.Game.Tests;

public sealed class OfferTests : ShopTest
{
    /// <summary>
    /// The last number is how many cards the offer gives: 3 here, 1 for the relic.
    /// </summary>
    private const string Guy = "Unit_Dude_11_3";
    private const string Relic = "Relic_BananaPeel_1";

    [Theory]
    [InlineData(Guy, 3)]
    [InlineData(Relic, 1)]
    public void An_offer_takes_the_last_coin_sells_once_and_stays_sold_out(string reward, int cards)
    {
        // Exactly the price set by Stock, so the purchase must leave zero.
        StartWith(coins: 100);
        // Two equal offers show that buying one sells out that one alone.
        Stock(reward, reward);
        int before = CardsOwned;
        Assert.Equal(2, Sight.Labels("NEW").Count());

        Player.Tap(Offers[0]);
        Host.Advance(0.4f);
        Assert.IsType<UIPopupShowReward>(UI.TopPopup);
        // The unsold twin loses its tag too, because the player now owns that card.
        Assert.DoesNotContain(Offers, offer => offer.tagImg.IsActive);
        Assert.Contains($"Shop_RandomItem reward={reward}", Host.Events("firebase"));

        CrashAndReturn();
        Assert.Equal((0, before + cards), (Coins, CardsOwned));
        Assert.Equal([true, false], Offers.Select(offer => offer.soldOutTag.IsActive));

        // With 500 coins in hand, a refusal can only be due to the offer being sold out.
        Save.Resource.Add(ResourceType.Coin, 500);
        Player.Tap(Offers[0]);
        Host.Advance(0.4f);
        Assert.True(Player.Sees("Sold out"));
        Assert.Equal((500, before + cards), (Coins, CardsOwned));
    }

    [Fact]
    public void An_offer_that_is_too_dear_stays_on_sale()
    {
        // One coin below the price of 100.
        StartWith(coins: 99);
        Stock(Guy);

        Player.Tap(Offers[0]);
        Host.Advance(0.4f);

        Assert.True(Player.Sees("Not enough coin"));
        Assert.IsType<UIPopupNotEnoughCoin>(UI.TopPopup);
        Assert.Equal((99, false), (Coins, Save.Shop.itemsShopRandom[0].isSoldOut));
    }

    [Fact]
    public void Special_guys_and_relics_above_common_are_premium_and_only_guys_show_a_count()
    {
        StartWith(coins: 0);
        Stock("Unit_Dude_0_2", Guy, Relic, "Relic_BrainJar_1");

        // Guy 11 counts as special and guy 0 does not; of the relics, BrainJar is above common and
        // BananaPeel is not.
        Assert.Equal([false, true, false, true], Offers.Select(offer => offer.bgImg.Sprite == offer.bgSprite_Premium));
        Assert.Equal(["x2", "x3"], Offers.Where(offer => offer.amountTxt.IsActive).Select(offer => offer.amountTxt.Text));
    }

    [Theory]
    [InlineData(59, false)]
    [InlineData(61, true)]
    public void Offers_are_renewed_on_a_launch_more_than_an_hour_later(int minutes, bool renews)
    {
        StartWith(coins: 0);
        Stock(Guy);

        CrashAndReturn(minutes);
        // After 59 minutes the single stocked offer is still there, with less than a minute left.
        // After 61 there are three new ones and a countdown of about an hour.
        Assert.Equal(renews ? 3 : 1, Offers.Count);
        Assert.Matches(renews ? "^(59:|1:00:00)" : "^0:5", Countdown.Text);

        // Compared across another crash, so renewed offers must have been saved and not merely
        // shown.
        var offers = Save.Shop.itemsShopRandom.ConvertAll(offer => offer.config);
        CrashAndReturn();
        Assert.Equal(offers, Save.Shop.itemsShopRandom.Select(offer => offer.config));
    }

    [Fact]
    public void The_countdown_runs_out_and_the_offers_stay_for_the_rest_of_the_run()
    {
        StartWith(coins: 0);
        Stock(Guy);

        Host.UtcNow += TimeSpan.FromMinutes(30);
        // Moving the clock alone does not redraw the label; just over a second of play lets it
        // refresh, leaving about 29:58 of the hour.
        Host.Advance(1.1f);
        Assert.StartsWith("29:", Countdown.Text, StringComparison.Ordinal);

        // The hour is now over, but without a launch there is no renewal: the countdown hides and
        // the offer remains.
        Host.UtcNow += TimeSpan.FromMinutes(31);
        Player.Tap("Home");
        EnterShop();
        Assert.False(Sight.Shows(Countdown));
        Assert.Single(Offers);
    }

    [Fact]
    public void Saved_offers_that_make_no_sense_are_passed_over_and_left_in_the_record()
    {
        StartWith(coins: 0);

        // Four rewards cannot be resolved and the last one can. The bad ones must not break the
        // screen, nor be removed from the save.
        Stock("7_1", "", "Unit_Dude_99_1", "Relic_99_1", Guy);

        Assert.Single(Offers);
        Assert.Equal(5, Save.Shop.itemsShopRandom.Count);
    }

    private static Label Countdown => UI.GetActiveScreen<UIShopScreen>().shopRandom.timeTxt;

    /// <summary>Enters a shop that offers these for 100 coins each.</summary>
    private void Stock(params string[] rewards)
    {
        // Relics are stocked under RewardType.Unit as well, so the reward text is what sets them
        // apart.
        Save.Shop.itemsShopRandom = [.. rewards.Select(reward => new ShopRandomItemSave(new(RewardType.Unit, reward, 100)))];
        Save.Shop.Save();
        EnterShop();
    }
}
