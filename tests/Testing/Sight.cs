namespace Scuffle.Testing;

/// <summary>What a player can make out on the screen.</summary>
public static class Sight
{
    /// <summary>Active, not faded out, not shrunk to nothing, and with its centre on the screen and inside its masks.</summary>
    public static bool Shows(Widget widget)
    {
        var rect = widget.ScreenRect;
        var (alpha, isMaskable) = (1f, true);
        for (SceneObject? node = widget; node is not null; node = node.Parent)
        {
            if (isMaskable && node != widget && node is Widget { Mask: not MaskShape.None } mask && !mask.Contains(rect.Center))
                return false;
            (alpha, isMaskable) = (alpha * node.Alpha, isMaskable && node.Sorting is null);
        }

        return widget.IsActive && alpha > 0.05f && rect is { Width: > 1, Height: > 1 } && Display.Bounds.Contains(rect.Center);
    }

    public static IEnumerable<Label> Labels() => Scenes.FindAll<Label>().Where(label => label.Text.Length > 0 && Shows(label));

    public static IEnumerable<Label> Labels(string text) => Labels().Where(label => Markup.Strip(label.Text) == text);

    /// <summary>Why a press on the widget's centre would not reach it; null when it would.</summary>
    public static string? Obstacle(Widget widget)
    {
        if (!Shows(widget))
            return "is not on the screen";

        var hit = Input.HitTest(widget.ScreenRect.Center);
        return hit is null ? "takes no pointer"
            : hit.IsWithin(widget) || widget.IsWithin(hit) ? null
            : $"is covered by {hit}";
    }
}
