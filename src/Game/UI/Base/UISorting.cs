/// <summary>The interface from the back to the front.</summary>
public static class UISorting
{
    public static Sorting Screens => new(SortLayer.Default);

    /// <summary>
    /// Shares the layer of the screens, so the order 50 is what puts the bars in front.
    /// </summary>
    public static Sorting Bars => new(SortLayer.Default, 50);

    public static Sorting Popups => new(SortLayer.Popup);

    /// <summary>
    /// From here to Notices everything shares one layer, and only the number ranks it. A dragged
    /// object at 115 thus covers a highlighted one at 110 but stays behind the guide at 120.
    /// </summary>
    public static Sorting Tutorial => new(SortLayer.Extra, 100);

    public static Sorting Highlighted => new(SortLayer.Extra, 110);

    public static Sorting Dragged => new(SortLayer.Extra, 115);

    public static Sorting Guide => new(SortLayer.Extra, 120);

    public static Sorting Transition => new(SortLayer.Extra, 200);

    public static Sorting Notices => new(SortLayer.Extra, 300);
}
