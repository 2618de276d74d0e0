/// <summary>
/// Builds the cover that hides a change of screen, with a round hole in it. The iris is an
/// elliptical mask and the cover inverts it, so the cover shows only outside the ellipse and closes
/// in as the iris shrinks. The UITransitionScreen gets the iris to resize, and a finished loading
/// screen as a second, separate cover. Canvas and splash both start hidden.
/// </summary>
internal static class Transition
{
    public static UITransitionScreen Build()
    {
        // The cover cannot stretch over its parent, which shrinks; this size hides the tallest and the widest view.
        var cover = new Widget("Cover") { InvertsMask = true }.Sized(1500, 2900).With(
            Theme.Backdrop(Swatch.Purple),
            new Image(Art.Texture("Brand/logo")).Sized(760, 320).At(0, 110),
            Runner("Dude_0", -130),
            Runner("Enemy_0", 130));
        // Draws a dark ring round the hole: only what lies inside this ellipse but outside the
        // iris is visible. The anchors reach 2% past each side, so the ring is 80 wide at an iris
        // of 4000 and 20 at 1000.
        var rim = new Widget("Rim") { InvertsMask = true, AnchorMin = new(-0.02f), AnchorMax = new(1.02f), SizeDelta = default }
            .Masked(MaskShape.Ellipse).With(Theme.Shade(1));
        var iris = new Widget("Iris").Sized(4000).Masked(MaskShape.Ellipse).With(cover, rim);
        var splash = LoadingScreen.Finished().Inactive();
        return new Canvas(UISorting.Transition) { IgnoresReserved = true }.Named("Transition").Solid().Inactive()
            .With(iris, splash)
            .Add(new UITransitionScreen { mask = iris, oldTransObj = splash });
    }

    private static Widget Runner(string unit, float x)
    {
        var figure = Theme.Figure(unit, "idle", 1.3f, out var body).At(x, -340);
        // The clip moves the body inside the figure, so it leaves the figure's own position alone.
        // First and last keys match, which keeps the loop smooth.
        body.Playing(
            new Clip("run", 0.3f)
                .Key(body, Keyed.Y, (0, 0), (0.15f, 24, Ease.OutQuad), (0.3f, 0, Ease.InQuad))
                .Key(body, Keyed.Rotation, (0, -12), (0.15f, -2), (0.3f, -12)),
            loops: true);
        return figure;
    }
}
