/*
 * Plays through the game headlessly, from loading screen to won battle, and lets a Proofreader
 * judge the labels at each stop. Faults pile up in that one reader and are asserted only at the
 * end, so a single run reports them together. The legs share one running game and one save, which
 * makes their order matter: each starts where the one before it stopped. See, SeeAndClose and
 * Visit are the shared steps, and they let game time pass before a reading so that the view is on
 * the screen by then.
 */
namespace Scuffle.Game.Tests;

/// <summary>Walks through every screen and popup, in each shape of window.</summary>
public sealed class LegibilityTests : Journey
{
    private const int MidGame = 7;
    private const int LastLevel = 20;

    /// <summary>
    /// Both levels are crossed with the same three windows that Proofreader.Windows lists.
    /// </summary>
    public static TheoryData<int, int, int> Tours => new()
    {
        { MidGame, 540, 960 }, { MidGame, 540, 1260 }, { MidGame, 720, 960 },
        { LastLevel, 540, 960 }, { LastLevel, 540, 1260 }, { LastLevel, 720, 960 },
    };

    /// <summary>
    /// Built at the first reading, which comes after Furnish has set the level, so the tour is
    /// named "level7" or "level20". It must stay one instance, because it holds the faults and the
    /// running number of the views.
    /// </summary>
    private Proofreader Reader => field ??= new Proofreader(Host, $"level{Save.Level.levelId}");

    [Theory]
    [MemberData(nameof(Tours))]
    public void Every_text_is_large_enough_and_on_the_screen(int level, int width, int height)
    {
        Arrive(level, width, height);
        TourHome();
        TourShop();
        TourAlbum("Guys");
        TourAlbum("Relics");
        TourToolbox();
        // The defeat has to come before the victory, as its "Try Again" opens the deck that
        // TourVictory waits for.
        TourDefeat();
        TourVictory();

        Reader.AssertNoFaults();
    }

    /// <summary>
    /// The data is loaded first because Furnish reads the relic configs and writes to the save. The
    /// window gets its size before the first reading, since the reader compares the letters with
    /// the bounds of the display.
    /// </summary>
    private void Arrive(int level, int width, int height)
    {
        Host.LoadData();
        Furnish(level);
        Host.Resize(width, height);
        Reader.Read("loading");
        Host.AwaitHome();
    }

    /// <summary>At the last level, everything is owned and the numbers are long.</summary>
    private static void Furnish(int level)
    {
        bool isRich = level is LastLevel;
        Save.Level.levelId = level;
        Save.Resource.Add(ResourceType.Coin, isRich ? 987_654 : 1_500);
        Save.SkipTutorials();
        // At level 7 the guys 0 to 4 get levels 6, 5, 4, 3, 2 and 30, 23, 16, 9, 2 cards. At level
        // 20 twelve guys alternate between levels 10 and 9, with 999 cards each.
        for (int id = 0; id < (isRich ? 12 : 5); id++)
            Save.Unit.unitDict[id] = new() { level = isRich ? 10 - id % 2 : 6 - id, amountCard = isRich ? 999 : 30 - id * 7 };
        // The keys are sorted before some are taken, so each run owns the same relics whatever
        // order the dictionary yields.
        foreach (var relic in DataManager.Base.relicConfigs.Keys.Order().Take(isRich ? 16 : 4))
            Save.Relic.relicDict[relic] = new(relic) { level = isRich ? 3 : 1, amountCard = isRich ? 999 : 3, isUnlocked = true };
    }

    private void TourHome()
    {
        See("home", after: 1.5f);
        Player.Tap("Rank");
        See("toast", after: 0.35f);
        OpenSettings();
        SeeAndClose("settings");
        Player.TapWhenReady(Scenes.FindAll<UIButtonCoinAds>().Single());
        See("coin-offer");
        Player.Tap("Watch");
        See("advertisement", after: 1.5f);
        Host.WatchAd();
        Host.Advance(3);
        Visit<UIPopupNotEnoughCoin>("need-coins");
        Visit<UIPopupHardLevel>("hard-level");
        Visit<UIPopupDrawCard>("draw-card", 2);
        // No popup call brings this overlay up, so its object is switched on by hand, and off
        // again before the tour goes on to the shop.
        UIManager.Extra.Waiting.Object.SetActive(true);
        See("waiting");
        UIManager.Extra.Waiting.Object.SetActive(false);
    }

    private void TourShop()
    {
        Player.TapWhenReady("Shop");
        See("shop");
        var shop = UI.GetActiveScreen<UIShopScreen>();
        // The last level opens the last pack of the list and the other level the first, so the two
        // ends are both read.
        Player.TapWhenReady(shop.shopPack.packItems[Save.Level.levelId is LastLevel ? ^1 : 0].BuyBtn);
        See("pack", after: 1.5f);
        Player.TapWhenReady("Tap to open!");
        See("pack-tearing", after: 0.9f);
        // Waits for the closing hint instead of a fixed time, so the open pack is read only once
        // its tearing is over.
        Host.StepUntil(() => Player.Sees("Tap to close"));
        See("pack-open");
        Player.Tap(Await<UIPopupOpenPack>().closeBtn);
        Host.Advance(1);
        Player.Tap(shop.shopRandom.items[0]);
        SeeAndClose("reward");
        See("shop-sold");
    }

    private void TourAlbum(string album)
    {
        Player.TapWhenReady(album);
        See(album);
        var cards = UI.CurrentScreen!.Object.GetAll<CollectedCard>();
        Player.Tap(cards[0]);
        SeeAndClose($"{album}-card");
        Player.Tap(cards[1]);
        SeeAndClose($"{album}-card");
        Player.Wheel(cards[0], -30);
        See($"{album}-end");
    }

    /// <summary>
    /// The popup is opened by code, not by a tap. The password comes from the loaded config, so a
    /// change there needs none here.
    /// </summary>
    private void TourToolbox()
    {
        Player.TapWhenReady("Home");
        Host.Await(() => UI.ShowPopup<UIPopupToolCheat>());
        See("toolbox-locked");
        Player.Type(Assets.Load<CheatConfig>(CheatConfig.Path).PASSWORD!);
        Player.Tap("Unlock");
        Host.Advance(0.5f);
        Player.Tap(Await<UIPopupToolCheat>().relicToolCheat.dropdown);
        See("toolbox");
        Host.Runtime.Invoke(TopPopup!.Close);
        Host.Advance(0.5f);
    }

    private void TourDefeat()
    {
        Player.TapWhenReady("PLAY");
        See("modes");
        Player.Tap(Await<UIPopupSelectLevel>().selectItems[0].button);
        Host.AwaitDeck();
        See("deck");
        Host.FillDeck();
        See("deck-full");
        Host.Deploy();
        // A single tap puts few guys on the field, so that the battle is lost; Await<UIPopupLose>
        // fails the tour if it is not.
        Host.SpawnGuys(1);
        Player.TapWhenReady(Host.GameScreen.SpawnDeck.fightBtn);
        Host.Advance(0.5f);
        // The warning about unspent meat comes up only in some cases, so it is read and answered
        // when it is there and passed over when not.
        if (TopPopup is UIPopupUseMeat)
        {
            See("meat-left");
            Player.Tap("Fight");
        }

        Host.AwaitOutcome();
        Await<UIPopupLose>();
        See("defeat", after: 4);
        Player.Tap("Try Again");
    }

    private void TourVictory()
    {
        Host.AwaitDeck();
        Host.FillDeck();
        Host.Deploy();
        Host.SpawnGuys();
        Reader.Read("spawn");
        Visit<UIPopupMeatAds>("meat-offer");
        Host.StartFight();
        See("fight", after: 2);
        Host.AwaitOutcome();
        Host.StepUntil(() => TopPopup is ResultPopup);
        See("result", after: 4);
    }

    /// <summary>
    /// Opens the popup without the taps that would lead to it. The half second after the close lets
    /// it go before the next view is asked for.
    /// </summary>
    private void Visit<T>(string view, object? payload = null)
        where T : BasePopup
    {
        var popup = Host.Await(() => UI.ShowPopup<T>(payload));
        See(view, after: 2);
        Host.Runtime.Invoke(popup.Close);
        Host.Advance(0.5f);
    }

    private void SeeAndClose(string view)
    {
        See(view);
        ClosePopup();
    }

    /// <summary>
    /// Time passes before the reading, never after it. A short wait catches something brief, such
    /// as the toast at 0.35 seconds, and a long one lets counters and animations finish.
    /// </summary>
    private void See(string view, float after = 1)
    {
        Host.Advance(after);
        Reader.Read(view);
    }
}
