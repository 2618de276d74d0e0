namespace Scuffle.Engine;

/// <summary>What a clip can key. Moves and turns add to the rest pose and scales multiply it; alpha is set outright.</summary>
public enum Keyed
{
    X,
    Y,
    Rotation,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <summary>Keyframes for the objects of one layout, and named events.</summary>
public sealed class Clip(string name, float length)
{
    private readonly List<(SceneObject Target, Keyed Property, Curve Curve)> curves = [];
    private readonly List<(float Time, string Name)> events = [];

    public string Name => name;

    public float Length => length;

    internal IEnumerable<SceneObject> Targets => curves.Select(curve => curve.Target);

    public Clip Key(SceneObject target, Keyed property, params Key[] keys)
    {
        curves.Add((target, property, new Curve(keys)));
        return this;
    }

    public Clip Event(float time, string eventName)
    {
        events.Add((time, eventName));
        return this;
    }

    /// <summary>Adds the clip to targets that stand in their rest pose.</summary>
    internal void Apply(float time)
    {
        foreach (var (target, property, curve) in curves)
            Apply(target, property, curve.At(time));
    }

    internal void RaiseEvents(ClipEntry entry, float from, float until)
    {
        foreach (var (time, eventName) in events)
        {
            if (time >= from && time < until)
                entry.Raise(eventName);
        }
    }

    private static void Apply(SceneObject target, Keyed property, float value)
    {
        switch (property)
        {
            case Keyed.X or Keyed.Y:
                target.Offset += (property is Keyed.X ? Vector2.UnitX : Vector2.UnitY) * value;
                break;
            case Keyed.Rotation:
                target.LocalRotation += value;
                break;
            case Keyed.Alpha:
                target.Alpha = value;
                break;
            default:
                target.LocalScale *= new Vector2(property is Keyed.ScaleY ? 1 : value, property is Keyed.ScaleX ? 1 : value);
                break;
        }
    }
}
