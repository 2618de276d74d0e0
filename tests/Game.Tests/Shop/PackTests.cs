/*
 * Tests buying packs in the shop: price, contents, locks, refusals and the free first pack of the
 * tutorial. Tests set coins, level and undone lessons with StartWith, enter the shop, and buy with
 * BuyPack or a direct tap. TearOpen returns the reward text that was dealt, which is compared with
 * the pack's config. CrashAndReturn then shows that payment and cards had been saved.
 */
using static ShopPackType;

namespace Scuffle.Game.Tests;

public sealed class PackTests : ShopTest
{
    /// <summary>
    /// Seeing this text is how the tests tell that the shop lesson is on display.
    /// </summary>
    private const string Lesson = "Open your first pack of guys!";

    [Theory]
    [InlineData(FreshGuys, "freshguys")]
    [InlineData(WildGuys, "wildguys")]
    [InlineData(EpicGuys, "epicguys")]
    [InlineData(LegendGuys, "legendary")]
    public void A_pack_costs_its_price_and_deals_the_cards_that_it_has_saved(ShopPackType type, string skin)
    {
        StartWith(coins: 5000);
        EnterShop();
        int before = CardsOwned;

        BuyPack(type);
        Assert.Equal(skin, Opening.sgPack.Skin);
        int dealt = RewardUtils.GetRewards(TearOpen()).Count;
        // Of the two faces of a card, exactly one may be active.
        Assert.All(Opening.rewardItems, card => Assert.NotEqual(card.cardUnit.IsActive, card.cardRelic.IsActive));
        Assert.Contains($"Shop_Pack {type}=1", Host.Events("firebase"));
        CrashAndReturn();

        // The pack type doubles as the index of its entry in the shop.
        var config = Packs[(int)type].config;
        Assert.InRange(dealt, config.minCardCount, config.maxCardCount + config.maxRelicCount);
        // Read after the crash, so both the payment and the cards must have reached the save.
        Assert.Equal((5000 - config.price, before + dealt), (Coins, CardsOwned));
    }

    [Fact]
    public void Only_the_first_purchase_has_the_fixed_contents()
    {
        StartWith(coins: 5000);
        EnterShop();
        string fixedContents = Packs[0].config.rewardFirstTime;

        BuyPack(FreshGuys);
        Assert.Equal(fixedContents, TearOpen());
        CrashAndReturn();
        BuyPack(FreshGuys);
        // The fixed contents were used up before the crash, so that fact must have been saved too.
        Assert.NotEqual(fixedContents, TearOpen());
    }

    [Fact]
    public void A_locked_pack_keeps_still_and_ignores_taps_until_its_level()
    {
        StartWith(coins: 5000);
        // Taken from the config, so the test follows the real unlock level; it starts one level
        // below it.
        int level = DataManager.Base.shopPackConfigs[WildGuys].unlockLevel;
        Save.Level.levelId = level - 1;
        EnterShop();
        var wild = Packs[(int)WildGuys];

        Player.Tap(wild.BuyBtn);
        Host.Advance(0.3f);
        // Nothing was paid, the lock shows, and an icon still at its normal size means that it
        // isn't animated.
        Assert.Equal((5000, true, Vector2.One), (Coins, wild.lockObj.IsActive, wild.iconImg.LocalScale));
        Assert.Null(UI.TopPopup);

        Save.Level.levelId = level;
        // Leaving and entering again makes the shop look at the new level; the same entry object
        // is then checked.
        Player.Tap("Home");
        EnterShop();
        Assert.False(wild.lockObj.IsActive);
        Host.StepUntil(() => wild.iconImg.LocalScale != Vector2.One, 1);
        BuyPack(WildGuys);
    }

    [Fact]
    public void A_player_one_coin_short_is_offered_an_advertisement_and_pays_nothing()
    {
        StartWith(coins: 0);
        EnterShop();
        // Added after entering, so the balance is one short of the price whatever the config says.
        Save.Resource.Add(ResourceType.Coin, Packs[0].config.price - 1);
        var before = (Coins, CardsOwned);

        Player.Tap(Packs[0].BuyBtn);
        Host.Advance(0.4f);

        Assert.True(Player.Sees("Not enough coin"));
        Assert.IsType<UIPopupNotEnoughCoin>(UI.TopPopup);
        Assert.Equal(before, (Coins, CardsOwned));
    }

    /// <summary>
    /// An empty text and a lone separator both hold no reward, though the second is not an empty
    /// string.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("|")]
    public void A_pack_that_yields_nothing_charges_nothing(string fixedContents)
    {
        StartWith(coins: 5000);
        EnterShop();
        (Packs[0].config.unitPool, Packs[0].config.rewardFirstTime) = (null, fixedContents);

        Player.Tap(Packs[0].BuyBtn);
        Host.Advance(0.4f);

        Assert.True(Player.Sees("This pack is empty"));
        // The first purchase must not be used up by a pack that gave nothing.
        Assert.Equal((5000, false), (Coins, Save.Shop.packsShop[0].firstTimeBuy));
        Assert.Null(UI.TopPopup);
    }

    [Fact]
    public void A_double_click_buys_one_pack()
    {
        StartWith(coins: 5000);
        EnterShop();

        Player.DoubleTap(Packs[0].BuyBtn);

        // The second tap would be affordable with these coins, so the balance shows whether it
        // bought another pack.
        Assert.Equal(5000 - Packs[0].config.price, Coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_pack_is_free_once_whether_or_not_the_player_waits_for_the_hand(bool waits)
    {
        StartWith(coins: 30, level: 3, TutorialID.Tut_Shop_OpenPack);
        EnterShop();
        // Skipping the wait taps before the lesson has appeared; the pack must be free and the
        // lesson completed all the same.
        if (waits)
            Host.Advance(0.6f);
        Assert.Equal(waits, Player.Sees(Lesson));

        Player.Tap("Free");
        Assert.Equal(Packs[0].config.rewardFirstTime, TearOpen());
        PutCardsAway();
        Host.Advance(0.5f);

        // The 30 coins are untouched and the tag shows the normal price again, so the gift cannot
        // be taken twice.
        Assert.Equal((30, $"{Packs[0].config.price}"), (Coins, Packs[0].priceTxt.Text));
        Assert.True(Player.CanReach("Home"));
        Assert.False(Player.Sees(Lesson));
        Assert.Equal(["Tut_Shop_OpenPack"], Host.ReportedTutorials);
    }

    [Fact]
    public void A_crash_keeps_the_free_pack_on_offer_until_the_very_tap_that_takes_it()
    {
        StartWith(coins: 0, level: 3, TutorialID.Tut_Shop_OpenPack);
        EnterShop();
        // Crashes before the pack is taken, so the lesson and the free offer must both return.
        CrashAndReturn();
        Host.StepUntil(() => Player.Sees(Lesson));
        int before = CardsOwned;

        Player.Tap("Free");
        // Crashes before the pack is torn open. The cards are owned all the same, so they are
        // granted and saved by the tap and not by the opening.
        CrashAndReturn();

        Assert.False(Player.Sees("Free"));
        Assert.True(CardsOwned > before);
    }
}
