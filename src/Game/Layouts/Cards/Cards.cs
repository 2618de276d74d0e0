/// <summary>The card faces and the progress bar that the screens share. Place them through their <c>Widget</c>.</summary>
public static class Cards
{
    /// <summary>
    /// Both card faces have this size, and the progress bar takes its default width from it.
    /// </summary>
    public const float Width = 220;
    public const float Height = 290;

    /// <summary>
    /// Each Keep hands an inner widget to the UICardUnit, which fills it in later; the blank text
    /// and the Rare back are only starting values. The back is passed as a function, so it is
    /// worked out from whichever unit the card shows.
    /// </summary>
    public static UICardUnit Unit() => new Widget("Unit card").Sized(Width, Height).With(
        new Image(Skins.Tier(RelicTier.Rare)).Stretched().Keep(out var back),
        new Image().Sized(176, 204).At(0, 34).Keep(out var preview),
        Theme.Icon("meat", 58).At(Anchor.Bottom, -40, 48),
        Theme.Title("", 44).Sized(92, 58).At(Anchor.Bottom, 42, 48).Aligned(Anchor.Left).Keep(out var cost),
        LevelBadge(out var level))
        .Add(new UICardUnit { levelTxt = level, preview = preview, costTxt = cost, bgImg = back, bgOf = BackOf });

    /// <summary>
    /// Here the component gets one back for each of the four tiers, where the unit card gets a
    /// function. The bottom badge holds both a guy's portrait and the "all" icon; both start
    /// active, and the component has a reference to each.
    /// </summary>
    public static UICardRelic Relic() => new Widget("Relic card").Sized(Width, Height).With(
        new Image(Skins.Tier(RelicTier.Common)).Stretched().Keep(out var back),
        new Image().Sized(168).At(0, 36).Keep(out var preview),
        new Image(Skins.Badge(Swatch.Cream)).Sized(88).At(Anchor.Bottom, 0, 56).With(
            new Widget().Stretched(7).Masked(MaskShape.Ellipse).With(new Image().Stretched().Keep(out var guy)),
            Theme.Icon("all", 64).Keep(out var everyone)),
        LevelBadge(out var level))
        .Add(new UICardRelic
        {
            bgImg = back,
            levelTxt = level,
            preview = preview,
            unitEffectIcon = guy,
            allObj = everyone,
            commonBg = Skins.Tier(RelicTier.Common),
            rareBg = Skins.Tier(RelicTier.Rare),
            epicBg = Skins.Tier(RelicTier.Epic),
            legendaryBg = Skins.Tier(RelicTier.Legendary),
        });

    /// <summary>
    /// All the inner sizes follow the height, so the bar can be resized with one argument. At 52
    /// the text is 31.2, its side margins 26 and the arrow 67.6. The arrow starts hidden.
    /// </summary>
    public static UICardInfoUpgrade Progress(float width = Width, float height = 52) =>
        Theme.Bar(Swatch.Green, out var fill).Named("Progress").Sized(width, height).With(
            Theme.Title("", height * 0.6f).Stretched(height * 0.5f, 0, height * 0.5f, 0).Keep(out var text),
            Theme.Icon("arrow_up", height * 1.3f).At(Anchor.Left, height * 0.3f, height * 0.1f).Inactive().Keep(out var arrow))
        .Add(new UICardInfoUpgrade { progressFill = fill, progressTxt = text, upObj = arrow });

    /// <summary>Guys borrow the relics' colours: gold if special, purple from the ninja on, blue for the rest.</summary>
    public static RelicTier TierOf(UnitSO unit) =>
        DataManager.Config.SpecialUnits.Contains(unit.dudeVariant) ? RelicTier.Legendary
        : unit.dudeVariant >= DudeVariant.Ninja ? RelicTier.Epic
        : RelicTier.Rare;

    /// <summary>
    /// TierOf tests for special guys first, so one at or above Ninja still gets the Legendary back.
    /// No guy gets the Common one.
    /// </summary>
    private static Sprite BackOf(UnitSO unit) => Skins.Tier(TierOf(unit));

    private static Image LevelBadge(out Label level) => Theme.Badge(Swatch.Yellow, 68, out level).At(Anchor.TopLeft, 26, -26);
}
