/*
 * Forwards to the singletons and keeps no state of its own, so calls through it and calls straight
 * to Model, View or NotificationCenter work on the same entries.
 */
namespace Quorilane;

/// <summary>One entry point to the <see cref="Model"/>, the <see cref="View"/> and the <see cref="NotificationCenter"/>.</summary>
public class Facade : Singleton<Facade>, IFacade
{
    public virtual void RegisterProxy(IProxy proxy) => Model.I.RegisterProxy(proxy);

    public virtual IProxy? RetrieveProxy(string name) => Model.I.RetrieveProxy(name);

    public virtual void RemoveProxy(string name) => Model.I.RemoveProxy(name);

    public virtual void RegisterMediator(IMediator mediator) => View.I.RegisterMediator(mediator);

    public virtual IMediator? RetrieveMediator(string name) => View.I.RetrieveMediator(name);

    public virtual void RemoveMediator(string name) => View.I.RemoveMediator(name);

    /// <summary>
    /// Returns after the handlers have run; an exception from one of them surfaces here.
    /// </summary>
    public virtual void SendNotification(string name, object? data = null) => NotificationCenter.I.SendNotification(name, data);
}
