/*
 * Checks through scene objects how the event bus behaves when listeners change during a post,
 * throw, or outlive the bus.
 */
using com.corvane.pattern.observer;

namespace Scuffle.Framework.Tests;

public sealed class ObserverTests
{
    private const DayOfWeek Event = DayOfWeek.Friday;

    [Fact]
    public void A_post_calls_the_listeners_that_were_there_when_it_began_in_order()
    {
        using var host = HeadlessHost.Empty();
        var node = new SceneObject();
        List<string> heard = [];
        Action<object?> second = payload => heard.Add($"second {payload}");
        node.RegisterListener(Event, payload =>
        {
            heard.Add($"first {payload}");
            // The running post keeps to the listeners it began with, so second still hears 1 and
            // the late one does not. Post 3 adds another late listener, which is not called
            // either.
            node.RemoveListener(Event, second);
            node.RegisterListener(Event, later => heard.Add($"late {later}"));
        });
        node.RegisterListener(Event, second);

        node.PostEvent(Event, 1);
        node.PostEvent(DayOfWeek.Monday, 2);
        node.PostEvent(Event, 3);

        Assert.Equal(["first 1", "second 1", "first 3", "late 3"], heard);
    }

    [Fact]
    public void A_failure_reaches_the_poster_and_a_destroyed_bus_stays_silent()
    {
        using var host = HeadlessHost.Empty();
        var node = new SceneObject();
        node.RegisterListener(Event, _ => throw new FormatException());
        Assert.Throws<FormatException>(() => node.PostEvent(Event));

        Observer.Instance.Object.DestroyNow();
        // The listener throws if called, so a quiet post shows that registering on a destroyed bus
        // does nothing.
        node.RegisterListener(Event, _ => throw new FormatException());
        node.PostEvent(Event);
        Assert.Empty(Scenes.FindAll<Observer>());
    }
}
