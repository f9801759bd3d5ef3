namespace Quorilane.Engine;

/// <summary>One run of the main scene, from its start to its restart.</summary>
public static class Run
{
    internal static int Number { get; private set; }

    /// <summary>Forgets the value of every <see cref="PerRun{T}"/>.</summary>
    public static void Begin() => Number++;
}

/// <summary>A static value that lasts until the main scene restarts.</summary>
public sealed class PerRun<T>
{
    T? value;
    int run;

    public T? Value
    {
        get => run == Run.Number ? value : default;
        set => (this.value, run) = (value, Run.Number);
    }
}
