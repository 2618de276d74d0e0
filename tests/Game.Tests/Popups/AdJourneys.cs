/*
 * Checks what each offer of an advertisement pays, and that it pays nothing extra when the
 * advertisement is closed early or cannot be had. The theories run once per Ad value: they work
 * out the expected amount from it, pass the tap to Meet, which ends the advertisement that way,
 * and then compare coins, meat or cards. Where the payment must be on record, the game is crashed
 * and relaunched before the comparison. The two facts at the end cover a missing ads manager and a
 * double click.
 */
namespace Scuffle.Game.Tests;

public sealed class AdJourneys : Journey
{
    /// <summary>
    /// Taken from the enum itself, so a new way to end an advertisement reaches the theories
    /// without a change here.
    /// </summary>
    public static TheoryData<Ad> Endings => [.. Enum.GetValues<Ad>()];

    [Theory]
    [MemberData(nameof(Endings))]
    public void TheDoubleRewardPaysOnceMoreAndWritesEveryRecord(Ad ad)
    {
        Start(level: 4);
        // The win pays the reward once by itself and a watched advertisement pays it once more.
        // With 200 coins and a reward of 100, the total is 400 when watched and 300 otherwise.
        // Coins are read before the battle because the win already changes them.
        var (before, reward, times) = (Coins, CoinReward, ad is Ad.Watched ? 2 : 1);
        Choose(LevelMode.Easy);
        var win = Win();

        Meet(ad, () => Player.TapWhenReady("x2 Reward"));
        Host.Advance(2);
        Assert.Equal(ad is not Ad.Watched, win.btnX2RewardAds.IsActive);
        Assert.Equal($"{reward * times}", win.rewardHolder.GetAll<UIRewardResource>().Single().amountTxt.Text);
        Assert.Equal($"{before + reward * times}", win.coinFly.counter.amountTxt.Text);

        CrashAndRelaunch();
        // The relic card of the same reward is doubled too, so its count equals the number of
        // payments. A missing record gives null and fails the comparison.
        Assert.Equal((before + reward * times, times), (Coins, Save.Relic.GetRelicData(RelicName.Fnuckle)?.amountCard));
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public void ABonusRowOpensOnlyAfterItsAdvertisement(Ad ad)
    {
        Start(level: 4);
        Meet(ad, () => Choose(LevelMode.Bonus));
        if (ad is not Ad.Watched)
        {
            // The row stays chosen until the popup is opened again.
            Host.SetAdsAvailable(true);
            // Advertisements are available again, yet a second tap on the chosen row must neither
            // ask for one nor log the choice twice.
            Player.TapWhenReady("Bonus");
            Host.Advance(3);
            Assert.Null(Host.Ad);
            Assert.Single(Host.Events("firebase"), "button_select_level level=Bonus");

            // Closing the popup clears the choice, so the same row can then be chosen afresh and
            // lead to an advertisement.
            ClosePopup();
            Meet(Ad.Watched, () => Choose(LevelMode.Bonus));
        }

        Host.AwaitDeck();
        Assert.Equal(LevelMode.Bonus, MainGame.Instance.LevelMode);
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public void TheChestPaysAndStartsItsWaitOnlyWhenWatched(Ad ad)
    {
        Start(level: 6);
        var (before, reward) = (Coins, ad is Ad.Watched ? DataManager.Config.CoinAdsReward : 0);
        Player.TapWhenReady(Scenes.FindAll<UIButtonCoinAds>().Single());
        Host.StepUntil(() => Player.Sees("Do you want to watch an Ads and earn 750 coins?"));

        Meet(ad, () => Player.TapWhenReady("Watch"));
        Assert.Null(TopPopup);
        Assert.Equal(ad is Ad.Watched, Player.Sees("+750 coin!"));
        // The countdown starts only with a payment, so a player who was refused can try the chest
        // again at once.
        Assert.Equal(ad is Ad.Watched, Save.CoinAds.secondCountDown > 0);

        CrashAndRelaunch();
        Assert.Equal(before + reward, Coins);
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public void TheOfferToAPoorPlayerPaysItsOwnAmountAndLeavesTheChestAlone(Ad ad)
    {
        Start(level: 6);
        int before = Coins;
        Host.Await(() => UI.ShowPopup<UIPopupNotEnoughCoin>());

        Meet(ad, () => Player.TapWhenReady("Watch"));
        Assert.Equal(before + (ad is Ad.Watched ? DataManager.Config.ResourceNotEnoughCoinReward : 0), Coins);
        // This offer and the chest both pay coins, but only the chest may start this countdown.
        Assert.Equal(0, Save.CoinAds.secondCountDown);
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public void TheThirdRefusedTapOffersMeat(Ad ad)
    {
        Start(level: 3);
        Choose(LevelMode.Easy);
        Host.AwaitDeck();
        Host.FillDeck();
        Host.Deploy();
        Host.SpawnGuys();
        // Read after the guys are spawned, because spawning costs meat, and before the three taps,
        // which are refused and so cost nothing.
        int meat = LevelController.Instance.MeatAmount + (ad is Ad.Watched ? 100 : 0);
        for (int tap = 0; tap < 3; tap++)
            Host.TapField(tap);

        Meet(ad, () => Player.TapWhenReady(Await<UIPopupMeatAds>().btnWatchAds));
        // The amount in the controller and the number on the screen are compared together, so
        // neither can lag behind the other.
        Assert.Equal((meat, meat), (LevelController.Instance.MeatAmount, Host.GameScreen.MeatInfo.Value));
        Assert.Null(TopPopup);

        Player.TapWhenReady(Host.GameScreen.SpawnDeck.meatAdsBtn);
        Await<UIPopupMeatAds>();
        ClosePopup();
        Assert.True(TopPopup is null && Host.Ad is null);
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public void ALockedLoanJoinsTheDeckOnlyWhenWatched(Ad ad)
    {
        Start(level: 5);
        var rows = MainGame.Instance.LevelConfig.selectDatas;
        // Looks for a row with a loan behind an advertisement; First throws if the level has none.
        Choose(rows.First(row => row.unitSubItems.Exists(loan => loan.requireAdsToUnlock)).levelMode);
        Host.AwaitDeck();
        var loan = Host.Guys.Single(guy => !guy.CanDrag);

        Meet(ad, () => Player.TapWhenReady(loan));
        Assert.Equal(ad is Ad.Watched, loan.CanDrag);
    }

    [Fact]
    public void WithoutTheAdvertisingFacadeAnOfferSaysSoAndStaysOpen()
    {
        Start(level: 6);
        int before = Coins;
        var offer = Host.Await(() => UI.ShowPopup<UIPopupCoinAds>());
        // Destroyed only once the offer is open, so it is the tap on "Watch" that finds no
        // manager.
        AdsManager.Instance.Object.Destroy();

        Player.TapWhenReady("Watch");
        Host.Advance(0.5f);

        Assert.True(Player.Sees(NoAds));
        // The very same popup must still be on top, whereas the chest's offer closes even when no
        // advertisement is available.
        Assert.Equal((offer, before), (TopPopup, Coins));
    }

    [Fact]
    public void ADoubleClickAsksForOneAdvertisement()
    {
        Start(level: 3);
        var (before, reward) = (Coins, CoinReward);
        Choose(LevelMode.Easy);
        var win = Win();
        Host.Advance(2);

        Meet(Ad.Watched, () => Player.DoubleTap(win.btnX2RewardAds));
        // Meet has ended one advertisement by now, so a second request from the double click would
        // show here, or as a third payment in the coins below.
        Assert.Null(Host.Ad);
        Assert.Equal(before + reward * 2, Coins);
    }
}
