/*
 * Lets one test run against both the guy album and the relic album. The album is passed around as
 * the text of its tab, which OpenFirstCard taps and the other helpers use to pick the guy or the
 * relic branch. A test usually calls Own, and SetCost if the price matters, before it opens the
 * card, then compares the screen with Saved.
 */
namespace Scuffle.Game.Tests;

/// <summary>Drives either album by its tab, through the first guy or the first relic.</summary>
public abstract class AlbumTest : ShellTest
{
    protected const string Guys = "Guys";
    protected const string Relics = "Relics";
    protected const RelicName FirstRelic = RelicName.SusBottle;

    public static TheoryData<string> Albums => [Guys, Relics];

    protected static UnitSO FirstGuy => DataManager.Base.GetUnitSO(UnitType.Dude, 0)!;

    /// <summary>
    /// Looked up afresh on each use, so the cards belong to whichever screen is open now; read it
    /// after switching tabs.
    /// </summary>
    protected static List<CollectedCard> Cards => UI.CurrentScreen!.Object.GetAll<CollectedCard>();

    /// <summary>Gives the album's first card this level and count, on the disk too.</summary>
    protected static void Own(string album, int level, int cards)
    {
        // The whole entry is replaced, so nothing from an earlier state of the card carries over.
        if (album is Guys)
            Save.Unit.unitDict[0] = new() { level = level, amountCard = cards };
        else
            Save.Relic.relicDict[FirstRelic] = new(FirstRelic) { level = level, amountCard = cards, isUnlocked = true };
        Save.SaveAll();
        // The save was changed behind the game's back, so the tab dots have to be told to look
        // again.
        NotifyHandler.InvokeStatus();
    }

    protected static (int Level, int Cards) Saved(string album) => album is Guys
        ? (Save.Unit.unitDict[0].level, Save.Unit.unitDict[0].amountCard)
        : (Save.Relic.relicDict[FirstRelic].level, Save.Relic.relicDict[FirstRelic].amountCard);

    protected static int TopLevel(string album) =>
        album is Guys ? FirstGuy.GetMaxLevel() : DataManager.Base.relicConfigs[FirstRelic].LevelMax();

    /// <summary>Makes the first card's second level cost this much.</summary>
    protected static void SetCost(string album, int cost)
    {
        // A guy's row holds the cost of reaching its own level, hence row 2; the relic's list
        // counts from zero, hence index 1. This edits the loaded config, not the save.
        if (album is Guys)
            FirstGuy.GetUnitLevelData(2)!.upgradeCost = cost;
        else
            DataManager.Base.relicConfigs[FirstRelic].cardCost[1] = cost;
    }

    /// <summary>
    /// Single makes a missing or doubled tab or dot fail the test instead of reading as no dot.
    /// </summary>
    protected static bool HasDot(string tab) =>
        Bar.buttons.Single(button => button.nameTxt.Text == tab).Object.GetAll<NotifyHandler>().Single().notificationGo.IsActive;

    /// <summary>
    /// Only labels inside the top popup count, since the album behind it can show the same text.
    /// </summary>
    protected static bool PopupShows(string text) => Sight.Labels(text).Any(label => label.IsWithin(UI.TopPopup!.Object));

    protected void TapAndWait(string text)
    {
        Player.Tap(text);
        Host.Advance(0.4f);
    }

    protected void OpenFirstCard(string album)
    {
        TapAndWait(album);
        Player.Tap(Cards[0]);
        Host.Advance(0.4f);
    }
}
