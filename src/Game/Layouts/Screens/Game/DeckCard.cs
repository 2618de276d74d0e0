/// <summary>A guy's card as it lies in a deck slot, with his numbers below it, and then in the spawn panel.</summary>
internal static class DeckCard
{
    public static UIGameCardUnit Build()
    {
        var root = Theme.Tappable(
            null,
            Cards.Unit().Keep(out var face).Widget.PoppingIn(from: 1.35f),
            Selection().Keep(out var selection)).Named("Deck card").Sized(Cards.Width, Cards.Height);
        // The two stats meet without a gap: attack starts at -116 and is 104 wide, so it ends at
        // -12, where health starts. Health ends at 112, inside the pill's half width of 120.
        root.With(new Widget("Stats").Sized(240, 50).At(Anchor.Bottom, 0, -34).PoppingIn().Keep(out var stats).With(
            Theme.Pill(0.6f).Stretched(),
            Stat("attack", -116, 104, out var attack),
            Stat("health", -12, 124, out var health)));

        var card = root.Add(new UIGameCardUnit
        {
            cardUnit = face,
            selectObj = selection,
            statHolder = stats,
            atkTxt = attack,
            hpTxt = health,
        });
        // The handler belongs to the script, which needs the finished root first; that is why the
        // button is made with null.
        root.Clicked += card.OnSelect;
        return card;
    }

    /// <summary>
    /// Negative insets push the outline beyond the card, by 24 on three sides and 14 below.
    /// </summary>
    private static Image Selection() =>
        new Image(Skins.Outline(Swatch.Yellow)).Stretched(-24, -24, -24, -14).PoppingIn(from: 1.2f);

    /// <summary>
    /// The text starts at 44, the right edge of a 40 wide icon centred at 24.
    /// </summary>
    private static Widget Stat(string icon, float left, float width, out Label number) =>
        new Widget(icon).Pivoted(Anchor.Left).Sized(width, 50).At(left, 0).With(
            Theme.Icon(icon, 40).At(Anchor.Left, 24),
            Theme.Title("", 30).Stretched(44, 0, 0, 0).Keep(out number));
}
