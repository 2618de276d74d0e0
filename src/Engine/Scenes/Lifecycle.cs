/*
 * Holds the queues that drive elements through a frame. Element.SyncLifecycle enlists an element
 * just before OnEnable, and Destroy dooms it. First frames and destruction drain their queues,
 * while the frame passes keep live elements listed and drop the others as they go.
 */
namespace Scuffle.Engine;

/// <summary>Calls the per-frame callbacks in the order in which their elements were enabled.</summary>
internal sealed class Lifecycle
{
    private readonly List<Element> starting = [];
    private readonly List<Element> framed = [];
    private readonly List<Element> lateFramed = [];
    private readonly List<Element> doomed = [];
    private readonly List<Element> visiting = [];

    public void Enlist(Element element, FrameCallbacks callbacks, bool needsFirstFrame)
    {
        // An override of OnFrame alone also queues here, because RunFirstFrame sets the flag
        // without which IsStepped stays false.
        if (needsFirstFrame && callbacks != FrameCallbacks.None)
            starting.Add(element);

        // An element switched off and on between passes is still listed; adding it again would
        // call it twice a frame.
        var missing = callbacks & ~element.ListedFor;
        if ((missing & FrameCallbacks.Frame) != 0)
            framed.Add(element);
        if ((missing & FrameCallbacks.LateFrame) != 0)
            lateFramed.Add(element);
        element.ListedFor = callbacks;
    }

    public void Doom(Element element) => doomed.Add(element);

    public void RunFirstFrames() => Drain(starting, static element => element.RunFirstFrame());

    public void RunFrame() => Run(framed, FrameCallbacks.Frame, static element => element.RunFrame());

    public void RunLateFrame() => Run(lateFramed, FrameCallbacks.LateFrame, static element => element.RunLateFrame());

    public void DestroyDoomed() => Drain(doomed, static element => element.DestroyNow());

    /// <summary>Visits a tree as it is now, children first, however the visits rearrange it or start other visits.</summary>
    public void Visit(SceneObject root, Action<Element> visit)
    {
        // A nested visit appends its tree after this one and trims it again, so start and end stay
        // valid.
        int start = visiting.Count;
        root.CollectElements(visiting);
        for (int i = start, end = visiting.Count; i < end; i++)
            Guard.Call(visiting[i], visit);
        visiting.RemoveRange(start, visiting.Count - start);
    }

    private static void Drain(List<Element> elements, Action<Element> call)
    {
        // Count is read afresh each time, so elements queued by a call are handled in this same
        // drain.
        for (int i = 0; i < elements.Count; i++)
            Guard.Call(elements[i], call);
        elements.Clear();
    }

    private static void Run(List<Element> elements, FrameCallbacks callback, Action<Element> call)
    {
        // Compacts in place: of A, B, C with B off, C moves to index 1 and the tail from 2 is cut.
        int kept = 0;
        for (int i = 0; i < elements.Count; i++)
        {
            var element = elements[i];
            if (!element.IsLive)
            {
                element.ListedFor &= ~callback;
                continue;
            }

            elements[kept++] = element;
            if (element.IsStepped)
                Guard.Call(element, call);
        }

        elements.RemoveRange(kept, elements.Count - kept);
    }
}
