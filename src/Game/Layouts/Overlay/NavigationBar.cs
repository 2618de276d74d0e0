/// <summary>
/// Builds the bar along the bottom edge with its five tabs and connects each tab to the page it
/// selects. Build makes the tabs first, since the UINavigateBar takes them as its buttons, and then
/// subscribes the bar's methods to their clicks. Tab makes a single button with a plain tile, a
/// hidden raised frame for the selected state and, where a news handler is given, a red dot.
/// </summary>
internal static class NavigationBar
{
    public static UINavigateBar Build()
    {
        UINavigateButton[] tabs =
        [
            Tab("Rank", "nav_rank"),
            Tab("Shop", "nav_shop", new ShopPackNotify()),
            Tab("Home", "nav_home"),
            Tab("Guys", "nav_collection", new UnitCollectNotify()),
            Tab("Relics", "nav_relic", new RelicCollectNotify()),
        ];
        var bar = new UINavigateBar { buttons = tabs, maskDisable = Theme.Shade(0.5f).Inactive() };
        // Paired with the tabs by position, so both lists must keep the same order. Zip stops at
        // the shorter one: a sixth tab without an action here would do nothing when tapped.
        Action[] actions = [bar.SelectRank, bar.SelectShop, bar.SelectHome, bar.SelectCollection, bar.SelectRelic];
        foreach (var (tab, action) in tabs.Zip(actions))
            tab.Button.Clicked += action;

        Image.Plain(Swatch.Dark.Face).Named("NavigationBar").Pivoted(Anchor.Bottom).Solid()
            .Across(Anchor.Bottom, 0, Theme.NavigationHeight).With(
                Image.Plain(Swatch.Dark.Lip).Across(Anchor.Bottom, 9, 18),
                Image.Plain(Color.White.WithAlpha(0.16f)).Across(Anchor.Top, -6, 12),
                Image.Plain(Theme.Ink).Across(Anchor.Top, 3, 8),
                new Row { Padding = 6 }.Stretched().With(tabs),
                bar.maskDisable,
                bar);
        return bar;
    }

    private static UINavigateButton Tab(string name, string icon, BaseNotifyHandler? news = null)
    {
        var tile = new Image(Skins.Card(Swatch.Dark)).Stretched(6, 10, 6, -40);
        var raised = Theme.CardFrame(Swatch.Purple).Pivoted(Anchor.Bottom).Stretched(-2, -50, -2, -50).Inactive().PoppingIn(0.8f);
        var picture = Theme.Icon(icon, 128).Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 62).Scaled(0.8f);
        var caption = Theme.Title(name, 34).Across(Anchor.Bottom, 36, 50, inset: 14);

        // The tile keeps the tab whole when a tutorial lifts it off the bar.
        var button = Theme.Tappable(null, tile, raised, picture, caption).Named(name).Sized(0, Theme.NavigationHeight);
        if (news is not null)
            button.With(Theme.RedDot(news).At(Anchor.Top, 66, -30));
        // The button is sized with zero width and an equal flex, so the row divides its width
        // evenly among the tabs.
        button.Flex = 1;
        return button.Add(new UINavigateButton { icon = picture, nameTxt = caption, highlightObj = raised, layout = button });
    }
}
