/*
 * Exercises the facade's message delivery with small listeners that write what they hear into one
 * shared list, so the order of that list is the order of delivery. Delivery is synchronous: a
 * sender gets control back, or an exception, only once the observers have run.
 */
namespace Quorilane.Tests;

public class NotificationTests
{
    readonly List<string> heard = [];

    /// <summary>
    /// xUnit creates a new instance for each test, so each starts on a fresh run without observers
    /// left by another.
    /// </summary>
    public NotificationTests() => Run.Begin();

    sealed class Listener(string[] interests, Action<string, object?> handle) : Mediator
    {
        public override string[] ListNotificationInterests() => interests;

        public override void HandleNotification(string name, object? data) => handle(name, data);
    }

    /// <summary>
    /// The entry is recorded before the follow-up action runs, so a listener that throws or sends
    /// again is still noted first.
    /// </summary>
    void Listen(string mediator, string name, Action? then = null) =>
        Facade.I.RegisterMediator(new Listener([name], (_, data) =>
        {
            heard.Add($"{mediator}{data}");
            then?.Invoke();
        })
        { MediatorName = mediator });

    [Fact]
    public void Observers_hear_in_order_and_a_nested_notification_finishes_first()
    {
        Listen("a", "outer", () => Facade.I.SendNotification("inner", 2));
        Listen("b", "outer");
        Listen("c", "inner");

        Facade.I.SendNotification("outer", 1);
        // A name without observers is sent without an error and adds nothing to the list.
        Facade.I.SendNotification("unheard");

        Assert.Equal(["a1", "c2", "b1"], heard);
    }

    [Fact]
    public void An_error_ends_the_delivery_and_reaches_the_sender()
    {
        Listen("a", "name", () => throw new InvalidOperationException());
        Listen("b", "name");

        Assert.Throws<InvalidOperationException>(() => Facade.I.SendNotification("name"));
        Assert.Equal(["a"], heard);
    }

    [Fact]
    public void A_mediator_may_remove_itself_during_a_delivery()
    {
        Listen("a", "name");
        Listen("b", "name", () => Facade.I.RemoveMediator("b"));

        Facade.I.SendNotification("name");
        // The second sending shows that b is really gone, while a, registered before it, still
        // hears both.
        Facade.I.SendNotification("name");

        Assert.Equal(["a", "b", "a"], heard);
        Assert.Null(Facade.I.RetrieveMediator("b"));
    }

    [Fact]
    public void A_restart_forgets_proxies_and_observers()
    {
        Facade.I.RegisterProxy(new Proxy());
        Listen("a", "name");
        Assert.NotNull(Facade.I.RetrieveProxy(Proxy.NAME));

        Run.Begin();
        Facade.I.SendNotification("name");

        Assert.Empty(heard);
        Assert.Null(Facade.I.RetrieveProxy(Proxy.NAME));
    }
}
