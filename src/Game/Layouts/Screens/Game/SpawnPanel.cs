/// <summary>
/// Builds the sheet shown while units are placed on the field: the row for cards, the fight button
/// and three small buttons along the top edge. Build puts the tree together, attaches the
/// UIGameSpawnDeck script to its root and then connects the clicks, since the handlers are the
/// script's own methods. The card row is left empty and given to the script as its holder.
/// </summary>
internal static class SpawnPanel
{
    /// <summary>The camera's deploy view counts on this height.</summary>
    private const float Height = 560;

    /// <summary>
    /// The meat counter belongs to the caller, which adds it to the screen; the panel only keeps a
    /// reference to it.
    /// </summary>
    public static UIGameSpawnDeck Build(UIMeatInfo meat)
    {
        // The field hand is placed 290 above the sheet's top edge, so it points at the field and
        // not at the panel.
        var root = GameScreen.Sheet("Spawn", Height).With(
            Theme.Pattern().Stretched(0, 30, 0, 0),
            new Row { Spacing = 36 }.Named("Cards").Sized(1020, Cards.Height).At(Anchor.Bottom, 0, 344).Keep(out var cards),
            Theme.Button("FIGHT", Swatch.Yellow, 500, 150, icon: "swords").At(Anchor.Bottom, 0, 96)
                .With(new UIButtonScaleAnim()).Keep(out var fight),
            Toggle(out var arrow).At(Anchor.Top, 0, 20).Keep(out var toggle),
            MeatOffer().At(Anchor.TopLeft, 160, 20).PoppingIn().Keep(out var meatOffer),
            SpawnCount(out var countText).At(Anchor.TopRight, -190, 20).PoppingIn().Keep(out var count),
            new Widget("Field hand").At(Anchor.Top, 0, 290).Keep(out var fieldHand),
            new Widget("Fight hand").At(Anchor.Bottom, 190, 130).Keep(out var fightHand));

        // Fully hidden is -660, the height and 100 more. The second value is 48 - 560 = -512: a
        // sheet lowered that far keeps 48 units in view, and the toggle, centred 20 above its edge
        // and 108 high, stays wholly on the screen.
        var panel = root.Add(new UIGameSpawnDeck
        {
            holder = cards,
            meatInfo = meat,
            fightBtn = fight,
            toggleBtn = toggle,
            meatAdsBtn = meatOffer,
            arrowIcon = arrow,
            spawnUnitBtn = count,
            spawnUnitTxt = countText,
            hiddenY = -Height - 100,
            hiddenYToggleBtn = 48 - Height,
            tut_HandPos_1 = fieldHand,
            tut_HandPos_2 = fightHand,
        });
        fight.Clicked += panel.OnFight;
        meatOffer.Clicked += panel.OnMeatAds;
        count.Clicked += panel.OnChangeSpawnUnit;
        return panel;
    }

    /// <summary>
    /// The quarter turn is on the inner icon, so the outer widget handed to the script has no
    /// rotation of its own and can be turned starting from zero.
    /// </summary>
    private static Button Toggle(out Widget arrow) => Theme.Tappable(
        null,
        new Image(Skins.Button(Swatch.Purple)).Stretched(),
        new Widget("Arrow").At(0, 8).Keep(out arrow).With(Theme.Icon("arrow_right", 64).Turned(-90)))
        .Named("Toggle").Sized(200, 108);

    private static Button MeatOffer() => Theme.Tappable(
        null,
        new Image(Skins.Button(Swatch.Green)).Stretched(),
        Theme.Icon("ad", 68).At(-72, 10),
        Theme.Title("+", 56).Sized(50, 70).At(-6, 10),
        Theme.Icon("meat", 80).At(66, 10)).Named("More meat").Sized(270, 108);

    private static Button SpawnCount(out Label text) => Theme.Tappable(
        null,
        new Image(Skins.Button(Swatch.Purple)).Stretched(),
        Theme.Title("", 42).Stretched(24, 0, 24, 18).Keep(out text)).Named("Spawn count").Sized(330, 108);
}
