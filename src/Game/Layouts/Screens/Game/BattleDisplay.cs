/// <summary>
/// Builds the battle layer of the in-level screen: the health bars of both sides, the fight intro
/// and the two bands of the final blow. Later children are drawn over earlier ones, so the intro
/// covers the bars and the finish covers both. The pieces are caught in locals while the tree is
/// put together and then handed to one UIGameBattle script on the root, which also gets the intro's
/// animator and avatar rows.
/// </summary>
internal static class BattleDisplay
{
    public static UIGameBattle Build()
    {
        var intro = new FightIntro();
        // The track is inset 170 on the right to stay clear of the settings button that shares
        // this line.
        var root = new Widget("Battle").Stretched().With(
            new Widget("Health").Across(Anchor.Top, GameScreen.TopLine, 120).PoppingIn(from: 0.8f).Keep(out var health).With(
                Theme.BarTrack().Stretched(30, 24, 170, 24).With(
                    Side(Swatch.Blue, isEnemy: false, out var allies, out var alliesTrail),
                    Side(Swatch.Red, isEnemy: true, out var enemies, out var enemiesTrail),
                    new Image(Skins.Burst(Swatch.Purple)).Sized(150),
                    Theme.Title("VS", 58, Swatch.Yellow.Face).Sized(130, 100).Turned(6))),
            intro.Root,
            new Widget("Finish").Stretched().Keep(out var finish).With(
                Band("FINAL", Anchor.Top, Swatch.Red).Keep(out var top),
                Band("BLOW!", Anchor.Bottom, Swatch.Blue).Keep(out var bottom)));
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
        // Each half is narrowed by 44 and shifted 22 outwards, so its outer end stays on the
        // track's edge and its inner end stops 44 short of the middle. The 150 wide "VS" burst
        // covers the resulting 88 gap.
        const float Gap = 44;
        (front, trail) = (Theme.BarFill(swatch), Theme.BarFill(Swatch.Cream));
        // Enemy bars are anchored to the right end and ally bars to the left, which makes both
        // lose length at the middle.
        front.FillsFromRight = trail.FillsFromRight = isEnemy;
        // The trail is added before the front bar so that it shows only where the front has become
        // shorter.
        return new Widget
        {
            AnchorMin = isEnemy ? Anchor.Bottom : Anchor.BottomLeft,
            AnchorMax = isEnemy ? Anchor.TopRight : Anchor.Top,
            SizeDelta = new Vector2(-Gap, 0),
        }.At(isEnemy ? Gap / 2 : -Gap / 2, 0).With(trail, front);
    }

    /// <summary>One of the two cinema bars that frame the last blow.</summary>
    private static Widget Band(string word, Vector2 edge, Swatch swatch) =>
        new Widget(word).Pivoted(edge).Across(edge, 0, 320).With(
            Image.Plain(swatch.Face).Stretched(),
            Theme.Pattern(0.16f),
            Image.Plain(swatch.Lip).Pivoted(Vector2.One - edge).Across(Vector2.One - edge, 0, 36),
            Image.Plain(Theme.Ink).Across(Vector2.One - edge, 0, 14),
            Theme.Title(word, 160).Sized(700, 230).Turned(4));

    private static UIGameBattleUnit Avatar()
    {
        // The image is both the avatar's object and the picture its script changes.
        var image = new Image();
        return image.Add(new UIGameBattleUnit { unitImg = image });
    }
}
