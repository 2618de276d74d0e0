/// <summary>What stands on the shop's shelves. Each stretches to the place that it is given.</summary>
internal static class ShopWares
{
    private const float PriceHeight = 96;
    private const float PriceY = 84;
    /// <summary>
    /// The top edge of the price button, 84 + 48 = 132 above the bottom. Whatever stands over the
    /// price is placed from here, so it follows a change to the button.
    /// </summary>
    private const float AbovePrice = PriceY + PriceHeight / 2;

    /// <summary>
    /// Builds one offer, all of which is the button. Name, cost, amount and pictures are left empty
    /// and handed to the UIShopRandomItem, along with the sprites for its normal, premium and new
    /// looks.
    /// </summary>
    public static UIShopRandomItem Offer()
    {
        var portrait = new Widget("Portrait").Stretched(22, 68, 22, AbovePrice + 4).With(
            new Image(Art.Texture("Shop/portrait#back")).Stretched(),
            new Image().Spanning(0.06f, 0.06f, 0.94f, 0.94f).Keep(out var icon),
            new Image(Art.Texture("Shop/portrait#frame")).Stretched());
        // No click action yet, as the item that handles it is built from these parts and
        // subscribes below. The order is back to front: the background first, the sold-out cover
        // last.
        var button = Theme.Tappable(
            null,
            new Image().Stretched().Keep(out var back),
            Theme.Title("", 34).Across(Anchor.Top, -42, 50, 16).Keep(out var name),
            portrait,
            Theme.Title("", 56).Sized(100, 70).At(Anchor.BottomRight, -62, AbovePrice + 36).Keep(out var amount),
            new Widget("Price").Across(Anchor.Bottom, PriceY, PriceHeight, 22).With(PriceTag(out var cost)),
            new Image().Sized(116, 76).At(Anchor.TopLeft, 54, -104).Turned(14).Keep(out var tag),
            SoldOut().Keep(out var soldOut));
        tag.With(Theme.Title("NEW", 32).Stretched(12, 0, 12, 12)).Looping(Keyed.Scale, (0, 1), (0.5f, 1.1f), (1, 1));
        var item = button.Named("Offer").Spanning(0.5f, 0, 0.5f, 1).Add(new UIShopRandomItem
        {
            icon = icon,
            nameTxt = name,
            costTxt = cost,
            amountTxt = amount,
            tagImg = tag,
            tagSprite_New = Skins.Card(Swatch.Red),
            soldOutTag = soldOut,
            bgImg = back,
            bgSprite_Normal = Skins.Card(Swatch.Blue),
            bgSprite_Premium = Skins.Card(Swatch.Yellow),
        });
        // The anchors give the offer no width of its own. An equal flex lets offers in the row
        // share its width evenly.
        button.Flex = 1;
        button.Clicked += item.OnClick;
        return item;
    }

    /// <summary>
    /// Unlike an offer, only the price button of a pack reacts to clicks. The card takes its colour
    /// and name from the pack's type, and the caller stretches it into its place.
    /// </summary>
    public static UIShopPackItem Pack(ShopPackSO config)
    {
        var buy = Theme.Tappable(null, PriceTag(out var price)).Named("Buy").Across(Anchor.Bottom, PriceY, PriceHeight, 22);
        var icon = new Image(Art.Texture("Packs/" + UIPopupOpenPack.SkinOf(config.packType)));
        var swatch = SwatchOf(config.packType);
        // The turning rays are masked to the well. The pack's picture is outside that mask, so it
        // can stick out: it is 1.16 times as tall as the well and starts a little to its left.
        var display = Theme.Well(Swatch.Dark).Stretched(18, 18, 18, AbovePrice + 6).With(
            new Widget("Light").Stretched(6).Masked().With(
                new Image(Art.Effect("rays")).Tinted(swatch.Face).Sized(520).At(new Vector2(0.2f, 0.5f)).Spinning(30)),
            icon.Spanning(-0.04f, -0.02f, 0.44f, 1.14f).Turned(5),
            new Widget("Words").Spanning(0.43f, 0.5f, 0.98f, 0.5f).With(
                Theme.Title("", 39).Across(Anchor.Center, 46, 60).Keep(out var title),
                Theme.Body("", 28, Swatch.Cream.Face).Aligned(Anchor.Top).Sized(236, 104).At(0, -42).Keep(out var description)));
        var item = Theme.CardFrame(swatch).Named($"{config.packType}")
            .With(display, buy, Lock(config.unlockLevel).Keep(out var cover))
            .Add(new UIShopPackItem
            {
                config = config,
                iconImg = icon,
                titleTxt = title,
                descTxt = description,
                priceTxt = price,
                buyBtn = buy,
                lockObj = cover,
            });
        buy.Clicked += item.OnBuy;
        return item;
    }

    /// <summary>
    /// Any type without a case of its own falls back to yellow, so a new pack type still gets a
    /// card.
    /// </summary>
    private static Swatch SwatchOf(ShopPackType pack) => pack switch
    {
        ShopPackType.FreshGuys => Swatch.Blue,
        ShopPackType.WildGuys => Swatch.Green,
        ShopPackType.EpicGuys => Swatch.Purple,
        _ => Swatch.Yellow,
    };

    private static Image PriceTag(out Label price) => new Image(Skins.Button(Swatch.Green)).Stretched().With(
        Theme.Icon("coin", 62).At(-70, 7),
        Theme.Title("", 46).Sized(150, 70).At(44, 7).Keep(out price));

    /// <summary>
    /// The grey button has the same position, height and inset as the price button, so it covers it
    /// exactly. Keep the two alike. The cover must be added after the price button to lie over it.
    /// </summary>
    private static Widget Lock(int level) => new Widget("Lock").Stretched().With(
        Veil(0.35f),
        new Image(Skins.Button(Swatch.Grey)).Across(Anchor.Bottom, PriceY, PriceHeight, 22).With(
            Theme.Icon("lock", 66).At(-110, 8),
            Theme.Title($"Level {level}", 44).Sized(220, 70).At(40, 7)));

    /// <summary>
    /// The plaque starts at double size and shrinks into place in a quarter of a second, like a
    /// stamp, each time that the cover is shown.
    /// </summary>
    private static Widget SoldOut() => new Widget("Sold out").Stretched().Inactive().With(
        Veil(0.6f),
        Theme.Plaque("SOLD OUT", Swatch.Red, 280, 96).At(0, 30).Turned(10).PoppingIn(from: 2));

    /// <summary>
    /// With one colour for both face and lip, the recoloured card becomes a plain dark shape that
    /// still has the outline of the cards it covers.
    /// </summary>
    private static Image Veil(float alpha) => Theme.CardFrame(new Swatch(Theme.Ink, Theme.Ink)).Stretched().Faded(alpha);
}
