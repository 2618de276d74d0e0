internal static class BattleDisplay
{
    public static UIGameBattle Build()
    {
        var intro = new FightIntro();
        var root = new Widget("Battle").Stretched().With(
            new Widget("Health").Across(Anchor.Top, GameScreen.TopLine, 120).Popping(from: 0.8f).Keep(out var health).With(
                Theme.BarTrack().Stretched(30, 24, 170, 24).With(
                    Side(Swatch.Blue, isEnemy: false, out var allies, out var alliesTrail),
                    Side(Swatch.Red, isEnemy: true, out var enemies, out var enemiesTrail),
                    new Image(Art.Effect("pow")).Sized(170),
                    Theme.Title("VS", 64, Swatch.Yellow.Face).Sized(130, 100).Turned(6))),
            intro.Root,
            new Widget("Finish").Stretched().Keep(out var finish).With(
                Band(Anchor.Top, Swatch.Red).Keep(out var top),
                Band(Anchor.Bottom, Swatch.Blue).Keep(out var bottom).With(
                    Theme.Title("FINAL BLOW!", 120, Swatch.Yellow.Face).Sized(960, 170).Turned(3))));
        return root.Add(new UIGameBattle
        {
            hpGroup = health,
            allyHealthImg = allies,
            allyHP_Fake = alliesTrail,
            enemyHealthImg = enemies,
            enemyHP_Fake = enemiesTrail,
            fightGroup = intro.Root,
            fightAnim = intro.Animator,
            avatarPool = new(new Layout<UIGameBattleUnit>(Avatar)),
            buleHolder = intro.Allies,
            redHolder = intro.Enemies,
            finishGroup = finish,
            topRT = top,
            botRT = bottom,
        });
    }

    /// <summary>Half of the track. Its bars shrink away from the middle.</summary>
    private static Widget Side(Swatch swatch, bool isEnemy, out Image front, out Image trail)
    {
        const float Gap = 36;
        (front, trail) = (Theme.BarFill(swatch), Theme.BarFill(Swatch.Cream));
        front.FillsFromRight = trail.FillsFromRight = isEnemy;
        return new Widget
        {
            AnchorMin = isEnemy ? Anchor.Bottom : Anchor.BottomLeft,
            AnchorMax = isEnemy ? Anchor.TopRight : Anchor.Top,
            SizeDelta = new Vector2(-Gap, 0),
        }.At(isEnemy ? Gap / 2 : -Gap / 2, 0).With(trail, front);
    }

    /// <summary>One of the two cinema bars, with a coloured stripe on its inner edge.</summary>
    private static Image Band(Vector2 edge, Swatch stripe) =>
        Image.Plain(Theme.Ink).Pivoted(edge).Across(edge, 0, 320).With(
            Image.Plain(stripe.Face).Across(Vector2.One - edge, edge == Anchor.Top ? 18 : -18, 18));

    private static UIGameBattleUnit Avatar()
    {
        var image = new Image();
        return image.Add(new UIGameBattleUnit { unitImg = image });
    }
}
