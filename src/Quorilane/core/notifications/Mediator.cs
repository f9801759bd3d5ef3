/*
 * Sends through Facade, and receives the names that a subclass lists once View has registered it.
 */
namespace Quorilane;

/// <summary>Receives notifications and calls its proxy.</summary>
public abstract class Mediator : IMediator, INotifier
{
    public const string NAME = "Mediator";

    /// <summary>
    /// Set it before registering: View keys on its value then.
    /// </summary>
    public string MediatorName { get; set; } = NAME;

    public virtual void SendNotification(string name, object? data = null) => Facade.I.SendNotification(name, data);

    public abstract void HandleNotification(string name, object? data);

    public abstract string[] ListNotificationInterests();
}
