/*
 * Drives the shop through taps and waits, on top of a saved game that StartWith prepares.
 * EnterShop comes next, then BuyPack, TearOpen and PutCardsAway in that order, as each one waits
 * for the state in which the next one taps. The properties look up the live screen, popup or
 * records on every read, so a shop screen or pack popup must be up when its property is used.
 */
namespace Scuffle.Game.Tests;

/// <summary>A customer who reaches the shop by its tab.</summary>
public abstract class ShopTest : ShellTest
{
    protected const int EveryPackLevel = 20;

    protected static int CardsOwned =>
        Save.Unit.unitDict.Values.Sum(unit => unit.amountCard) + Save.Relic.relicDict.Values.Sum(relic => relic.amountCard);

    protected static List<UIShopPackItem> Packs => UI.GetActiveScreen<UIShopScreen>().shopPack.packItems;

    protected static List<UIShopRandomItem> Offers => UI.GetActiveScreen<UIShopScreen>().shopRandom.items;

    protected static UIPopupOpenPack Opening => UI.GetPopup<UIPopupOpenPack>()!;

    protected void StartWith(int coins, int level = EveryPackLevel, params TutorialID[] undone)
    {
        Start(level, undone);
        Save.Resource.Add(ResourceType.Coin, coins);
        // Written out at once, because CrashAndReturn brings back only what the disk holds.
        Save.SaveAll();
    }

    protected void EnterShop()
    {
        Player.TapWhenReady("Shop");
        Host.StepUntil(() => UI.CurrentScreen is UIShopScreen);
        Host.Step(2);
    }

    /// <summary>Comes back to whatever had reached the disk.</summary>
    protected void CrashAndReturn(double minutesLater = 0)
    {
        CrashAndRelaunch(minutesLater);
        EnterShop();
    }

    protected void BuyPack(ShopPackType type)
    {
        // The enum's value is the index, so packItems must keep the order of ShopPackType.
        Player.TapWhenReady(Packs[(int)type].BuyBtn);
        Host.StepUntil(() => UI.TopPopup is UIPopupOpenPack);
    }

    /// <summary>The cards that the bought pack deals, which are left on show.</summary>
    protected string TearOpen()
    {
        Player.TapWhenReady("Tap to open!");
        Host.StepUntil(() => Player.Sees("Tap to close"));
        return RewardUtils.ToDataString(Opening.rewardItems.Select(card => card.reward!));
    }

    protected void PutCardsAway()
    {
        Player.Tap(Opening.closeBtn);
        Host.StepUntil(() => UI.TopPopup is null);
    }
}
