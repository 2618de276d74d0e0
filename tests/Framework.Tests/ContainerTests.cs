/*
 * Checks how a service container orders, starts and guards its services. Shop registers three
 * services before it initialises, and each writes its type argument to Started and then waits a
 * frame, so the list shows both order and waiting. The second test puts a Shop on an inactive
 * object, which keeps its own services from starting, and registers by hand.
 */
using com.corvane.core;

namespace Scuffle.Framework.Tests;

public sealed class ContainerTests
{
    [Fact]
    public void Services_start_by_priority_then_registration_and_each_waits_for_the_one_before()
    {
        using var host = HeadlessHost.Empty();
        var container = Shop.Instance;
        // Priority 0 beats the earlier registrations, and its wait for the next frame holds back
        // the other two, which share priority 1 and keep their order.
        Assert.Equal(["Byte"], container.Started);
        Assert.False(container.IsInitialized);

        host.StepUntil(() => container.IsInitialized);
        Assert.Equal(["Byte", "Int32", "String"], container.Started);
        Assert.Equal("[Container] Shop", container.Object.Name);
    }

    [Fact]
    public void Only_one_service_of_a_service_type_is_accepted()
    {
        using var host = HeadlessHost.Empty();
        var placed = Scenes.Add(new SceneObject().Inactive()).Add(new Shop());
        Assert.Same(placed, Shop.Instance);
        Assert.False(placed.IsInitialized);

        var service = new Service<int>(placed, 0);
        placed.RegisterService<object>(service);
        Assert.Equal("[Shop] Object 'Object' is not a valid service", Assert.Single(host.Logged));

        placed.RegisterAndInitService<IService>(service);
        // Services are held by the type they are registered under, so a second one under IService
        // is refused although its class differs.
        Assert.Throws<ArgumentException>(() => placed.RegisterService<IService>(new Service<byte>(placed, 0)));
        Assert.Same(service, placed.GetService<IService>());
        Assert.Equal(["Int32"], placed.Started);

        placed.UnregisterService<IService>();
        Assert.False(placed.HasService<IService>());
    }

    private sealed class Shop : Container<Shop>
    {
        public List<string> Started { get; } = [];

        protected override Task OnPreInitialize()
        {
            RegisterService(new Service<int>(this, 1));
            RegisterService(new Service<string>(this, 1));
            RegisterService(new Service<byte>(this, 0));
            return Task.CompletedTask;
        }
    }

    /// <summary>
    /// Each TName makes a distinct class, so three services can be registered without clashing.
    /// </summary>
    private sealed record Service<TName>(Shop Owner, int Priority) : IService
    {
        public async Task OnInitialize()
        {
            Owner.Started.Add(typeof(TName).Name);
            await Owner.NextFrame();
        }
    }
}
