namespace Scuffle.Engine;

/// <summary>
/// Immediate-mode controls, laid out from the top down in reference units. Each call takes over the widget that the same
/// call made in the pass before, so an unchanged panel allocates nothing.
/// </summary>
public sealed class Overlay
{
    /// <summary>Its order within <see cref="SortLayer.System"/>.</summary>
    public const int Order = 1000;

    private const float LineHeight = 1.5f;

    private readonly Stack<(Widget Parent, int Used)> outer = [];
    private Widget parent;
    private int used;
    private OverlayStyle style;

    internal Overlay() => parent = Canvas;

    internal Canvas Canvas { get; } = new(SortLayer.System, Order);

    /// <param name="position">From the screen's top left corner to the area's, y down.</param>
    public void BeginArea(Vector2 position, Vector2 size, string title, OverlayStyle style)
    {
        this.style = style;
        var area = Next(static () => new OverlayArea());
        area.Sized(size.X, size.Y).At(Anchor.TopLeft, position.X, -position.Y);
        area.Content.Stretched(style.Padding);
        Enter(area.Content);
        Line(title, style.TitleSize).Align = Anchor.Center;
    }

    public void EndArea() => Leave();

    /// <summary>Takes whatever height the other controls of the area leave.</summary>
    public void BeginScroll() => Enter(Next(NewScrollView).Content);

    public void EndScroll() => Leave();

    public void Label(string text) => Line(text, style.LabelSize).Align = Anchor.Left;

    public void Space(float height) => NextRow(static () => new Widget(), height);

    /// <summary>True when it has been clicked since the pass before.</summary>
    public bool Button(string text, float height)
    {
        var button = NextRow(static () => new OverlayButton(), height);
        Write(button.Caption, text, style.ButtonSize);
        return button.TakeClick();
    }

    internal static Label NewLabel() => new("", new TextStyle(1, Color.White));

    internal void BeginPass()
    {
        outer.Clear();
        (parent, used) = (Canvas, 0);
    }

    internal void EndPass() => DropUnused();

    private static ScrollView NewScrollView()
    {
        var rows = new Column { FitsContent = true, Spacing = OverlayArea.Gap };
        return new ScrollView(rows, horizontal: false) { Flex = 1 }.Across(Anchor.Center, 0, 0);
    }

    private static void Write(Label label, string text, int size)
    {
        label.Text = text;
        if (label.Style.Size != size)
            label.Style = label.Style with { Size = size };
    }

    private Label Line(string text, int size)
    {
        var label = NextRow(NewLabel, size * LineHeight);
        Write(label, text, size);
        return label;
    }

    private T NextRow<T>(Func<T> create, float height)
        where T : Widget
    {
        var row = Next(create);
        (row.AnchorMin, row.AnchorMax, row.SizeDelta) = (Anchor.Left, Anchor.Right, new Vector2(0, height));
        return row;
    }

    private T Next<T>(Func<T> create)
        where T : Widget
    {
        if (used >= parent.Children.Length || parent.Children[used].GetType() != typeof(T))
        {
            DropUnused();
            create().SetParent(parent);
        }

        return (T)parent.Children[used++];
    }

    private void Enter(Widget container)
    {
        outer.Push((parent, used));
        (parent, used) = (container, 0);
    }

    private void Leave()
    {
        DropUnused();
        (parent, used) = outer.Pop();
    }

    private void DropUnused()
    {
        while (parent.Children.Length > used)
            parent.Children[^1].DestroyNow();
    }
}
