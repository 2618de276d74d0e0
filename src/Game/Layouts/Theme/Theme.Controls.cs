public static partial class Theme
{
    /// <summary>Makes any parts a button that gives under the pointer and clicks.</summary>
    public static Button Tappable(Action? onClick, params IEnumerable<Element> parts) => Dress(new Button(onClick), parts);

    /// <summary>A behaviour built after its button subscribes through <c>Clicked</c> instead of <paramref name="onClick"/>.</summary>
    public static Button Button(string text, Swatch swatch, float width, float height, Action? onClick = null, string? icon = null) =>
        Button(text, swatch, width, height, out _, onClick, icon);

    /// <summary>
    /// Sizes follow from the height. At 100 the lip is 17 and the icon 58, reaching from 32 to 90,
    /// and the text starts at 98. The label is handed out for callers that change the text later.
    /// </summary>
    public static Button Button(
        string text, Swatch swatch, float width, float height, out Label label, Action? onClick = null, string? icon = null)
    {
        // Capped at 24, which is reached at a height of about 141. The label keeps clear of the
        // lip, so the text is centred on the face above it.
        float lip = Math.Min(height * 0.17f, 24);
        float iconSize = height * 0.58f;
        var face = new Image(Skins.Button(swatch)).Stretched().With(
            Title(text, height * 0.42f).Stretched(icon is null ? 30 : iconSize + 40, 0, 30, lip).Keep(out label));
        if (icon is not null)
            face.With(Icon(icon, iconSize).At(Anchor.Left, iconSize / 2 + 32, lip / 2));
        return Tappable(onClick, face).Named(text).Sized(width, height);
    }

    /// <summary>
    /// Slightly taller than wide, to leave room for the card's lip. The icon is raised by 8% of the
    /// size to sit in the middle of the face.
    /// </summary>
    public static Button IconButton(string icon, Swatch swatch, float size = 120, Action? onClick = null) =>
        Tappable(onClick, CardFrame(swatch).Stretched(), Icon(icon, size * 0.62f).At(0, size * 0.08f)).Named(icon).Sized(size, size * 1.06f);

    /// <summary>
    /// The field is given its text and hint when it is built, and both are then added after the
    /// well so that they draw over it. Equal insets line them up.
    /// </summary>
    public static InputField TextField(string hint, float width, bool secret = false)
    {
        var text = Body("", 52).Stretched(24);
        var placeholder = Caption(hint, 44).Stretched(24);
        return new InputField(text, placeholder) { IsSecret = secret }.Sized(width, 110)
            .With(Well(Swatch.Cream).Stretched(), placeholder, text);
    }

    /// <param name="list">Opens below it, and scrolls.</param>
    public static Dropdown Dropdown(float width, out Widget list)
    {
        var caption = Body("", 42).Stretched(24, 0, 84, 0);
        var options = new Column { FitsContent = true, Spacing = 6 };
        // Hangs by its top from the dropdown's lower edge. It has a sorting of its own, so that it
        // can draw over what comes later in the layout.
        list = new Widget("List").Pivoted(Anchor.Top).At(Anchor.Bottom).Sized(width + 20, 520).Sorted(SortLayer.Extra, 50).With(
            Panel(Swatch.Dark).Stretched(),
            new ScrollView(options, horizontal: false).Stretched(24, 28, 24, 52));
        var dropdown = new Dropdown(caption, list, options, text => Button(text, Swatch.Blue, width - 30, 96));
        // The list is added to the dropdown itself and not to the dressed parts, so it stays still
        // when the face gives under the pointer.
        return Dress(dropdown, [Well(Swatch.Cream).Stretched(), caption, Icon("arrow_right", 56).At(Anchor.Right, -52).Turned(-90)])
            .Sized(width, 110).With(list);
    }

    /// <summary>
    /// Puts the parts under one Face widget, which can move while the button stays put. It returns
    /// the type that it was given, so a Dropdown remains one.
    /// </summary>
    private static T Dress<T>(T button, IEnumerable<Element> parts)
        where T : Button
    {
        button.Face = new Widget("Face").Stretched().With(parts);
        return button.With(button.Face, new PlayButtonSound());
    }
}
