public static partial class Theme
{
    public const float TopBarHeight = 180;

    /// <summary>The selected tab rises another 50 units.</summary>
    public const float NavigationHeight = 190;

    /// <summary>The avatar, the coins and the settings button, across the top of a screen.</summary>
    public static UITopInfo TopBar()
    {
        // The picture hangs from the top of a window of 108 by 98 and is 170 tall, so the mask
        // cuts off everything below the head and shoulders' share of it.
        var avatar = new Widget("Avatar").Sized(124, 132).At(Anchor.Left, 92).Solid().With(
            CardFrame(Swatch.Purple).Stretched(),
            new Widget().Stretched(8, 8, 8, 26).Masked().With(
                new Image(Assets.Load<Sprite>("Atlas/Avatar#Dude_0")).Sized(150, 170).At(Anchor.Top, 12, -84)
                    .Keep(out var face)));
        avatar.Add(new UIButtonCheat());
        var name = Title("Player", 50).Aligned(Anchor.Left).Sized(260, 80).At(Anchor.Left, 304, 6);
        var coins = CoinCounter();
        // Must exist before the bar, because the settings button takes its OnSetting. It then
        // joins the bar as its last child, and callers reach the bar through the returned
        // behaviour.
        var top = new UITopInfo { avaImg = face, nameTxt = name, coinInfo = coins };
        new Widget("TopBar").Across(Anchor.Top, -TopBarHeight / 2, TopBarHeight).With(
            avatar,
            name,
            coins.Widget.At(Anchor.Right, -330, 6),
            IconButton("settings", Swatch.Blue, 120, top.OnSetting).At(Anchor.Right, -90),
            top);
        return top;
    }

    public static UICoinInfo CoinCounter() =>
        Counter("coin", (amount, icon) => new UICoinInfo { amountTxt = amount, icon = icon });

    /// <summary>
    /// Makes the label and the picture, lets wire build the behaviour round them, and only then the
    /// button, which needs that behaviour's OnClick. Passing wire in lets each kind of counter fill
    /// its own fields, as CoinCounter does.
    /// </summary>
    public static T Counter<T>(string icon, Func<Label, Image, T> wire)
        where T : UIResourceInfo
    {
        var amount = Title("0", 48).Stretched(100, 0, 20, 0);
        var picture = Icon(icon, 104).At(Anchor.Left, 44);
        var counter = wire(amount, picture);
        // The pill starts 30 units in, so the icon, which spans -8 to 96, overhangs its left end.
        // The amount starts at 100, just clear of the icon.
        Tappable(counter.OnClick, Pill().Stretched(30, 10, 0, 10), amount, picture).Named(icon).Sized(300, 100).With(counter);
        return counter;
    }

    /// <summary>A softly lit colour with a drifting pattern. It fills its parent and stops taps.</summary>
    public static Image Backdrop(Swatch swatch) => Image.Plain(swatch.Lip).Stretched().Solid().With(
        new Image(Art.Texture("Theme/sheen")) { KeepsAspect = false }.Tinted(swatch.Face).Stretched(),
        Pattern().With(
            new BGScroller { scrollSpeedX = 0.08f, scrollSpeedY = 0.08f }));

    /// <summary>A dot that shows while any of the rules holds.</summary>
    public static Widget RedDot(params List<BaseNotifyHandler> rules)
    {
        // One beat is over by 0.45 s. The last key repeats the value only to make the loop 1.5 s
        // long, which leaves a pause.
        var dot = Badge(Swatch.Red, 54, out var mark).Looping(Keyed.Scale, (0, 1), (0.2f, 1.22f), (0.45f, 1), (1.5f, 1));
        mark.Text = "!";
        // The handler sits on the root and not on the dot that it controls. Hiding the dot
        // therefore leaves the handler active, able to show it again.
        return new Widget("RedDot").With(dot, new NotifyHandler { notificationGo = dot, notifySo = rules });
    }

    /// <summary>A hand that taps at its own position whenever it is active.</summary>
    public static TutorialHand Hand()
    {
        var glove = Standing(Art.Icon("hand#up"));
        // A single ring that grows from 50 units to 200. It does not start by itself when enabled,
        // so it waits for the hand to play it.
        var ripple = new Particles(new ParticleStyle(Art.Effect("ring")) { Burst = 1, Width = 50, EndScale = 4, FadeOut = 0.8f })
        {
            PlaysOnEnable = false,
        };
        var hand = new TutorialHand
        {
            glove = glove,
            raised = Art.Icon("hand#up"),
            pressed = Art.Icon("hand#down"),
            ripple = ripple,
            hover = new Vector2(26, -38),
        };
        // The ripple comes first, to spread beneath the glove.
        new Widget("Hand").With(ripple, glove, hand);
        return hand;
    }

    /// <summary>
    /// The root doubles as the canvas group, so its alpha applies to the number within it.
    /// </summary>
    public static UIEffectSubtract FloatingNumber()
    {
        var amount = Title("", 64);
        var root = new Widget("FloatingNumber").Sized(190, 90).With(amount);
        return root.Add(new UIEffectSubtract { canvasGroup = root, subAmountTxt = amount });
    }

    /// <summary>
    /// All the icons leave in one burst. The ranges for life and speed spread them out, and drag
    /// slows them as they fly.
    /// </summary>
    public static ParticleStyle FlyingIcons(string icon, int count) => new(Art.Icon(icon))
    {
        Burst = count,
        Life = (0.7f, 1.2f),
        Speed = (400, 900),
        Drag = 4,
        Width = 96,
        PopIn = 0.15f,
    };
}
