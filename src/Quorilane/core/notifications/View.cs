namespace Quorilane;

/// <summary>The mediators by name. Registering one subscribes it to the notifications that it lists.</summary>
public class View : Singleton<View>, IView
{
    readonly Dictionary<string, IMediator> mediatorMap = [];

    public virtual void RegisterMediator(IMediator mediator)
    {
        mediatorMap[mediator.MediatorName] = mediator;
        NotificationCenter.I.AddObserver(mediator);
    }

    public virtual IMediator? RetrieveMediator(string name) => mediatorMap.GetValueOrDefault(name);

    public virtual void RemoveMediator(string name)
    {
        if (mediatorMap.Remove(name, out var mediator))
            NotificationCenter.I.RemoveObserver(mediator);
    }
}
