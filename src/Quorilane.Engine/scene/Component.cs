using System.Reflection;

namespace Quorilane.Engine;

/// <summary>A behaviour or a look attached to a <see cref="Engine.Node"/>.</summary>
public abstract class Component
{
    static readonly Dictionary<Type, (bool FirstFrame, bool Update)> Hooks = [];

    List<Routine>? routines;
    bool awake;

    public Node Node { get; internal set; } = null!;

    public bool IsSetUp { get; private set; }

    /// <summary>Switches this component's node on or off.</summary>
    public void SetActive(bool active) => Node.SetActive(active);

    public T? Ancestor<T>() where T : class => Node.Ancestor<T>();

    /// <summary>Runs the first step at once. The routine ends when the node is deactivated, and never starts on an inactive one.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(Node, steps.GetEnumerator());
        if (!Node.ActiveInTree)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(earlier => !earlier.IsRunning);
        routines.Add(routine);
        App.Scheduler.Add(routine);
        App.Guard(routine.Step);
        return routine;
    }

    public void StopRoutines()
    {
        routines?.ForEach(routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>A repeating timer. Unlike a routine it goes on while the node is inactive, until stopped or destroyed.</summary>
    public Scheduled Every(float seconds, Action action, float? firstAfter = null) => App.Scheduler.Add(new Timer(Node, firstAfter ?? seconds, seconds, action));

    /// <summary>A single timer, which also fires on an inactive node.</summary>
    public Scheduled After(float seconds, Action action) => App.Scheduler.Add(new Timer(Node, seconds, null, action));

    public override string ToString() => $"{Node?.Name} ({GetType().Name})";

    /// <summary>Once, when the node first becomes active in the tree.</summary>
    protected virtual void Setup()
    {
    }

    /// <summary>Each time the node becomes active in the tree, after <see cref="Setup"/>.</summary>
    protected virtual void Activated()
    {
    }

    protected virtual void Deactivated()
    {
    }

    /// <summary>Once, on the first tick after set-up in which the node is active.</summary>
    protected virtual void FirstFrame()
    {
    }

    /// <summary>Every tick while the node is active, from its first frame on.</summary>
    protected virtual void Update()
    {
    }

    /// <summary>At the end of the tick in which the node was destroyed. Not called when the game closes or restarts.</summary>
    protected virtual void Destroyed()
    {
    }

    /// <summary>The window is closing: the last chance to store something. Called on inactive nodes too.</summary>
    protected virtual void Quitting()
    {
    }

    internal void CallQuitting() => Quitting();

    internal void Wake()
    {
        if (!IsSetUp)
        {
            IsSetUp = true;
            var (firstFrame, update) = HooksOf(GetType());
            if (firstFrame || update)
                App.Scheduler.Enrol(Node, firstFrame ? FirstFrame : null, update ? Update : null);
            Setup();
        }
        if (awake || !Node.ActiveInTree)
            return;
        awake = true;
        Activated();
    }

    internal void Sleep()
    {
        StopRoutines();
        if (!awake)
            return;
        awake = false;
        Deactivated();
    }

    internal void Retire()
    {
        if (IsSetUp)
            App.Scheduler.AtEndOfTick(Destroyed);
    }

    /// <summary>Most components override neither hook, and should cost a tick nothing.</summary>
    static (bool FirstFrame, bool Update) HooksOf(Type type)
    {
        if (!Hooks.TryGetValue(type, out var hooks))
            Hooks[type] = hooks = (Overrides(nameof(FirstFrame)), Overrides(nameof(Update)));
        return hooks;

        bool Overrides(string hook) => type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
    }
}
