namespace Quorilane;

/// <summary>One <typeparamref name="T"/>, made on first use and kept until the main scene restarts.</summary>
public abstract class Singleton<T> where T : class, new()
{
    static readonly Lock sync = new();
    static readonly PerRun<T> instance = new();

    protected Singleton() => Initialize();

    public static T Instance => GetOrCreate(() => new T());

    public static T I => Instance;

    /// <summary>Lets a subclass of <typeparamref name="T"/> become the instance, provided it asks first.</summary>
    protected static T GetOrCreate(Func<T> create)
    {
        if (instance.Value is { } existing)
            return existing;
        lock (sync)
            return instance.Value ??= create();
    }

    protected virtual void Initialize() { }
}
