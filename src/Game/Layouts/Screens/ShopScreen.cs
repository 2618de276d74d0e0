/// <summary>A market stall. Its shelves share whatever height the screen has, so that nothing needs to scroll.</summary>
internal static class ShopScreen
{
    private const float AwningHeight = 150;
    private const float Margin = 34;
    private const float Gap = 18;
    /// <summary>
    /// The band at the top of each section that holds its sign. Signs and clock are centred in it,
    /// half of this below the section's top edge.
    /// </summary>
    private const float SignRoom = 84;

    /// <summary>The share of the stall's height that the packs take.</summary>
    private const float PackShare = 0.615f;

    /// <summary>The share of a tall screen's extra height that goes to the wares. The rest uncovers the top shelf.</summary>
    private const float SpareShare = 0.45f;

    private static readonly Swatch Wood = new(Color.FromRgb(0xe0a565), Color.FromRgb(0xa8683a));
    private static readonly Layout<UIShopRandomItem> Offer = new(ShopWares.Offer);

    /// <summary>
    /// The room is as tall as 0.45 of the view plus 0.55 of the reference height. At the reference
    /// height it fills the view exactly. With 200 units more it grows by 90 and leaves 110 free
    /// above the stall, where the top shelf comes into sight.
    /// </summary>
    public static UIShopScreen Build()
    {
        var (offers, packs, top) = (Offers(), Packs(), Theme.TopBar());
        var stall = new Widget("Stall").Stretched(0, Theme.TopBarHeight + AwningHeight - 26, 0, Theme.NavigationHeight + 30).With(
            TopShelf(),
            offers.Widget.Spanning(0, PackShare, 1, 1),
            packs.Widget.Spanning(0, 0, 1, PackShare));
        // The bottom pivot matters: the extra size set below then grows upwards only, and the
        // stall keeps its distance from the navigation bar.
        var room = new Widget("Room").Spanning(0, 0, 1, SpareShare).Pivoted(Anchor.Bottom).With(stall);
        room.SizeDelta = new Vector2(0, Canvas.ReferenceSize.Y * (1 - SpareShare));
        return Theme.Screen(
            new UIShopScreen { shopRandom = offers, shopPack = packs, topInfo = top },
            new TiledImage(Art.Texture("Patterns/planks")).Stretched().Solid(),
            room,
            Roof(),
            top.Object);
    }

    /// <summary>
    /// Placed after the room, so that it hides whatever rises behind it. The awning's lower edge is
    /// 180 + 150 - 24 = 306 units down and the stall starts at 304, so they overlap by 2. The red
    /// card reaches past the top and both sides of the view, which hides its other edges.
    /// </summary>
    private static Widget Roof() => new Widget("Roof").Stretched().With(
        new TiledImage(Art.Texture("Patterns/awning"))
            .Across(Anchor.Top, -Theme.TopBarHeight - AwningHeight / 2 + 24, AwningHeight),
        new Image(Skins.Card(Swatch.Red)).Pivoted(Anchor.Bottom).Across(Anchor.Top, -Theme.TopBarHeight - 10, 300, -60));

    /// <summary>The keeper among his stock. On a short screen all of it is behind the roof.</summary>
    private static Widget TopShelf() => new Widget("Top shelf").Across(Anchor.Top, 58, 0).With(
        Shelf(),
        Stock("meat_pile", 170, -410),
        Stock("gift", 140, -220),
        Stock("coin_pile", 160, 220),
        Stock("cards", 150, 410),
        Theme.Figure("Dude_0", "idle", 1.15f, out _).At(0, 58).Looping(Keyed.ScaleY, (0, 1), (0.6f, 0.96f), (1.2f, 1)));

    /// <summary>
    /// Lifts the centre by half the size, so that stock of any size rests at the same height, 46.
    /// </summary>
    private static Image Stock(string icon, float size, float x) => Theme.Icon(icon, size).At(x, 46 + size / 2);

    private static UIShopRandom Offers()
    {
        var row = new Row { Spacing = Gap };
        // The 215 is half of the width of 430, which puts the right edge at the margin. Sign does
        // the same with 170 and 340.
        var clock = Theme.Pill().Sized(430, 62).At(Anchor.TopRight, -Margin - 215, -SignRoom / 2).With(
            Theme.Icon("timer", 72).At(Anchor.Left, 22, 2),
            Theme.Title("Refresh in", 34, Swatch.Yellow.Face).Sized(190, 60).At(Anchor.Left, 162),
            Theme.Title("", 38).Stretched(256, 0, 24, 0).Keep(out var time));
        return new Widget("Offers").With(Shelf(), row.Stretched(Margin, SignRoom + 8, Margin, 44), Sign("Offers"), clock)
            .Add(new UIShopRandom
            {
                config = Assets.Load<ShopRandomSO>("Config/ShopRandom"),
                timeTxt = time,
                timeObj = clock,
                itemPrefab = Offer,
                itemHolder = row,
            });
    }

    private static UIShopPack Packs()
    {
        // Each pack is inset by another half gap within its place, so the outer margin comes to 25
        // + 9 = 34 and neighbours stand 18 apart.
        var shelves = new Widget("Shelves").Stretched(Margin - Gap / 2, SignRoom, Margin - Gap / 2, 26);
        // Made into a list because the items are used twice. Running the query again would build a
        // second set of packs.
        var items = DataManager.Base.shopPackConfigs.Values.OrderBy(pack => pack.packType).Select(ShopWares.Pack).ToList();
        foreach (var (index, item) in items.Index())
        {
            // Two columns, filled from the top left. Index 3 gives left 0.5 and bottom 0. There is
            // room for four: index 4 would get bottom -0.5, below the shelves.
            var (left, bottom) = (index % 2 * 0.5f, 0.5f - index / 2 * 0.5f);
            shelves.With(new Widget("Place").Spanning(left, bottom, left + 0.5f, bottom + 0.5f).With(item.Widget.Stretched(Gap / 2)));
        }

        return new Widget("Packs").With(Shelf(), Sign("Card Packs"), shelves).Add(new UIShopPack { packItems = items });
    }

    private static Image Shelf() => new Image(Skins.Card(Wood)).Across(Anchor.Bottom, 36, 72, -40);

    private static Image Sign(string title) =>
        Theme.Plaque(title, Wood, 340, 84).At(Anchor.TopLeft, Margin + 170, -SignRoom / 2);
}
