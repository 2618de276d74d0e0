namespace Scuffle.Engine;

/// <param name="Weight">A lighter target than the group's heaviest may be left partly out of view; one of 0 is ignored.</param>
/// <param name="Radius">The room to show round the object's position.</param>
public readonly record struct FramingTarget(SceneObject Object, float Weight, float Radius)
{
    internal bool Counts => Object.IsActive && Weight > 0;
}
