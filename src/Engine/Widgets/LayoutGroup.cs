namespace Scuffle.Engine;

/// <summary>Places its active children at the end of every frame.</summary>
public abstract class LayoutGroup : Widget
{
    private static readonly RunLocal<List<LayoutGroup>> enabled = new(() =>
    {
        FrameSystems.Add(FrameStage.Presentation, ArrangeAll);
        return [];
    });

    public float Spacing { get; init; }

    public float Padding { get; init; }

    /// <summary>Grows or shrinks to hold the children, as the content of a scroll view must.</summary>
    public bool FitsContent { get; init; }

    /// <summary>False leaves the children where they are.</summary>
    public bool IsArranging { get; set; } = true;

    /// <summary>Places the children now, for code that cannot wait for the end of the frame.</summary>
    public abstract void Arrange();

    protected override void OnEnable() => enabled.Value.Add(this);

    protected override void OnDisable() => enabled.Value.Remove(this);

    private protected static void PutCenter(Widget child, Vector2 center) =>
        child.LocalPosition = center + (child.Pivot - Anchor.Center) * child.Size;

    private static void ArrangeAll()
    {
        foreach (var group in enabled.Value)
        {
            if (group.IsArranging)
                group.Arrange();
        }
    }
}
