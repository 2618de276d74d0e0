/// <summary>Three guys who come up from behind the ribbon of a result, to cheer or to mope.</summary>
internal static class ResultGuys
{
    /// <summary>
    /// The result popups hand these two names to their popup objects, so they must stay the names
    /// of the clips made here.
    /// </summary>
    public const string Entrance = "enter";
    public const string Idle = "idle";

    private const float Depth = -460;
    /// <summary>
    /// Must cover the late hop of the middle guy, which starts at 0.3 and ends 0.5 later.
    /// </summary>
    private const float HopSeconds = 0.8f;
    private const float SighSeconds = 2.6f;

    public static Skeleton Cheering() => Rig("cheer", Cheer);

    public static Skeleton Moping() => Rig("sad", Mope);

    /// <summary>
    /// The two moods share the entrance and differ in the pose and in the idle clip, which is built
    /// from the same three widgets.
    /// </summary>
    private static Skeleton Rig(string pose, Func<Widget[], Clip> idle)
    {
        // The clips go by position in this array: 0 is left, 1 is right and 2 is the middle. The
        // middle one is also last so that he stands in front of the others.
        Widget[] guys = [Guy("Dude_2", pose, -270, 1.9f), Guy("Dude_5", pose, 270, 1.9f), Guy("Dude_0", pose, 0, 2.35f)];
        // Multiplying keeps the size and only mirrors him, from 1.9 to -1.9 across, so that the
        // outer two face opposite ways.
        guys[1].LocalScale *= new Vector2(-1, 1);

        // Cut off at the foot, or they would show below the panel on their way up.
        return new Widget("Guys").Pivoted(Anchor.Bottom).Sized(1080, 720).Masked().With(guys)
            .Add(new Skeleton(Rise(guys), idle(guys)));
    }

    private static Widget Guy(string unit, string pose, float x, float scale) =>
        Theme.Standing(Art.Figure(unit, pose)).At(Anchor.Bottom, x, 20).Scaled(scale);

    private static Clip Rise(Widget[] guys)
    {
        var clip = new Clip(Entrance, 0.7f);
        foreach (var (index, guy) in guys.Index())
        {
            // The starts are 0.1, 0.2 and 0.3, and each rise takes 0.4, so the last ends exactly
            // at the clip's 0.7. A fourth guy would need a longer clip.
            float start = 0.1f * (index + 1);
            clip.Key(guy, Keyed.Y, (start, Depth), (start + 0.4f, 0, Ease.OutBack))
                .Key(guy, Keyed.ScaleY, (start, 1.2f), (start + 0.3f, 0.94f), (start + 0.4f, 1));
        }

        return clip;
    }

    /// <summary>The outer two hop while the middle one gathers himself, and then he does.</summary>
    private static Clip Cheer(Widget[] guys)
    {
        var clip = new Clip(Idle, HopSeconds);
        foreach (var (index, guy) in guys.Index())
        {
            // The outer two start together and lean by 7 and -7, in opposite directions; the
            // middle one starts at 0.3 and stays upright.
            var (start, lean) = index < 2 ? (0, 7 - 14 * index) : (0.3f, 0);
            clip.Key(guy, Keyed.Y, (start + 0.06f, 0), (start + 0.24f, 64, Ease.OutQuad), (start + 0.42f, 0, Ease.InQuad))
                .Key(guy, Keyed.ScaleY, (start, 1), (start + 0.06f, 0.92f), (start + 0.18f, 1.06f), (start + 0.42f, 0.95f),
                    (start + 0.5f, 1))
                .Key(guy, Keyed.Rotation, (start, 0), (start + 0.24f, lean), (start + 0.5f, 0));
        }

        return clip;
    }

    private static Clip Mope(Widget[] guys)
    {
        var clip = new Clip(Idle, SighSeconds);
        foreach (var (index, guy) in guys.Index())
        {
            // The lowest points fall at 1, 1.3 and 1.6, so the three do not sigh in step. They
            // must stay between 0 and SighSeconds, where the closing keys bring each guy back to
            // his first pose for the loop.
            float lowest = 1 + 0.3f * index;
            clip.Key(guy, Keyed.ScaleY, (0, 1), (lowest, 0.93f), (SighSeconds, 1))
                .Key(guy, Keyed.Rotation, (0, 0), (lowest, index == 1 ? 4 : -3), (SighSeconds, 0));
        }

        return clip;
    }
}
