/*
 * Keeps one living T per run, claimed either by a component's own Setup or by the first read of
 * Instance, whichever comes first.
 */
namespace Quorilane;

/// <summary>The one <typeparamref name="T"/> of the scene: the first to wake, or one made on demand.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    static readonly PerRun<T> instance = new();

    public static T Instance
    {
        get
        {
            if (instance.Value is { Node.IsDestroyed: false } existing)
                return existing;
            var root = App.Stage.Root;
            // Inactive nodes are passed over; with no active T, a new node under the root gets
            // one.
            var found = root.SelfAndDescendants(activeOnly: true).Select(node => node.Get<T>()).FirstOrDefault(component => component != null)
                ?? root.Add(new Node($"Singleton of {typeof(T).FullName}")).Add<T>();
            found.TakeOffice();
            return found;
        }
    }

    public static T I => Instance;

    protected override void Setup() => TakeOffice();

    protected virtual void Initialize()
    {
    }

    void TakeOffice()
    {
        // A living holder keeps its place, so a later T is never initialized.
        if (instance.Value is { Node.IsDestroyed: false })
            return;
        // Set before Initialize, so that code there can already use I.
        instance.Value = (T)this;
        Initialize();
    }
}
