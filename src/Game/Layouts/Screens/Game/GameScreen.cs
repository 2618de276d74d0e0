/// <summary>The in-level screen. Only its panels and buttons stop the pointer: every other tap reaches the field.</summary>
internal static class GameScreen
{
    /// <summary>The centre line of the counter, the health bars and the settings button, from the top edge.</summary>
    public const float TopLine = -90;

    public static UIGameScreen Build()
    {
        var meat = MeatCounter();
        var root = new Widget(nameof(UIGameScreen)).Stretched().With(
            DeckPanel.Build().Keep(out var deck),
            SpawnPanel.Build(meat).Keep(out var spawn),
            BattleDisplay.Build().Keep(out var battle),
            meat,
            Theme.IconButton("settings", Swatch.Blue, 116).At(Anchor.TopRight, -88, TopLine).Keep(out var settings),
            Theme.IconButton("replay", Swatch.Purple, 116).At(Anchor.TopRight, -88, TopLine - 136).Keep(out var replay));
        var screen = root.Add(new UIGameScreen { buildDeck = deck, spawnDeck = spawn, battle = battle, meatInfo = meat });
        settings.Clicked += screen.OnSetting;
        replay.Clicked += screen.OnReset;
        return screen;
    }

    /// <summary>A sheet that rises from the bottom edge; its sides and its lip lie off the screen.</summary>
    public static Widget Sheet(string name, float height) =>
        new Widget(name).Pivoted(Anchor.Bottom).Across(Anchor.Bottom, 0, height).With(
            Theme.Panel(Swatch.Dark).Stretched(-8, 0, -8, -200));

    private static UIMeatInfo MeatCounter()
    {
        var root = new Widget("Meat").Sized(330, 120).At(Anchor.TopLeft, 190, TopLine).Solid().With(
            Theme.BarTrack().Stretched(40, 17, 0, 17),
            Theme.Title("", 58).Stretched(125, 17, 30, 17).Keep(out var amount),
            Theme.Icon("meat", 124).At(Anchor.Left, 60).Keep(out var icon),
            Theme.IconButton("plus", Swatch.Green, 76).At(Anchor.Right, 20).Inactive().Keep(out var more),
            new Widget("Changes").At(Anchor.Right, 100, -25).Keep(out var changes));
        return root.Add(new UIMeatInfo
        {
            amountTxt = amount,
            icon = icon,
            btnRewardAds = more,
            effectPool = new(new Layout<UIEffectSubtract>(Theme.FloatingNumber)),
            effectHolder = changes,
        });
    }
}
