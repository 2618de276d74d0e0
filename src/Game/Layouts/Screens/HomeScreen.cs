/// <summary>
/// Lays out the home screen: a strip of five level stops, the play button with its hand position,
/// the chest and the top bar, all in front of the farm scenery. Build makes the parts before the
/// UIHomeScreen that refers to them, and subscribes its OnPlay once it exists. Theme.Screen then
/// puts everything under a hidden root, scenery first so that it lies at the back.
/// </summary>
internal static class HomeScreen
{
    // Off the very edges, so that a tall view shares out its spare height.
    private static readonly Vector2 StripAnchor = new(0.5f, 0.85f);
    private static readonly Vector2 PlayAnchor = new(0.5f, 0.25f);

    public static UIHomeScreen Build()
    {
        var hand = new Widget("HandPosition").At(190, -30);
        var play = Theme.Button("PLAY", Swatch.Yellow, 540, 200).At(PlayAnchor, 0, -96).With(hand, new UIButtonScaleAnim());
        var chest = HomeChest.Build();
        var home = new UIHomeScreen
        {
            topInfo = Theme.TopBar(),
            playBtn = play,
            handTutPos = hand,
            listBtn = [chest],
            levelItems =
            [
                Stop(Swatch.Green, -420, 128, roadToNext: 230),
                Stop(Swatch.Yellow, -190, 200, roadToNext: 230),
                Stop(Swatch.Grey, 40, 128, roadToNext: 190),
                Stop(Swatch.Grey, 230, 128, roadToNext: 190),
                Stop(Swatch.Grey, 420, 128, roadToNext: 0),
            ],
        };
        play.Clicked += home.OnPlay;
        return Theme.Screen(
            home,
            HomeScenery.Build(),
            new Widget("Levels").At(StripAnchor, 0, -40).With(home.levelItems),
            play,
            chest.Widget.At(PlayAnchor, 412, -86),
            home.topInfo);
    }

    /// <summary>
    /// The road runs from this stop's centre to the next one's, so roadToNext must equal the
    /// difference between their x values: -420 and -190 need 230. Change both together. The last
    /// stop passes 0, which hides its road.
    /// </summary>
    private static UILevelItem Stop(Swatch swatch, float x, float size, float roadToNext)
    {
        // Centred half its length to the right, so that it starts under this tile. Only a green
        // stop has its road filled in its own colour.
        var road = Theme.Pill(1).Sized(roadToNext, 36).At(roadToNext / 2, 6).With(
            new Image(Skins.Pill).Tinted(swatch == Swatch.Green ? swatch.Face : Swatch.Cream.Face).Stretched(7));
        road.SetActive(roadToNext > 0);
        var number = Theme.Title("", size * 0.52f).Stretched(16, 0, 16, 20);
        var padlock = Theme.Icon("lock", 62).At(Anchor.BottomRight, -10, 18);
        var preview = new Image().Sized(116).At(Anchor.TopRight, -8, -8).Looping(Keyed.Rotation, (0, -8), (0.8f, 8), (1.6f, -8));
        var tile = Theme.CardFrame(swatch).Sized(size, size + 12).With(number, padlock, preview);
        return new Widget("Level").At(x, 0).With(road, tile).Add(new UILevelItem
        {
            levelTxt = number,
            lockObj = padlock,
            preview = preview,
            normalPreview = Art.Icon("swords"),
            hardPreview = Art.Icon("skull"),
            bonusPreview = Art.Icon("gift"),
        });
    }
}
