/// <summary>The pack that is being opened: its bones, its four skins and its three clips.</summary>
internal sealed class PackRig
{
    /// <summary>
    /// These names are the link between the clips built below and the popup, which receives them as
    /// strings. Use the constants on both sides, or a renamed clip will not be found.
    /// </summary>
    public const string Idle = "idle";
    public const string Open = "open";
    public const string Unpack = "unpack";
    public const string Burst = "burst";

    /// <summary>How far above the rig's centre the pack tears.</summary>
    public const float MouthHeight = (Height / 2 - TearDepth) * Scale;

    private const float Width = 360;
    private const float Height = 480;
    private const float TearDepth = 72;
    private const float Scale = 1.75f;
    /// <summary>
    /// The strip begins to lift 0.1 before this, at 0.52, and the pack starts to crouch here.
    /// </summary>
    private const float TearAt = 0.62f;
    /// <summary>
    /// The light reaches full strength, the strip flies off and the Burst event is raised, all at
    /// this time. The popup's effects depend on that event, so keep the tracks and the event on
    /// this constant.
    /// </summary>
    private const float BurstAt = 0.82f;
    private const float OpenSeconds = 1.05f;

    /// <summary>The right end of the tear, from which the strip hangs as it is peeled.</summary>
    private static readonly Vector2 Hinge = new(0.9f, 1 - TearDepth / Height);

    private readonly Image body = new Image().Sized(Width, Height);
    /// <summary>
    /// Pivot and anchor are the same point, so the strip lies exactly over the body at rest and
    /// still turns about the end of the tear, at 0.9 of the width and 1 - 72 / 480 = 0.85 of the
    /// height.
    /// </summary>
    private readonly Image top = new Image().Sized(Width, Height).Pivoted(Hinge).At(Hinge);
    /// <summary>
    /// Hidden at first and raised by the Tearing clip. It is the pack's first child, so it shines
    /// from behind the wrapper.
    /// </summary>
    private readonly Image light = new Image(Art.Effect("glow")).Sized(620).At(0, Height / 2 - TearDepth).Faded(0);
    private readonly Widget pack;

    private PackRig() => pack = new Widget("Pack").Sized(Width, Height).Scaled(Scale).With(light, body, top);

    /// <summary>
    /// The rig object itself is not returned; callers work with the skeleton, whose clips hold on
    /// to the widgets.
    /// </summary>
    public static Skeleton Build()
    {
        var rig = new PackRig();
        var skeleton = new Skeleton(rig.Floating(), rig.Tearing(), rig.Spitting());
        // The skin's name is also its texture path, so a new ShopPackType value needs art with a
        // body and a top part under the name SkinOf gives it.
        foreach (string skin in Enum.GetValues<ShopPackType>().Select(UIPopupOpenPack.SkinOf))
            skeleton.WithSkin(skin, (rig.body, Art.Texture($"Packs/{skin}#body")), (rig.top, Art.Texture($"Packs/{skin}#top")));
        return new Widget("Rig").With(rig.pack).Add(skeleton);
    }

    /// <summary>
    /// Each track returns to the value it began with, so the clip can loop over its 2 seconds
    /// without a jump. The shiver falls in the middle, between 0.9 and 1.4.
    /// </summary>
    private Clip Floating() => new Clip(Idle, 2)
        .Key(pack, Keyed.Y, (0, 0), (0.5f, 22), (1.5f, -22), (2, 0))
        .Key(pack, Keyed.Rotation, (0.9f, 0), (1, -5), (1.1f, 5), (1.2f, -3), (1.3f, 2), (1.4f, 0))
        .Key(pack, Keyed.Scale, (0.85f, 1), (1.05f, 1.06f), (1.4f, 1));

    /// <summary>It rattles harder and harder, crouches while the strip peels, and springs as that flies off.</summary>
    private Clip Tearing() => new Clip(Open, OpenSeconds)
        .Key(pack, Keyed.Rotation, [.. Enumerable.Range(0, 12).Select(Rattle), (0.66f, 0)])
        .Key(pack, Keyed.Scale, (0, 1), (TearAt, 1.14f), (BurstAt, 1.1f), (OpenSeconds, 1))
        .Key(pack, Keyed.ScaleY, (TearAt, 1), (BurstAt - 0.02f, 0.82f), (BurstAt + 0.07f, 1.16f), (OpenSeconds, 1))
        .Key(pack, Keyed.ScaleX, (TearAt, 1), (BurstAt - 0.02f, 1.12f), (BurstAt + 0.07f, 0.9f), (OpenSeconds, 1))
        .Key(top, Keyed.Rotation, (TearAt - 0.1f, 0), (BurstAt, -20), (OpenSeconds, -130, Ease.Linear))
        .Key(top, Keyed.X, (BurstAt, 0), (OpenSeconds, 200, Ease.Linear))
        .Key(top, Keyed.Y, (BurstAt, 0), (OpenSeconds, 260, Ease.OutQuad))
        .Key(top, Keyed.Alpha, (OpenSeconds - 0.08f, 1), (OpenSeconds, 0))
        .Key(light, Keyed.Alpha, (0.3f, 0), (BurstAt, 1))
        .Event(BurstAt, Burst);

    /// <summary>One heave for each card that is heard, and then the empty wrapper falls away.</summary>
    private Clip Spitting() => new Clip(Unpack, 1)
        .Key(top, Keyed.Alpha, (0, 0))
        .Key(light, Keyed.Alpha, (0.45f, 1), (0.6f, 0))
        .Key(pack, Keyed.ScaleY, [.. Heaves(0.92f)])
        .Key(pack, Keyed.ScaleX, [.. Heaves(1.05f)])
        .Key(pack, Keyed.Y, (0.5f, 0), (0.8f, -900, Ease.InQuad))
        .Key(pack, Keyed.Rotation, (0.5f, 0), (0.8f, 24, Ease.InQuad))
        .Key(pack, Keyed.Alpha, (0.66f, 1), (0.8f, 0));

    /// <summary>
    /// The angle grows with the count and changes side each time: swing 1 gives -0.8 at 0.055 and
    /// swing 10 gives 8 at 0.55. The last one, 11, falls at 0.605, just before the closing key at
    /// 0.66; more swings would run into that key.
    /// </summary>
    private static Key Rattle(int swing) => (swing * 0.055f, swing * (swing % 2 == 0 ? 0.8f : -0.8f));

    /// <summary>
    /// Odd steps are squeezed and even steps are at rest, so 11 steps make five heaves, at 0.05,
    /// 0.15 and so on to 0.45. The last step is a rest at 0.5, just when the fall begins. A squeeze
    /// below 1 in height goes with one above 1 in width.
    /// </summary>
    private static IEnumerable<Key> Heaves(float squeeze) =>
        Enumerable.Range(0, 11).Select(step => new Key(step * 0.05f, step % 2 == 0 ? 1 : squeeze));
}
