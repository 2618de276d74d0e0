/// <summary>
/// Builds the sheet on which the player fills four deck slots from a scrolling list of guys and
/// then deploys. The slots are made first, because the widget tree, the tutorial path and the panel
/// script all need them. The script is attached once the tree is complete, and only then can the
/// buttons be connected to its methods. Slot, Item and Arrow build the repeated pieces, and deck
/// cards and list items reach the script as pools.
/// </summary>
internal static class DeckPanel
{
    /// <summary>The camera's deck view counts on this height.</summary>
    private const float Height = 900;
    private const float SlotStep = 256;
    private const float SlotLine = 672;
    private const float ListWidth = 1020;
    /// <summary>
    /// Centre of the list above the sheet's bottom. The well is 232 high and so covers 216 to 448,
    /// above the deploy button, which ends at 192. Slots are centred higher still, at SlotLine.
    /// </summary>
    private const float ListLine = 332;
    /// <summary>
    /// Also used to place the drag hand, so that the hand follows the first item when the padding
    /// changes.
    /// </summary>
    private const float ListPadding = 22;
    private const float ItemWidth = 180;
    private const float ItemHeight = 196;

    public static UIGameBuildDeck Build()
    {
        List<UIGameUnitSelectPlace> slots = [.. Enumerable.Range(0, 4).Select(Slot)];
        var list = new Row { FitsContent = true, Spacing = 16, Padding = ListPadding };
        var root = GameScreen.Sheet("Deck", Height).With(
            Theme.Pattern().Stretched(0, 30, 0, 0).FadingIn().Keep(out var backdrop),
            Theme.Plaque("Your deck", Swatch.Purple, 460).At(Anchor.Top, 0, 4).Solid(),
            Theme.Well(Swatch.Dark).Sized(ListWidth, 232).At(Anchor.Bottom, 0, ListLine).With(
                new ScrollView(list, horizontal: true).Stretched(6, -10, 6, 0).Keep(out var scroll),
                Arrow(Anchor.Left, -1).Keep(out var left),
                Arrow(Anchor.Right, 1).Keep(out var right)),
            Theme.Button("DEPLOY", Swatch.Green, 500, 160).At(Anchor.Bottom, 0, 112)
                .With(new UIButtonScaleAnim()).Keep(out var deploy),
            new Widget("Drag hand").At(Anchor.Bottom, (ItemWidth - ListWidth) / 2 + ListPadding, ListLine).Keep(out var dragHand),
            new Widget("Deploy hand").At(Anchor.Bottom, 170, 130).Keep(out var deployHand),
            new Widget("Dragged").Scaled(1.2f).Keep(out var dragged)).With(slots);
        // The hint runs from the first list item to the first slot. The hand's x is (180 - 1020) /
        // 2 + 22 = -398: the list's left edge at -510, plus the padding, plus half an item. It
        // ignores the scroll view's small side inset of 6.
        dragHand.Add(new TutorialDragPath { to = slots[0].Object });

        // The hidden position is -1000, the sheet's height and 100 more, so that parts standing
        // out above its top edge leave the screen too.
        var panel = root.Add(new UIGameBuildDeck
        {
            cardPool = new(new Layout<UIGameCardUnit>(DeckCard.Build)),
            subPool = new(new Layout<UIGameSubCell>(Item)),
            deployBtn = deploy,
            maskObj = backdrop,
            hiddenY = -Height - 100,
            scrollRect = scroll,
            scrollStep = 0.34f,
            leftBtn = left,
            rightBtn = right,
            slots = slots,
            subHolder = list,
            dragHolder = dragged,
            tut_HandPos_1 = dragHand,
            tut_HandPos_2 = deployHand,
        });
        deploy.Clicked += panel.OnDeploy;
        left.Clicked += panel.OnLeft;
        right.Clicked += panel.OnRight;
        return panel;
    }

    /// <summary>
    /// The direction is -1 for left and 1 for right. It mirrors the right-pointing icon through a
    /// negative x scale and moves the button 22 inwards from its side, as -direction * 22 gives +22
    /// on the left and -22 on the right.
    /// </summary>
    private static Button Arrow(Vector2 side, int direction) => Theme.Tappable(
        null,
        Theme.CardFrame(Swatch.Yellow).Stretched(),
        Theme.Icon("arrow_right", 58).At(0, 10).Scaled(direction, 1)).Named("Arrow").Sized(84, 124).At(side, -direction * 22);

    private static UIGameUnitSelectPlace Slot(int index)
    {
        // Subtracting 1.5 centres four slots around zero: indexes 0 to 3 give -384, -128, 128 and
        // 384. Another number of slots needs another offset, half of the count less one.
        float x = (index - 1.5f) * SlotStep;
        var root = new Widget("Slot").Sized(Cards.Width, Cards.Height).At(Anchor.Bottom, x, SlotLine).Solid().With(
            new Image(Skins.Slot).At(0, 4).Scaled(0.95f),
            new UISlot().Keep(out var target),
            new Widget("Card").Keep(out var holder),
            Theme.Tappable(null, new Image(Skins.Badge(Swatch.Red)).Sized(68), Theme.Icon("close", 40))
                .Named("Remove").Sized(96).At(Anchor.TopRight, -20, -20).PoppingIn().Keep(out var remove));
        // The slot script gets the drop target, the card holder and the remove button of its own
        // slot, so removal is handled per slot.
        var slot = root.Add(new UIGameUnitSelectPlace { slot = target, cardHolder = holder, buttonRemoveObj = remove });
        remove.Clicked += slot.OnRemove;
        return slot;
    }

    private static UIGameSubCell Item()
    {
        // The order is the layering: the dark cover dims the figure and the background, while the
        // advertisement icon stays bright above it.
        var tile = Theme.Tappable(
            null,
            Theme.CardFrame(Swatch.Blue).Stretched().Keep(out var back),
            new Widget().At(0, 16).Scaled(0.8f).With(new Image().Keep(out var figure)),
            Theme.CardFrame(Swatch.Dark).Stretched().Faded(0.72f).Keep(out var cover),
            Theme.Icon("ad", 80).At(Anchor.BottomRight, -36, 48).Keep(out var advert)).Sized(ItemWidth, ItemHeight);
        var item = tile.Add(new UIGameSubItem
        {
            // The far slots lie at a shallow angle from the list: only a nearly level drag scrolls it.
            drag = tile.Add(new UIItemDrag { scrollPriorityRatio = 2.6f }),
            iconImg = figure,
            maskObj = cover,
            bgImg = back,
            bgNormal = unit => Skins.Card(SwatchOf(Cards.TierOf(unit))),
            bgAds = Skins.Card(Swatch.Green),
            iconAds = advert,
        });
        // The row lays out this cell and not the tile inside it. Both have the same size, so the
        // tile fills its place exactly.
        return new UIGameSubCell { item = item }.Sized(ItemWidth, ItemHeight).With(tile);
    }

    /// <summary>
    /// Tiers other than legendary and epic fall through to blue, including any tier added later.
    /// </summary>
    private static Swatch SwatchOf(RelicTier tier) => tier switch
    {
        RelicTier.Legendary => Swatch.Yellow,
        RelicTier.Epic => Swatch.Purple,
        _ => Swatch.Blue,
    };
}
