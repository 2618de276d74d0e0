/// <summary>
/// Builds the popup that reveals one drawn card. Build stacks a shade, a halo, the card and its
/// details, then lays a full-size tap target over them that serves as the way out. Reveal supplies
/// a single clip that drives these widgets on one clock, and Build adds the tap target's own track
/// to it before playing it once. TurnAt and ShownAt tie the tracks together, so moving either
/// shifts several of them.
/// </summary>
internal static class DrawCardPopup
{
    private const float TurnAt = 0.3f;
    /// <summary>
    /// At this moment the back has narrowed to nothing and the face starts to widen, which makes
    /// two flat images look like one turning card. Both tracks must use the same time, or there
    /// would be a gap or an overlap.
    /// </summary>
    private const float ShownAt = 0.42f;
    private const float CardY = 110;

    public static UIPopupDrawCard Build()
    {
        var face = Cards.Unit();
        var progress = Cards.Progress(560, 76);
        var back = new Image(Art.Texture("Packs/card_back")).Sized(Cards.Width, Cards.Height);
        var card = new Widget("Card").At(0, CardY).Scaled(2.3f).With(back, face.Object);
        var halo = Shine.Halo(1500).At(0, CardY);
        var details = new Widget("Details").With(
            Theme.Title("", 80).Sized(900, 110).At(0, -310).Keep(out var name),
            progress.Widget.At(0, -420),
            Theme.Stamp("+1", Swatch.Green, 100).Scaled(2).At(230, CardY + 300),
            Theme.Title("Tap to continue", 50).Sized(800, 80).At(0, -660)
                .Looping(Keyed.Alpha, (0, 1), (0.7f, 0.45f), (1.4f, 1)));
        var content = new Widget("Content").Stretched().With(
            Theme.Shade(0.8f).Stretched(-600),
            halo,
            Theme.Ribbon("You got a card!", Swatch.Purple, 960, 190).At(0, 660),
            card,
            details);
        // It has no handler of its own, as it is passed to Theme.Popup below. Being added last, it
        // lies over the rest of the content.
        var anywhere = Theme.Tappable(null).Stretched();

        // The second half of a double click must not dismiss the card unseen.
        var reveal = Reveal(card, back, face.Object, halo, details).Key(anywhere, Keyed.Scale, (ShownAt, 0), (ShownAt + 0.1f, 1));
        content.With(anywhere).Playing(reveal, loops: false);
        var drawn = content.Add(new UIDrawUnitCard { nameTxt = name, cardUnit = face, cardInfoUpgrade = progress });
        return Theme.Popup(new UIPopupDrawCard { cardUnit = drawn }, content, anywhere);
    }

    /// <summary>The card flies up face down, turns over and lands in a blaze.</summary>
    private static Clip Reveal(Widget card, Image back, SceneObject face, Widget halo, Widget details) => new Clip("reveal", 0.8f)
        .Key(card, Keyed.Y, (0, -700), (TurnAt, 0, Ease.OutCubic))
        .Key(card, Keyed.Rotation, (0, -18), (TurnAt, 0))
        .Key(card, Keyed.Scale, (0, 0.5f), (TurnAt, 0.9f), (0.58f, 1.15f), (0.8f, 1))
        .Key(back, Keyed.ScaleX, (TurnAt, 1), (ShownAt, 0, Ease.InQuad))
        .Key(face, Keyed.ScaleX, (ShownAt, 0), (0.56f, 1, Ease.OutQuad))
        .Key(halo, Keyed.Scale, (ShownAt, 0), (0.75f, 1, Ease.OutBack))
        .Key(details, Keyed.Alpha, (0.55f, 0), (0.75f, 1));
}
