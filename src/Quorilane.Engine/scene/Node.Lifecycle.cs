namespace Quorilane.Engine;

public sealed partial class Node
{
    bool isRoot;

    /// <summary>The node's own switch. See <see cref="ActiveInTree"/> for whether it takes effect.</summary>
    public bool Active { get; private set; } = true;

    public bool ActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void SetActive(bool active)
    {
        if (Active == active)
            return;
        Active = active;
        Parent?.ChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Leaves the parent at once; the destroy hooks run at the end of the tick.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Detach();
        foreach (var node in SelfAndDescendants())
        {
            node.IsDestroyed = true;
            foreach (var component in node.components)
                component.Retire();
        }
        RefreshActivity();
    }

    /// <summary>Destroys the node later, whether or not it is active by then.</summary>
    public void Destroy(float afterSeconds) => App.Scheduler.Add(new Timer(this, afterSeconds, null, Destroy));

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    internal static Node CreateRoot() => new() { isRoot = true, ActiveInTree = true };

    /// <summary>
    /// Flags the whole branch first and calls the components afterwards, so that a parent's set-up can already
    /// start routines on its children, or switch them off before they ever wake.
    /// </summary>
    void RefreshActivity()
    {
        if (ActiveInTree == ShouldBeActive)
            return;
        List<Component> affected = [];
        FlagActivity(affected);
        foreach (var component in affected)
        {
            if (component.Node.ActiveInTree)
                component.Wake();
            else
                component.Sleep();
        }
    }

    bool ShouldBeActive => Active && !IsDestroyed && (isRoot || Parent is { ActiveInTree: true });

    void FlagActivity(List<Component> affected)
    {
        if (ActiveInTree == ShouldBeActive)
            return;
        ActiveInTree = !ActiveInTree;
        affected.AddRange(components);
        foreach (var child in children)
            child.FlagActivity(affected);
    }
}
