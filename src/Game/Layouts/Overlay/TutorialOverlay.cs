/// <summary>
/// Builds the tutorial's two canvases and hands their pieces to one TutorialUI. The dimming shade
/// and the Continue button lie on the Tutorial canvas, while the two speech bubbles and the hand
/// lie on the Guide canvas. The shade and the bubbles start hidden.
/// </summary>
internal static class TutorialOverlay
{
    // Below the enemies and above where guys are spawned, so that the message hides neither.
    private static readonly Vector2 BetweenTheSides = new(0.5f, 0.64f);

    public static TutorialUI Build()
    {
        var dim = Theme.Shade(0.68f).Inactive().FadingIn();
        var hand = Theme.Hand();
        var next = Theme.Button("Continue", Swatch.Green, 480, 150).At(Anchor.Bottom, 0, 760);
        // This canvas lets the pointer through, so a bubble or the hand never swallows a tap meant
        // for what lies beneath it.
        var guidance = new Canvas(UISorting.Guide) { BlocksPointer = false }.Named("Guidance").With(
            Speech(out var top).At(BetweenTheSides).PoppingIn(),
            Speech(out var bottom).At(Anchor.Bottom, 0, 440).PoppingIn(),
            hand);
        var canvas = new Canvas(UISorting.Tutorial).With(dim, next);
        return new SceneObject("Tutorial").With(canvas, guidance).Add(new TutorialUI
        {
            canvas = canvas,
            panel = dim,
            continueButton = next,
            messTop_Txt = top,
            messBot_Txt = bottom,
            handRT = hand,
        });
    }

    /// <summary>
    /// Returns the whole bubble for placing and gives out only its label, which is what the
    /// TutorialUI keeps.
    /// </summary>
    private static Widget Speech(out Label message) => new Widget("Speech").Sized(1000, 220).Inactive().With(
        Theme.Panel(Swatch.Cream).Stretched(250, 0, 0, 0).With(
            new Image(Art.Texture("Theme/bubble_tail")).At(Anchor.Left, -18, 16)),
        Portrait().At(Anchor.Left, 116, 10),
        Theme.Body("", 54).Stretched(290, 18, 40, 50).Keep(out message));

    /// <summary>
    /// The figure is larger than the badge and shifted down, so the round mask crops it to a
    /// portrait. It sways from -2 to 2 and back in 1.8 seconds.
    /// </summary>
    private static Image Portrait() => new Image(Skins.Badge(Swatch.Yellow)).Sized(200).With(
        new Widget().Stretched(16).Masked(MaskShape.Ellipse).With(
            Theme.Standing(Art.Figure("Dude_0")).Scaled(1.6f).At(Anchor.Center, -6, -164)
                .Looping(Keyed.Rotation, (0, -2), (0.9f, 2), (1.8f, -2))));
}
