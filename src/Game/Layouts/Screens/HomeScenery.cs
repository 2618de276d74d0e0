/// <summary>The farm behind the home screen, placed from the meadow's top edge in the middle of the view.</summary>
internal static class HomeScenery
{
    /// <summary>Clouds turn round this far from the middle, beyond the widest view.</summary>
    private const float SkyEdge = 920;
    /// <summary>
    /// Separates two keys that make a jump. Their times still rise, but no frame in between is
    /// likely to show the change half done.
    /// </summary>
    private const float Instant = 0.001f;

    /// <summary>
    /// The parts run from back to front, as later ones draw over earlier ones. The figures go by
    /// falling y, -320 down to -425, so that those standing nearer cover those behind. The
    /// windmill's tower and sails share one position and scale, and must be moved together.
    /// </summary>
    public static Widget Build() => new Widget("Scenery").Stretched().Solid().With(
        Sky(),
        Piece("sun", -390, 440, 0.85f).Spinning(70),
        Cloud("cloud_3", -420, 1050, 0.9f, speed: 9),
        Cloud("cloud_3", 160, 790, 1, speed: 11),
        Cloud("cloud_2", -60, 350, 0.8f, speed: 8),
        Cloud("cloud_1", 330, 480, 0.9f, speed: 15),
        Cloud("cloud_2", -760, 520, 1, speed: 15),
        Piece("hills", 0, 110),
        Piece("windmill#tower", -290, 200, 0.72f),
        Piece("windmill#sails", -290, 200, 0.72f).Spinning(11),
        Piece("barn", 250, -48, 0.95f),
        Piece("tree", -560, -80).Looping(Keyed.Rotation, (0, -1), (2.2f, 1), (4.4f, -1)),
        Piece("tree", 680, -76, 0.85f).Looping(Keyed.Rotation, (0, 1), (1.9f, -1), (3.8f, 1)),
        Piece("meadow", 0, -700),
        Actor("Dude_2", "cheer", 90, -320, 1.75f, period: 7.3f, actsAt: 4.4f),
        Actor("Dude_5", "attack", -350, -350, 1.8f, period: 6.1f, actsAt: 2.8f),
        Actor("Enemy_0", "attack", 345, -400, 1.85f, period: 4.3f, actsAt: 1.9f, facing: -1),
        Actor("Dude_0", "cheer", -135, -425, 2.2f, period: 5.2f, actsAt: 1));

    private static Image Sky()
    {
        // Stretched first, then its lower anchor is raised to mid-height, so the sky fills only
        // the upper half. The inset of -60 carries it 60 units below the middle, behind the hills.
        var sky = new Image(Art.Texture("Home/sky")) { KeepsAspect = false }.Stretched(0, 0, 0, -60);
        sky.AnchorMin = Anchor.Left;
        return sky;
    }

    private static Image Piece(string name, float x, float y, float scale = 1) =>
        Theme.Standing(Art.Texture("Home/" + name)).At(x, y).Scaled(scale);

    private static Image Cloud(string name, float x, float y, float scale, float speed)
    {
        // The keys are offsets from the cloud's own x. With x -420 and speed 9 it drifts 1340
        // units to the right edge in about 149 s, jumps to the left edge, and covers the last 500
        // units by 1840 / 9, about 204 s. It ends where it began, at the same speed throughout, so
        // the loop has no seam.
        float leavesAt = (SkyEdge - x) / speed;
        return Piece(name, x, y, scale).Looping(
            Keyed.X,
            (0, 0),
            (leavesAt, SkyEdge - x, Ease.Linear),
            (leavesAt + Instant, -SkyEdge - x),
            (SkyEdge * 2 / speed, 0, Ease.Linear));
    }

    /// <summary>A figure that breathes, and once in each period hops into another pose.</summary>
    private static Widget Actor(
        string unit, string pose, float x, float y, float scale, float period, float actsAt, float facing = 1)
    {
        var figure = Theme.Figure(unit, "idle", scale, out var idle).At(x, y).Scaled(scale * facing, scale);
        var acting = Theme.Standing(Art.Figure(unit, pose));
        // Breathing and hopping both key ScaleY, so each has a widget of its own and the two
        // scales multiply. Both poses hang under the breath, so a change of pose does not
        // interrupt it.
        var breath = new Widget().With(idle, acting).Looping(Keyed.ScaleY, (0, 1), (period / 9, 1.04f), (period / 4.5f, 1));
        var hop = new Widget().With(breath);
        float rests = actsAt + 0.75f;
        // The acting pose shows from actsAt to rests, 0.75 s later. All keys must fit the clip:
        // actsAt needs to be at least 0.15, and rests plus Instant less than the period. For
        // Dude_2 they run from 4.25 to 5.151 in 7.3 s.
        var fidget = new Clip("fidget", period)
            .Key(hop, Keyed.ScaleY, (actsAt - 0.15f, 1), (actsAt, 0.86f), (actsAt + 0.1f, 1.06f), (rests, 1))
            .Key(hop, Keyed.Y, (actsAt, 0), (actsAt + 0.2f, 26, Ease.OutQuad), (actsAt + 0.4f, 0, Ease.InQuad))
            .Key(idle, Keyed.Alpha, (actsAt, 1), (actsAt + Instant, 0), (rests, 0), (rests + Instant, 1))
            .Key(acting, Keyed.Alpha, (actsAt, 0), (actsAt + Instant, 1), (rests, 1), (rests + Instant, 0));
        return figure.With(hop).Playing(fidget, loops: true);
    }
}
