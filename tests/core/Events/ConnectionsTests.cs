/*
 * Checks how Connections gathers subscription tokens and ends them together, either on request or
 * when the component that owns the bag is destroyed.
 */
namespace Norvik.Tests.Core;

public class ConnectionsTests
{
    [Fact]
    public void A_bag_disposes_its_tokens_once_in_order_and_can_be_filled_again()
    {
        var calls = "";
        var bag = new Connections();
        bag += new DisposableAction(() => calls += "a");
        bag += (IDisposable?)null;
        // A null token, and an action wrapping null, must be accepted and do nothing.
        bag += [new DisposableAction(() => calls += "b"), new DisposableAction(null)];

        bag.DisconnectAll();
        bag.Add(() => calls += "c");
        // DisconnectAll has emptied the bag, so this runs only "c", and the second Dispose runs
        // nothing.
        bag.Dispose();
        bag.Dispose();

        Assert.Equal("abc", calls);
    }

    [Fact]
    public void Destroying_a_component_ends_its_subscriptions_and_leaves_others()
    {
        using var host = HeadlessHost.Start();
        var calls = "";
        var signal = new Signal();
        var component = new SceneObject("Listener").Add<ConnectableBehaviour>();
        component.connections += signal.Subscribe(() => calls += "a");
        signal.Subscribe(() => calls += "b");
        signal.Invoke();

        component.Object.Destroy();
        host.Step();
        signal.Invoke();

        // Both handlers answer the first call, only the free-standing "b" the second.
        Assert.Equal("abb", calls);
    }
}
