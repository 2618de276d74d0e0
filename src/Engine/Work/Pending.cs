using System.Runtime.CompilerServices;

namespace Scuffle.Engine;

/// <summary>An awaitable <see cref="Wait"/>. It resumes in the frame loop, or never if its owner has gone.</summary>
public readonly struct Pending(Element owner, Wait wait, CancellationToken cancel = default) : INotifyCompletion
{
    public bool IsCompleted => false;

    public Pending GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => Runtime.Current.Scheduler.Add(owner, wait, continuation, cancel);
}
