namespace Scuffle.Engine;

/// <summary>The root of one loaded scene. Unloading it destroys everything below.</summary>
public sealed class Scene : SceneObject
{
    private bool isLoaded;

    internal Scene(string name)
        : base(name) { }

    private protected override bool HasActiveParent => isLoaded;

    internal void Open()
    {
        isLoaded = true;
        RefreshActive();
    }
}
