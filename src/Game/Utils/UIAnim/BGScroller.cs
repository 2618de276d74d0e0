/// <summary>Slides the <see cref="TiledImage"/> that it sits on. Speeds are in tiles a second.</summary>
public sealed class BGScroller : Behaviour
{
    public float scrollSpeedX = 0.1f;
    public float scrollSpeedY;

    protected override void OnFrame()
    {
        var pattern = (TiledImage)Object;
        var moved = pattern.Scroll + new Vector2(scrollSpeedX, scrollSpeedY) * Time.Delta;
        pattern.Scroll = new Vector2(moved.X % 1, moved.Y % 1);
    }
}
