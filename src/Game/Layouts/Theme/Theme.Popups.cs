public static partial class Theme
{
    /// <summary>The cream panel of a popup, under a ribbon that takes its top 110 units. Add the contents with <c>With</c>.</summary>
    public static Widget PopupFrame(string title, Swatch ribbon, float width, float height) =>
        new Widget("Frame").Sized(width, height).With(
            Panel(Swatch.Cream).Stretched(),
            Ribbon(title, ribbon, Math.Min(width + 130, 1050), 190).At(Anchor.Top, 0, -6));

    /// <summary>A <see cref="PopupFrame"/> that is as tall as the rows that are shown in it.</summary>
    public static Widget PopupList(string title, Swatch ribbon, float width, out Label heading, params IEnumerable<Element> rows)
    {
        var frame = PopupFrame(title, ribbon, width, 0);
        heading = frame.GetAll<Label>().Single();
        var list = new Column { FitsContent = true, Spacing = 22 }.Sized(width, 0).At(0, -22).With(rows);
        return frame.With(list, new FitHeight { list = list, margin = 180 });
    }

    /// <summary>Sits above the right end of a <see cref="PopupFrame"/>'s ribbon.</summary>
    public static Button CloseButton() => IconButton("close", Swatch.Red, 108).At(Anchor.TopRight, -24, 92);

    /// <summary>Gives a popup its root, with <paramref name="content"/> as the part that scales and fades.</summary>
    /// <param name="close">Buttons within the content that only close the popup.</param>
    public static T Popup<T>(T popup, Widget content, params ReadOnlySpan<Button> close)
        where T : BasePopup
    {
        (popup.content, popup.canvasGroupForScale) = (content, content);
        foreach (var button in close)
            button.Clicked += popup.Close;

        // Solid, so that a popup underneath takes no taps.
        new Widget(typeof(T).Name).Stretched().Solid().Inactive().With(content, popup);
        return popup;
    }

    public static void AddPopup<T>(this Catalogue catalogue, Func<T> build)
        where T : BasePopup => catalogue.Add(UIManager.PopupAddress<T>(), build);

    public static void AddScreen<T>(this Catalogue catalogue, Func<T> build)
        where T : BaseScreen => catalogue.Add(UIManager.ScreenAddress<T>(), build);

    /// <summary>Gives a screen its root, which fills the view and stays hidden until the screen is shown.</summary>
    public static T Screen<T>(T screen, params IEnumerable<Element> parts)
        where T : BaseScreen
    {
        new Widget(typeof(T).Name).Stretched().Inactive().With(parts).With(screen);
        return screen;
    }
}
