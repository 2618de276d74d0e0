namespace Scuffle.Engine;

public partial class SceneObject
{
    /// <summary>Opacity of this object and of everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// Only sorted objects are drawn, each with its unsorted descendants in tree order. In the world, objects of
    /// equal sorting are drawn from the top down, so that the nearer one covers the farther.
    /// </summary>
    public Sorting? Sorting
    {
        get;
        set
        {
            field = value;
            UpdateDrawList();
        }
    }

    internal bool IsInDrawList { get; set; }

    protected internal virtual void Draw(Painter painter) { }

    private void UpdateDrawList()
    {
        if (isActive && Sorting is not null && !IsInDrawList)
            DrawList.Current.Add(this);
    }
}
