/*
 * Builds the interface that stands in for real advertising: a banner strip and a full-screen card.
 * Presenter creates the banner once, hidden, and hands it to a PlaceholderAdPresenter together
 * with Card as the method that builds an advertisement on demand. Card lays out the panel, with
 * Stage as its animated picture, and passes the widgets that must change later to the
 * PlaceholderAd it returns.
 */
using static Theme;

/// <summary>The card and the strip that show where advertisements would go.</summary>
internal static class AdPlaceholders
{
    private const int BannerOrder = 100;
    /// <summary>
    /// One above the overlay's order, so that a card sorts in front of it.
    /// </summary>
    private const int CardOrder = Overlay.Order + 1;
    private const float BannerHeight = 150;

    /// <summary>
    /// The banner's canvas has to come first: arguments are evaluated from left to right, and the
    /// presenter uses the variable that Keep fills there.
    /// </summary>
    public static SceneObject Presenter() => new SceneObject(nameof(AdPlaceholders)).With(
        new Canvas(SortLayer.System, BannerOrder) { IgnoresReserved = true }.With(Banner().Inactive().Keep(out var banner)),
        new PlaceholderAdPresenter { banner = banner, buildCard = Card });

    private static Widget Banner() =>
        Image.Plain(Swatch.Dark.Lip).Pivoted(Anchor.Bottom).Across(Anchor.Bottom, 0, BannerHeight).Solid().Named("Banner").With(
            Image.Plain(Ink).Across(Anchor.Top, -4, 8),
            Icon("ad", 96).At(-330, -4),
            Title("Placeholder banner", 46).Sized(600, 64).At(50, 20).Aligned(Anchor.Left),
            Body("A real advertisement would sit here", 30, Swatch.Grey.Face).Sized(600, 44).At(50, -34).Aligned(Anchor.Left));

    /// <summary>
    /// The flag changes the note and the button's wording, and is handed on to the PlaceholderAd;
    /// the layout is the same for both kinds.
    /// </summary>
    private static PlaceholderAd Card(bool isRewarded)
    {
        string note = isRewarded ? "Stay to the end to earn your reward." : "The scuffle resumes in a moment.";
        // The finish button starts inactive at almost the same spot as the countdown bar, so only
        // one of them should show at a time.
        var card = Panel(Swatch.Cream).Sized(940, 1200).At(0, -20).With(
            Stage().At(Anchor.Top, 0, -430),
            Stamp("PLACEHOLDER", Swatch.Red, 320).At(Anchor.TopRight, -200, -190),
            Ribbon("Ad break", Swatch.Blue, 1040).At(Anchor.Top, 0, 10),
            Body("No real advertisement here!", 52).Sized(820, 70).At(Anchor.Bottom, 0, 400),
            Caption(note, 38).Sized(820, 56).At(Anchor.Bottom, 0, 330),
            Bar(Swatch.Yellow, out var fill).Sized(680, 76).At(Anchor.Bottom, 0, 180).Keep(out var countdown).With(
                Title("", 42).Keep(out var countdownText)),
            Button(isRewarded ? "Collect reward" : "Back to the game", Swatch.Green, 680, 160)
                .At(Anchor.Bottom, 0, 175).Inactive().Keep(out var finish));
        // Pops from 85% to full size in 0.3 seconds. Unscaled, because game time may be stopped
        // while the card is up.
        card.Scaled(0.85f).ScaleTo(1, 0.3f).Eased(Ease.OutBack).Unscaled();

        // The close button is a child of the canvas and not of the card, so the pop-in does not
        // scale it.
        var canvas = new Canvas(SortLayer.System, CardOrder) { IgnoresReserved = true }.Named(nameof(PlaceholderAd)).With(
            Image.Plain(Swatch.Dark.Face).Stretched().Solid(),
            Theme.Pattern(),
            card,
            IconButton("close", Swatch.Red).At(Anchor.TopRight, -100, -104).Keep(out var close));
        return canvas.Add(new PlaceholderAd
        {
            isRewarded = isRewarded,
            closeButton = close,
            finishButton = finish,
            countdown = countdown,
            countdownFill = fill,
            countdownText = countdownText,
        });
    }

    /// <summary>A little show in the advertisement's stead. Game time stands still here, so it moves on unscaled time.</summary>
    private static Widget Stage()
    {
        // Listed from back to front: rays, hills, meadow, figures. The mask matters because the
        // rays and scenery are wider than the 820 frame. The enemy's negative x scale mirrors it.
        var scene = Image.Plain(Swatch.Blue.Face).Stretched(8).Masked().With(
            new Image(Art.Effect("rays")).Sized(1200).At(0, -60).Faded(0.5f).Keep(out var rays),
            new Image(Art.Texture("Home/hills")).Sized(1000, 262).At(Anchor.Bottom, 0, 220),
            new Image(Art.Texture("Home/meadow")).Sized(1000, 875).Pivoted(Anchor.Top).At(Anchor.Bottom, 0, 170),
            Hopping("Dude_0", 0.3f).At(Anchor.Bottom, -170, 50),
            Hopping("Enemy_0", 0.22f).Scaled(-1.7f, 1.7f).At(Anchor.Bottom, 150, 50));
        // A full turn at constant speed ends at the starting angle, so the loop shows no jump.
        rays.RotateTo(360, 24).Eased(Ease.Linear).Loop().Unscaled();
        return Image.Plain(Ink).Sized(820, 600).With(scene);
    }

    private static Widget Hopping(string unit, float seconds)
    {
        var figure = Figure(unit, "idle", 1.7f, out var body);
        // Moves the body inside the figure, leaving the figure itself free to be placed by the
        // caller. Different durations, 0.3 and 0.22 seconds, keep the two hoppers out of step.
        body.SlideYTo(14, seconds).Eased(Ease.OutQuad).Yoyo().Unscaled();
        return figure;
    }
}
