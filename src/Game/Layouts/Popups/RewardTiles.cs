/// <summary>
/// Builds the tiles that show a reward: a resource, a unit or a relic. The three builders start
/// from Tile, which makes the card with an empty icon and amount, and then add the stamps and the
/// component that holds these pieces. Register lists them in the catalogue by path, while the
/// result and offer popups also call Resource or Shelf directly.
/// </summary>
internal static class RewardTiles
{
    public const float Width = 230;
    public const float Height = 270;

    /// <summary>
    /// The builders are handed over as methods, not as finished tiles. The strings are lookup keys,
    /// so changing one breaks whoever asks for the tile by that path.
    /// </summary>
    public static void Register(Catalogue catalogue)
    {
        catalogue.Add<UIRewardItem>("Reward/UIRewardResource", Resource, UIManager.RewardLabel);
        catalogue.Add<UIRewardItem>("Reward/UIRewardUnit", Unit, UIManager.RewardLabel);
        catalogue.Add<UIRewardItem>("Reward/UIRewardRelic", Relic, UIManager.RewardLabel);
    }

    /// <summary>
    /// Both stamps sit at the same corner and start inactive; with both switched on, BONUS would
    /// cover HARD.
    /// </summary>
    public static UIRewardResource Resource() =>
        Tile(Swatch.Yellow, iconY: 38, out var icon, out var amount).With(
            Stamp("HARD", Swatch.Red, 140).Keep(out var hard), Stamp("BONUS", Swatch.Purple, 160).Keep(out var bonus))
        .Add(new UIRewardResource
        {
            icon = icon,
            amountTxt = amount.numberText,
            amountTween = amount,
            hardObj = hard,
            bonusObj = bonus,
        });

    /// <summary>Holds the tiles in a centred line.</summary>
    public static Row Shelf(float width) => new Row { Spacing = 40 }.Sized(width, Height);

    private static UIRewardUnit Unit() =>
        Tile(Swatch.Purple, iconY: 26, out var icon, out var amount).With(Stamp("NEW", Swatch.Red, 124).Keep(out var isNew))
        .Add(new UIRewardUnit { icon = icon, amountTxt = amount.numberText, amountTween = amount, newObj = isNew });

    private static UIRewardRelic Relic() =>
        Tile(Swatch.Blue, iconY: 14, out var icon, out var amount)
        .Add(new UIRewardRelic { icon = icon.Scaled(1.2f), amountTxt = amount.numberText, amountTween = amount });

    /// <summary>
    /// The icon has no picture yet and the text is empty, as they are filled through the component
    /// the caller adds. The tween already holds the label as numberText, which is why callers take
    /// amountTxt from it and need no third out value.
    /// </summary>
    private static Image Tile(Swatch swatch, float iconY, out Image icon, out NumberTween amount)
    {
        var text = Theme.Title("", 60).Sized(Width - 40, 76).At(Anchor.Bottom, 0, 58);
        amount = new NumberTween { numberText = text };
        return Theme.CardFrame(swatch).Named("Reward").Sized(Width, Height).With(
            new Image(Art.Effect("glow")).Sized(Width).At(0, iconY).Faded(0.75f),
            new Image().At(0, iconY).Keep(out icon),
            text,
            amount);
    }

    /// <summary>
    /// Starts switched off, so a tile shows no stamp until its object is activated.
    /// </summary>
    private static Image Stamp(string text, Swatch swatch, float width) =>
        Theme.Stamp(text, swatch, width).At(Anchor.TopRight, -36, -6).Inactive();
}
