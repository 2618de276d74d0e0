/*
 * Works out by reflection, once per type, which frame callbacks a class overrides. Element passes
 * the method names and hands the flags to Lifecycle.Enlist, which lists the element only for
 * those.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Scuffle.Engine;

[Flags]
internal enum FrameCallbacks
{
    None = 0,
    FirstFrame = 1,
    Frame = 2,
    LateFrame = 4,
}

/// <summary>Finds the frame callbacks that a class overrides, so that thousands of idle elements cost nothing.</summary>
internal static class Overrides
{
    private static readonly ConcurrentDictionary<Type, FrameCallbacks> known = [];

    public static FrameCallbacks Of(Type type, string firstFrame, string frame, string lateFrame)
    {
        if (known.TryGetValue(type, out var callbacks))
            return callbacks;

        return known[type] = If(type, firstFrame, FrameCallbacks.FirstFrame)
            | If(type, frame, FrameCallbacks.Frame)
            | If(type, lateFrame, FrameCallbacks.LateFrame);
    }

    /// <summary>
    /// GetMethod finds the most derived version, so an override inherited from a class between
    /// Element and this type counts too.
    /// </summary>
    private static FrameCallbacks If(Type type, string method, FrameCallbacks callback) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Element)
            ? FrameCallbacks.None
            : callback;
}
