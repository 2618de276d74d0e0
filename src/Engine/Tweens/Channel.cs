/*
 * Gives tracks one way to read and write properties of different types, as a Vector4. Single uses
 * X, and Pair uses X and Y; writing ignores the other components. The target arrives as an object
 * and is cast, so a channel given a target of the wrong type throws.
 */
namespace Scuffle.Engine;

/// <summary>A tweenable property. One instance serves every target, so that starting a tween allocates nothing.</summary>
internal sealed record Channel(Func<object, Vector4> Read, Action<object, Vector4> Write)
{
    public static readonly Channel Position = Pair<SceneObject>(o => o.Position, (o, v) => o.Position = v);
    public static readonly Channel Offset = Pair<SceneObject>(o => o.Offset, (o, v) => o.Offset = v);
    public static readonly Channel Scale = Pair<SceneObject>(o => o.LocalScale, (o, v) => o.LocalScale = v);
    public static readonly Channel Rotation = Single<SceneObject>(o => o.LocalRotation, (o, v) => o.LocalRotation = v);
    public static readonly Channel Alpha = Single<SceneObject>(o => o.Alpha, (o, v) => o.Alpha = v);

    /// <summary>
    /// Takes X afresh at each write, so something else may move the element sideways meanwhile.
    /// </summary>
    public static readonly Channel LocalY =
        Single<SceneObject>(o => o.LocalPosition.Y, (o, v) => o.LocalPosition = o.LocalPosition with { Y = v });

    public static readonly Channel OffsetY = Single<SceneObject>(o => o.Offset.Y, (o, v) => o.Offset = o.Offset with { Y = v });
    public static readonly Channel SizeDelta = Pair<Widget>(o => o.SizeDelta, (o, v) => o.SizeDelta = v);
    public static readonly Channel Fill = Single<Image>(o => o.FillAmount, (o, v) => o.FillAmount = v);
    /// <summary>
    /// The target is the delegate itself. It has no value to read back, so TweenValue passes its
    /// start explicitly.
    /// </summary>
    public static readonly Channel Callback = Single<Action<float>>(_ => 0, (call, v) => call(v));

    public static Channel Single<T>(Func<T, float> read, Action<T, float> write) =>
        new(target => new Vector4(read((T)target)), (target, value) => write((T)target, value.X));

    public static Channel Pair<T>(Func<T, Vector2> read, Action<T, Vector2> write) =>
        new(target => read((T)target).AsVector4(), (target, value) => write((T)target, value.AsVector2()));
}
