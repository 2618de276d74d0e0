/// <summary>Keeps a frame as tall as a list whose rows come and go.</summary>
public sealed class FitHeight : Behaviour
{
    public required LayoutGroup list;
    public float margin;

    protected override void OnLateFrame()
    {
        list.Arrange();
        Widget.SizeDelta = Widget.SizeDelta with { Y = list.Size.Y + margin };
    }
}
