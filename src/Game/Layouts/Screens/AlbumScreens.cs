/// <summary>The collection of guys and the collection of relics.</summary>
internal static class AlbumScreens
{
    private const float DrawHeight = 220;
    /// <summary>
    /// Extra height below each card for its progress bar. The grid's cell size, the button's size
    /// and the upward shift of the face all use it, so they change together.
    /// </summary>
    private const float ProgressRoom = 62;
    /// <summary>
    /// The button is scaled after it is sized, so the grid multiplies its cell size by the same
    /// factor to match what is seen.
    /// </summary>
    private const float CardScale = 1.3f;

    private static readonly Layout<UICollectCardUnit> GuyCard = new(BuildGuyCard);
    private static readonly Layout<UIRelicCard> RelicCard = new(BuildRelicCard);

    public static UICollectionScreen Guys()
    {
        var grid = CardGrid();
        // The shelf stops 220 above the navigation bar to leave room for the draw button. That
        // button is 160 high and centred 136 above the bar, so it covers 56 to 216 and just clears
        // the shelf.
        var shelf = Shelf(grid, Theme.NavigationHeight + DrawHeight, out var scroll);
        var draw = DrawButton(out var cost).At(Anchor.Bottom, 0, Theme.NavigationHeight + 136);
        var hand = new Widget("Hand position").At(30, -10);
        var top = Theme.TopBar();
        return Theme.Screen(
            new UICollectionScreen
            {
                topInfo = top,
                cardPool = GuyCard.Pool,
                cardHolder = grid,
                scrollView = scroll,
                handTutPos = hand,
                drawBtn = draw,
                drawCostTxt = cost,
            },
            Theme.Backdrop(Swatch.Blue), shelf, Heading("Your Guys", Swatch.Red), draw, hand, top.Object);
    }

    public static UIRelicScreen Relics()
    {
        // There is no draw button here, so the shelf can reach down to 50 above the navigation
        // bar, and the scroll view is not needed by the screen script.
        var grid = CardGrid();
        var top = Theme.TopBar();
        return Theme.Screen(
            new UIRelicScreen { topInfo = top, cardPool = RelicCard.Pool, cardHolder = grid },
            Theme.Backdrop(Swatch.Purple),
            Shelf(grid, Theme.NavigationHeight + 50, out _),
            Heading("Relics", Swatch.Green),
            top.Object);
    }

    /// <summary>
    /// The ribbon is centred 76 below the top bar and 160 high, so its lower end lies over the
    /// shelf, which starts 70 below the bar. Screens must therefore pass it after the shelf to have
    /// it drawn on top.
    /// </summary>
    private static Image Heading(string title, Swatch swatch) =>
        Theme.Ribbon(title, swatch, 720, 160).At(Anchor.Top, 0, -Theme.TopBarHeight - 76);

    private static Image Shelf(Grid grid, float bottom, out ScrollView scroll) =>
        Theme.Panel(Swatch.Dark).Stretched(20, Theme.TopBarHeight + 70, 20, bottom).With(
            new ScrollView(grid, horizontal: false).Stretched(8, 50, 8, 44).Keep(out scroll));

    private static Grid CardGrid() => new(Cards.Width * CardScale, (Cards.Height + ProgressRoom) * CardScale)
    {
        Spacing = 34,
        Padding = 56,
        CentersLastRow = true,
        FitsContent = true,
    };

    /// <summary>
    /// The price label starts empty and goes out through cost. No click handler is given here; the
    /// screen receives the button itself as drawBtn.
    /// </summary>
    private static Button DrawButton(out Label cost) => Theme.Tappable(
        null,
        new Image(Skins.Button(Swatch.Yellow)).Stretched(),
        Theme.Icon("cards", 116).At(Anchor.Left, 90, 14),
        Theme.Title("Draw", 68).Sized(220, 90).At(Anchor.Left, 264, 12),
        Theme.Pill().Sized(210, 82).At(Anchor.Right, -142, 11).With(
            Theme.Icon("coin", 88).At(Anchor.Left, 26),
            Theme.Title("", 52).Stretched(72, 0, 18, 0).Keep(out cost))).Named("Draw").Sized(660, 160);

    /// <summary>
    /// The script sits on the cell's button and gets the face and the lock cover as separate
    /// objects, so it can switch between them. BuildRelicCard follows the same pattern with a relic
    /// face.
    /// </summary>
    private static UICollectCardUnit BuildGuyCard()
    {
        var face = Cards.Unit();
        var cell = Cell.Around(face.Widget);
        return cell.Button.Add(new UICollectCardUnit
        {
            cardUnit = face,
            button = cell.Button,
            faceObj = face.Object,
            cardInfoUpgrade = cell.Progress,
            lockObj = cell.Lock,
            silhouette = cell.Silhouette,
        });
    }

    private static UIRelicCard BuildRelicCard()
    {
        var face = Cards.Relic();
        var cell = Cell.Around(face.Widget);
        return cell.Button.Add(new UIRelicCard
        {
            cardRelic = face,
            button = cell.Button,
            faceObj = face.Object,
            cardInfoUpgrade = cell.Progress,
            lockObj = cell.Lock,
            silhouette = cell.Silhouette,
        });
    }

    private sealed record Cell(Button Button, UICardInfoUpgrade Progress, Widget Lock, Image Silhouette)
    {
        /// <summary>
        /// Puts a face into a scaled button with its progress bar and lock cover; the face becomes
        /// a child of that button, so each cell needs a fresh one.
        /// </summary>
        public static Cell Around(Widget face)
        {
            var progress = Cards.Progress();
            // The silhouette is created without a picture, only a dark tint, and is returned in
            // the record so that the card script can reach it.
            var cover = new Widget("Lock").Stretched().With(
                new Image(Skins.Tier(RelicTier.Common)).Tinted(Color.FromRgb(0xa99be0)).At(0, ProgressRoom / 2).With(
                    new Image().Tinted(Color.Black.WithAlpha(0.62f)).Sized(172, 200).At(0, 26).Keep(out var silhouette),
                    Theme.Title("?", 76, Swatch.Grey.Face).Sized(100).At(0, 26)),
                Theme.Pill().Sized(Cards.Width, 52).At(Anchor.Bottom, 0, 30).With(
                    Theme.Icon("lock", 62).At(Anchor.Left, 32, 4),
                    Theme.Title("Locked", 31, Swatch.Grey.Face).Stretched(60, 0, 20, 0)));
            // Moving the face up by half of the 62 extra units, 31, sets its top flush with the
            // button's top and leaves all 62 free below for the bar. The cover comes last because
            // it has to hide both the face and the bar.
            var button = Theme.Tappable(null, face.At(0, ProgressRoom / 2), progress.Widget.At(Anchor.Bottom, 0, 30), cover)
                .Sized(Cards.Width, Cards.Height + ProgressRoom).Scaled(CardScale);
            return new Cell(button, progress, cover, silhouette);
        }
    }
}
