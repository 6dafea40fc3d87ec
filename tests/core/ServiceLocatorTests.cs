/*
 * Checks which instance the static ServiceLocator hands out, to whom, and for how long. Every test
 * starts a HeadlessHost first, since registrations are static state that ends with a restart of
 * the host. Services are either asked for at once or delivered to a waiter's callback.
 */
namespace Norvik.Tests.Core;

public class ServiceLocatorTests
{
    private interface IService;

    [Fact]
    public void A_service_is_found_only_under_its_exact_type_and_only_until_a_restart()
    {
        using var host = HeadlessHost.Start();
        ServiceLocator.RegisterSingleton<IService, Service>();

        Assert.Same(ServiceLocator.Require<IService>(), ServiceLocator.Resolve<IService>());
        // The key is the type named at registration, so asking for the implementing class gives
        // null instead of the singleton or a new object.
        Assert.Null(ServiceLocator.Resolve<Service>());

        host.Restart();
        Assert.Null(ServiceLocator.Resolve<IService>());
    }

    [Fact]
    public void An_early_waiter_hears_every_registration_and_a_late_one_only_the_current()
    {
        using var host = HeadlessHost.Start();
        Service first = new(), second = new();
        List<Service> early = [], late = [];

        ServiceLocator.Wait<Service>(early.Add);
        ServiceLocator.RegisterSingleton(first);
        // One is already registered, so this callback gets it and is then done, while the early
        // one stays subscribed and hears the second too.
        ServiceLocator.Wait<Service>(late.Add);
        ServiceLocator.RegisterSingleton(second);

        Assert.Equal([first, second], early);
        Assert.Equal([first], late);
    }

    [Fact]
    public void A_transient_service_is_shared_by_its_waiters_and_new_for_everybody_else()
    {
        using var host = HeadlessHost.Start();
        var received = new List<Service>();
        ServiceLocator.Wait<Service>(received.Add);
        ServiceLocator.Wait<Service>(received.Add);

        ServiceLocator.RegisterTransient<Service>();

        Assert.Same(received[0], received[1]);
        Assert.NotSame(ServiceLocator.Resolve<Service>(), ServiceLocator.Resolve<Service>());
    }

    private sealed class Service : IService;
}
