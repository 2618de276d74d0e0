/// <summary>
/// Builds the settings popup: three switches, two buttons and a version line in one list. The popup
/// is created with its items first, then the clicks are bound to its methods, and last the rows are
/// listed in the order they appear. Switch gives back two things for each setting, the item the
/// popup keeps and the row that is tapped and listed.
/// </summary>
internal static class SettingPopup
{
    public static UIPopupSetting Build()
    {
        var popup = new UIPopupSetting
        {
            soundItem = Switch("Sound", "sound", out var sound),
            musicItem = Switch("Music", "music", out var music),
            vibrateItem = Switch("Vibration", "vibrate", out var vibrate),
            homeBtn = Theme.Button("Home", Swatch.Yellow, 460, 150, icon: "nav_home"),
            btnToolCheat = Theme.Button("Tools", Swatch.Grey, 460, 120),
            versionTxt = Theme.Caption("", 36).Sized(600, 44),
        };
        sound.Clicked += popup.OnChangeSound;
        music.Clicked += popup.OnChangeMusic;
        vibrate.Clicked += popup.OnChangeVibrate;
        popup.homeBtn.Clicked += popup.OnReturnHome;
        popup.btnToolCheat.Clicked += popup.ShowToolCheat;
        var frame = Theme.PopupList(
            "Settings", Swatch.Blue, 860, out _, sound, music, vibrate, popup.homeBtn, popup.btnToolCheat, popup.versionTxt);
        return Theme.Popup(popup, frame.With(Theme.CloseButton().Keep(out var close)), close);
    }

    /// <summary>
    /// The whole row is the button, not just the toggle at its right end. It is made with a null
    /// handler because the popup is still being created when this runs; Build binds the click
    /// afterwards.
    /// </summary>
    private static UISettingItem Switch(string name, string icon, out Button row)
    {
        // Knob and groove have no picture of their own, since the item holds an on and an off
        // sprite for each. At 100 the knob stands out over the pill's height of 84, while the
        // groove keeps 6 inside its edge.
        var knob = new Image().Sized(100);
        var groove = new Image().Stretched(6);
        row = Theme.Tappable(
            null,
            Theme.Well(Swatch.Cream).Stretched(),
            Theme.Icon(icon, 100).At(Anchor.Left, 84),
            Theme.Body(name, 56).Aligned(Anchor.Left).Stretched(164, 0, 240, 0),
            Theme.Pill(1).Sized(176, 84).At(Anchor.Right, -126).With(groove, knob));
        // The knob is passed twice, as the image whose sprite changes and as iconRT.
        return row.Named(name).Sized(740, 150).Add(new UISettingItem
        {
            toggleBGImg = groove,
            toggleBGSprite_On = Skins.Bar(Swatch.Green),
            toggleBGSprite_Off = Skins.Bar(Swatch.Dark),
            toggleImg = knob,
            toggleSprite_On = Skins.Badge(Swatch.Cream),
            toggleSprite_Off = Skins.Badge(Swatch.Grey),
            iconRT = knob,
        });
    }
}
