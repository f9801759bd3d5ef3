namespace Quorilane;

/// <summary>A mediator whose constructor lists what each notification does. Its interests are those names, in that order.</summary>
public abstract class RoutingMediator : Mediator
{
    readonly OrderedDictionary<string, Action<object?>> routes = [];

    public override string[] ListNotificationInterests() => [.. routes.Keys];

    public override void HandleNotification(string name, object? data) => routes.GetValueOrDefault(name)?.Invoke(data);

    protected static T ProxyNamed<T>(string name) where T : class =>
        Facade.I.RetrieveProxy(name) as T ?? throw new InvalidOperationException($"{name} must be registered before its mediator.");

    protected void On(string name, Action handler) => routes.Add(name, _ => handler());

    /// <summary>Data of any other type is ignored.</summary>
    protected void On<T>(string name, Action<T> handler) => routes.Add(name, data =>
    {
        if (data is T value) handler(value);
    });
}
