/*
 * Spends coins and cards by tapping what the live records say is affordable. Shop takes the offers
 * first and packs with what is left, while Upgrade works through each album that reports something
 * to do. Coins and progress are read again before each purchase, which is also what ends the
 * loops.
 */
namespace Scuffle.Playing;

/// <summary>What a sensible player does with coins and cards between two levels.</summary>
internal static class Spending
{
    private const int ShopLevel = 3;

    private static int Coins => DataManager.Save.Resource.Coin;

    extension(HeadlessHost host)
    {
        /// <summary>Takes any offer of something new, and saves up for the best pack on sale.</summary>
        /// <param name="isInNeed">Buys lesser packs too, rather than wait.</param>
        public void Shop(bool isInNeed)
        {
            if (DataManager.Save.Level.levelId < ShopLevel)
                return;

            host.OpenTab("Shop");
            var shop = UIManager.Instance.GetActiveScreen<UIShopScreen>();
            // The filter runs lazily, after the previous purchase: with 100 coins and two offers
            // at 60, the second is passed over.
            foreach (var offer in shop.shopRandom.items.Where(offer => offer.tagImg.IsActive && CanPay(offer.costTxt)))
                host.Buy(offer);

            // Reversed, so the last pack on sale comes first. With 450 coins and packs at 100 and
            // 300, a player in need buys both; otherwise only the 300 one, and 150 is saved.
            var onSale = shop.shopPack.packItems.Where(pack => pack.BuyBtn.Interactable).Reverse();
            foreach (var pack in isInNeed ? onSale : onSale.Take(1))
            {
                while (CanPay(pack.priceTxt))
                    host.Buy(pack.BuyBtn);
            }
        }

        /// <summary>Answers the red dots on the two albums.</summary>
        public void Upgrade()
        {
            if (new UnitCollectNotify().NeedShowNotification())
                host.UpgradeAll<UICollectCardUnit>("Guys", card => ProgressOf(card)?.CanUpgrade is true);
            if (new RelicCollectNotify().NeedShowNotification())
                host.UpgradeAll<UIRelicCard>("Relics", card => ProgressOf(card)?.CanUpgrade is true);
        }

        private void Buy(Element goods)
        {
            host.Player.TapWhenReady(goods);
            // Closes the popups a purchase opens, which leaves the shop free for the next tap.
            host.ClearTheWay();
        }

        private void UpgradeAll<TCard>(string tab, Func<TCard, bool> canUpgrade)
            where TCard : CollectedCard
        {
            host.OpenTab(tab);
            var album = UIManager.Instance.CurrentScreen!.Object;
            foreach (var card in album.GetAll<TCard>().Where(canUpgrade))
            {
                host.ScrollTo(card, album.GetAll<ScrollView>()[0]);
                host.Player.TapWhenReady(card);
                host.Settle();
                // Upgrades until cards or coins no longer suffice; the popup must stay on top
                // meanwhile, or the cast fails.
                while (canUpgrade(card))
                    host.Player.TapWhenReady(((UpgradePopup<TCard>)UIManager.Instance.TopPopup!).btnUpgrade);
                host.ClearTheWay();
            }
        }
    }

    /// <summary>
    /// The label must hold a bare whole number, or parsing throws.
    /// </summary>
    private static bool CanPay(Label price) => int.Parse(price.Text) <= Coins;

    private static CardProgress? ProgressOf(UICollectCardUnit card) =>
        DataManager.Save.Unit.GetUnitData(card.Id) is { } owned ? CardProgress.Of(owned, card.Config) : null;

    /// <summary>
    /// A relic can have a record while still locked; null then makes the upgrade check false.
    /// </summary>
    private static CardProgress? ProgressOf(UIRelicCard card) =>
        DataManager.Save.Relic.GetRelicData(card.RelicName) is { isUnlocked: true } owned
            ? CardProgress.Of(owned, card.Config)
            : null;
}
