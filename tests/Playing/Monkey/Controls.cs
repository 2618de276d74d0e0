namespace Scuffle.Playing;

internal static class Controls
{
    /// <summary>Every widget that would answer a press on its centre.</summary>
    public static List<Widget> Live() =>
        [.. Scenes.FindAll<Widget>().Where(widget => TakesPointer(widget) && Sight.Obstacle(widget) is null)];

    private static bool TakesPointer(Widget widget) =>
        widget.Get<IClickHandler>() is not null || widget.Get<IPressHandler>() is not null
        || widget.Get<IDragHandler>() is not null || widget.Get<IDropHandler>() is not null;
}
