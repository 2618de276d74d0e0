namespace Scuffle.Engine;

/// <summary>A rectangle of the interface, anchored to its parent's.</summary>
public class Widget(string? name = null) : SceneObject(name)
{
}
