/*
 * Ties senders to handlers by name alone: a notifier sends a name with optional data, and
 * mediators and proxies are found by their own names.
 */
namespace Quorilane;

public interface INotifier
{
    void SendNotification(string name, object? data = null);
}

public interface IObserver
{
    void HandleNotification(string name, object? data);

    /// <summary>
    /// NotificationCenter asks again on removal, so return the same names then, or subscriptions
    /// stay behind.
    /// </summary>
    string[] ListNotificationInterests();
}

public interface IMediator : IObserver
{
    string MediatorName { get; set; }
}

public interface IProxy
{
    string ProxyName { get; set; }
}

public interface IModel
{
    void RegisterProxy(IProxy proxy);

    IProxy? RetrieveProxy(string name);

    void RemoveProxy(string name);
}

public interface IView
{
    void RegisterMediator(IMediator mediator);

    IMediator? RetrieveMediator(string name);

    void RemoveMediator(string name);
}

public interface IFacade : IModel, IView, INotifier;
