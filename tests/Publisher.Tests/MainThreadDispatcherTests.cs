/*
 * Checks the queue that carries work from other threads to the main one: nothing is lost, the
 * order holds, and one failing action does not stop the rest. The tests call ProcessQueue
 * themselves, so the test thread plays the main thread.
 */
namespace QuorinSDK.Tests;

public sealed class MainThreadDispatcherTests
{
    [Fact]
    public void NothingIsLostOrReorderedUnderSeveralPostingThreads()
    {
        const int Posts = 20_000;
        using var host = HeadlessHost.Empty();
        var dispatcher = MainThreadDispatcher.Current;
        // There is one list per posting thread, but only the draining thread adds to them, so they
        // need no lock.
        var heard = Enumerable.Range(0, 6).Select(_ => new List<int>()).ToList();
        var threads = heard.ConvertAll(list => new Thread(() =>
        {
            foreach (int number in Enumerable.Range(0, Posts))
                dispatcher.Enqueue(() => list.Add(number));
        }));

        threads.ForEach(thread => thread.Start());
        while (threads.Exists(thread => thread.IsAlive))
            dispatcher.ProcessQueue();
        // A thread may post and end after the last drain in the loop, so one more is needed once
        // all have stopped.
        dispatcher.ProcessQueue();

        // Order is promised within one thread's posts, not between threads.
        Assert.All(heard, list => Assert.Equal(Enumerable.Range(0, Posts), list));
    }

    [Fact]
    public void AFailureIsReportedButStopsNothingAndAPostFromWithinWaitsForTheNextTurn()
    {
        using var host = HeadlessHost.Empty();
        var dispatcher = MainThreadDispatcher.Current;
        host.ExpectsFailures = true;
        List<string> ran = [];
        // The inner post is made while the queue is being drained, so it must wait; otherwise
        // "later" would already be in the first result.
        dispatcher.Enqueue(() => dispatcher.Enqueue(() => ran.Add("later")));
        dispatcher.Enqueue(() => throw new InvalidOperationException());
        // A null post is skipped in silence: just one failure is reported below, the one from the
        // throwing action.
        dispatcher.Enqueue(null);
        dispatcher.Enqueue(() => ran.Add("now"));

        dispatcher.ProcessQueue();
        Assert.Equal(["now"], ran);
        Assert.StartsWith("[OrvSDK] MainThreadDispatcher: ", Assert.Single(host.Logged));
        Assert.IsType<InvalidOperationException>(Assert.Single(host.Failures));

        dispatcher.ProcessQueue();
        Assert.Equal(["now", "later"], ran);
    }
}
