namespace Quorilane;

/// <summary>Changes one area of <see cref="SumSave"/> and stores it.</summary>
public class Proxy : IProxy, INotifier
{
    public const string NAME = "Proxy";

    public string ProxyName { get; set; } = NAME;

    public virtual void SendNotification(string name, object? data = null) => Facade.I.SendNotification(name, data);
}
