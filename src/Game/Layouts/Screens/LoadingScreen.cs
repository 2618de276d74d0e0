/*
 * Builds the loading screen as a canvas of its own, and a still copy of its picture for when
 * loading is over. Build and Finished both take the picture from Picture, which hands out the
 * parts that change: progress, bar and percentage. Build passes those to UILoadingScreen with a
 * hidden failure panel, while Finished only writes the final percentage. Logo, Chase and Runner
 * start their own tweens as they are built, so nothing else has to drive them.
 */
using static Theme;

internal static class LoadingScreen
{
    /// <summary>
    /// Hills and meadow are both placed from this and move together. The runners have a height of
    /// their own, so a new horizon means adjusting ChaseHeight too.
    /// </summary>
    private const float Horizon = -60;
    private const float ChaseHeight = -430;

    /// <summary>
    /// Arguments are evaluated in order, so the calls to Keep must come before the UILoadingScreen
    /// that reads their variables. The failure panel is a child of the holder and goes wherever the
    /// holder goes.
    /// </summary>
    public static SceneObject Build() => new Canvas(default) { IgnoresReserved = true }.Named(nameof(LoadingScreen)).With(
        Picture(out var progress, out var bar, out var percent).Keep(out var holder).With(
            Failure(out var failureText).At(0, -380).Inactive().Keep(out var failure)),
        new AudioListener().Keep(out var listener),
        new UILoadingScreen
        {
            holder = holder,
            audioListener = listener,
            loadingBarImg = bar,
            percentTxt = percent,
            progressObj = progress,
            failureObj = failure,
            failureTxt = failureText,
        });

    /// <summary>The screen as it stands when loading ends, to cover the main scene's first moments.</summary>
    public static Widget Finished()
    {
        var picture = Picture(out _, out _, out var percent);
        percent.Text = "100%";
        return picture;
    }

    private static Widget Picture(out Widget progress, out Image bar, out Label percent) =>
        new Widget("Holder").Stretched().With(
            new Image(Art.Texture("Home/sky")) { KeepsAspect = false }.Stretched(),
            Logo().At(0, 520),
            new Image(Art.Texture("Home/hills")).At(0, Horizon + 110),
            new Image(Art.Texture("Home/meadow")).At(0, Horizon - 700),
            new Widget("Progress").Stretched().Keep(out progress).With(
                Chase(),
                Bar(Swatch.Yellow, out bar).Sized(820, 88).At(0, -640).With(Title("0%", 50).Keep(out percent))));

    private static Widget Logo()
    {
        var logo = new Widget(nameof(Logo)).With(
            new Image(Art.Effect("rays")).Sized(1300).Faded(0.55f).Keep(out var rays),
            new Image(Art.Texture("Brand/logo")).Scaled(0.9f).Keep(out var lettering));
        // Linear, so that the rays do not slow down at the seam between two turns.
        rays.RotateTo(-360, 30).Eased(Ease.Linear).Loop();
        lettering.ScaleTo(1.05f, 0.5f).Eased(Ease.OutBack);
        lettering.SlideYTo(18, 1).Eased(Ease.InOutSine).Yoyo();
        return logo;
    }

    private static Widget Chase()
    {
        var chase = new Widget(nameof(Chase)).With(
            Runner("Dude_2", "idle", 1.45f, 0.17f).At(-170, 90),
            Runner("Dude_5", "idle", 1.5f, 0.13f).At(-350, 0),
            Runner("Dude_0", "attack", 1.7f, 0.15f).At(-50, -40),
            Runner("Enemy_0", "idle", 1.5f, 0.11f).At(330, -10).Keep(out var chicken));
        // Enemy_0 sways 40 units within a group that itself drifts 90, so its lead over the others
        // shrinks and grows while the whole chase moves.
        chicken.SlideTo(new Vector2(290, -10), 0.45f).Eased(Ease.InOutSine).Yoyo();
        chase.At(-40, ChaseHeight).SlideTo(new Vector2(50, ChaseHeight), 2.2f).Eased(Ease.InOutSine).Yoyo();
        return chase;
    }

    /// <param name="hop">Seconds from the ground to the top of a stride.</param>
    private static Widget Runner(string unit, string pose, float scale, float hop)
    {
        var runner = Figure(unit, pose, scale, out var body).With(
            new Image(Art.Effect("dust")).Sized(56).At(-40, 10).Keep(out var dust));
        // Added last, the dust would draw over the figure. As the second child it lies beneath
        // those that follow.
        dust.SiblingIndex = 1;
        body.Turned(-12).RotateTo(-2, hop).Yoyo();
        body.SlideYTo(26, hop).Yoyo();
        // The body takes one hop to rise and one to fall, so a puff of twice that length starts
        // afresh at each landing: every 0.34 s for a hop of 0.17.
        dust.Sequence()
            .Join(dust.SlideTo(new Vector2(-120, 34), hop * 2))
            .Join(dust.FadeTo(0, hop * 2).Eased(Ease.InQuad))
            .Loop();
        return runner;
    }

    private static Widget Failure(out Label text) => Panel(Swatch.Cream).Sized(940, 660).With(
        Figure("Dude_0", "sad", 1.5f, out _).At(Anchor.Top, -230, -4),
        Figure("Enemy_0", "idle", 1, out _).Scaled(-1.3f, 1.3f).At(Anchor.Top, 240, -4),
        Body("", 44).Stretched(60, 50, 60, 90).Keep(out text));
}
