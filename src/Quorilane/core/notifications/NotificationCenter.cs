namespace Quorilane;

/// <summary>Delivers a notification inside the sender's call, to its observers in the order they were added.</summary>
public class NotificationCenter : Singleton<NotificationCenter>
{
    readonly Dictionary<string, List<IObserver>> observerMap = [];

    public void AddObserver(string name, IObserver observer)
    {
        if (!observerMap.TryGetValue(name, out var observers))
            observerMap[name] = observers = [];
        observers.Add(observer);
    }

    public void AddObserver(IObserver observer)
    {
        foreach (var name in observer.ListNotificationInterests())
            AddObserver(name, observer);
    }

    public void RemoveObserver(string name, IObserver observer)
    {
        if (observerMap.TryGetValue(name, out var observers) && observers.Remove(observer) && observers.Count == 0)
            observerMap.Remove(name);
    }

    public void RemoveObserver(IObserver observer)
    {
        foreach (var name in observer.ListNotificationInterests())
            RemoveObserver(name, observer);
    }

    /// <summary>A name that nobody listens to is dropped. A handler's error ends the delivery and reaches the sender.</summary>
    public void SendNotification(string name, object? data = null)
    {
        if (!observerMap.TryGetValue(name, out var observers))
            return;
        // By index: a handler may add or remove observers.
        for (var i = 0; i < observers.Count; i++)
            observers[i].HandleNotification(name, data);
    }

    /// <summary>Logs every name with its observers.</summary>
    public void PrintReaderMap()
    {
        var lines = observerMap.Select(entry => $"{entry.Key} : [ {string.Join(" , ", entry.Value.Select(observer => observer.GetType().Name))} ] \n");
        Log.Info($"--------------开始打印-------------\n{string.Concat(lines)}--------------开始结束-------------\n");
    }
}
