/// <summary>
/// Builds the popup for choosing a fight, with one card for each value of LevelMode. Build collects
/// the cards, places the tutorial hand's position on the first and gives the popup the list, the
/// title label and that position. Card makes the button with its labels and its three possible
/// backgrounds, and Stage and Enemy draw the group of enemies on it. Pictures and most texts are
/// left empty here and reached through the fields of UISelectLevelItem.
/// </summary>
internal static class SelectLevelPopup
{
    private const float CardWidth = 840;
    private const float CardHeight = 310;

    public static UIPopupSelectLevel Build()
    {
        // The cards follow the order of the enum's values, and a new value adds a card by itself.
        // The values are not passed to Card, so the popup has to match cards to modes by their
        // place in the list.
        List<UISelectLevelItem> cards = [.. Enum.GetValues<LevelMode>().Select(_ => Card())];
        var hand = new Widget("Hand position").At(0, -40);
        // A child of the first card's button, so the position follows that card wherever the list
        // puts it. This needs at least one LevelMode.
        cards[0].button.With(hand);
        var frame = Theme.PopupList("", Swatch.Blue, 940, out var title, [
            Theme.Caption("Pick your fight", 48).Sized(CardWidth, 56), .. cards]);
        frame.With(Theme.CloseButton().Keep(out var close));
        return Theme.Popup(new UIPopupSelectLevel { selectItems = cards, handTutPos = hand, levelTxt = title }, frame, close);
    }

    private static UISelectLevelItem Card()
    {
        // The click handler is null because the component that handles it is added to this very
        // button and does not exist yet; it is wired further down.
        var button = Theme.Tappable(
            null,
            Theme.CardFrame(Swatch.Green).Stretched().Keep(out var back),
            Stage(out var leader, out var escorts),
            Theme.Title("", 76).Aligned(Anchor.Left).Sized(320, 96).At(Anchor.TopLeft, 200, -74).Keep(out var mode),
            Theme.Title("", 44).Aligned(Anchor.TopLeft).Sized(360, 200).At(Anchor.TopLeft, 222, -222).Keep(out var info),
            Theme.Icon("ad", 104).At(Anchor.TopLeft, 350, -72).Turned(-8).Keep(out var ad));
        var card = button.Named("Mode").Sized(CardWidth, CardHeight).Add(new UISelectLevelItem
        {
            button = button,
            modeTxt = mode,
            infoTxt = info,
            bgImg = back,
            unitPreview = leader,
            escortPreviews = escorts,
            adsObj = ad,
            bgEasy = Skins.Card(Swatch.Green),
            bgHard = Skins.Card(Swatch.Red),
            bgBonus = Skins.Card(Swatch.Purple),
        });
        button.Clicked += card.OnSelect;
        return card;
    }

    /// <summary>The enemies in a spotlight, glaring at their names.</summary>
    private static Widget Stage(out Image leader, out List<Image> escorts)
    {
        // The enemies are placed around the leader at 0, and their breaths last 1.1, 0.8 and 0.9
        // seconds, so they do not move in step.
        leader = Enemy(0, 230, 1.1f);
        escorts = [Enemy(130, 130, 0.8f), Enemy(-140, 130, 0.9f)];
        // The masked holder is moved 200 left, which centres it across the card, and keeps rays
        // and glow within the card's edges. Inside it they are moved 200 right again, back behind
        // the leader. The escorts are added after the leader and stand in front of him.
        return new Widget("Enemies").At(Anchor.BottomRight, -220, 48).With(
            new Widget().Sized(CardWidth - 20, CardHeight - 40).At(-200, 120).Masked().With(
                new Image(Art.Effect("rays")).Sized(640).At(200, 0).Faded(0.55f).Spinning(30),
                new Image(Art.Effect("glow")).Sized(380).At(200, 0).Faded(0.6f)),
            new Image(Art.Effect("shadow")) { KeepsAspect = false }.Sized(360, 44).At(0, 8),
            leader).With(escorts);
    }

    /// <summary>
    /// The pivot at the foot keeps the feet still while the body stretches by 5 percent. The loop
    /// touches ScaleY alone, so the mirroring in X, which turns the enemy towards the text, is
    /// kept.
    /// </summary>
    private static Image Enemy(float x, float size, float breathSeconds) =>
        new Image().Pivoted(Anchor.Bottom).Sized(size * 1.15f, size).At(x, 0).Scaled(-1, 1)
            .Looping(Keyed.ScaleY, (0, 1), (breathSeconds / 2, 1.05f), (breathSeconds, 1));
}
