namespace Quorilane.Engine;

/// <summary>A place in the scene tree. What it shows and does is given by its components.</summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    /// <param name="name">Empty for a node that only arranges others: paths pass through those.</param>
    public Node(string name = "", params IEnumerable<Node> children)
    {
        Name = name;
        foreach (var child in children)
            Add(child);
    }

    /// <summary>A child was added, removed, or switched on or off.</summary>
    public event Action? ContentChanged;

    public string Name { get; set; }

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public string Path => string.Join('/', SelfAndAncestors().Select(node => node.Name).Where(name => name != "").Reverse());

    /// <summary>Appends the child, taking it from its former parent. Under an active parent it is set up at once.</summary>
    public Node Add(Node child)
    {
        child.Detach();
        child.Parent = this;
        children.Add(child);
        ChildrenChanged();
        child.RefreshActivity();
        return child;
    }

    /// <summary>Attaches the component. On an active node it is set up at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        visuals = null;
        InvalidateLayout();
        if (ActiveInTree)
            component.Wake();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The component that the layout is known to have put here.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The node at a "/"-separated path of names, active or not.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var part in path.AsSpan().Split('/'))
            node = node?.FindChild(path.AsSpan(part));
        return node;
    }

    /// <summary>The nearest <typeparamref name="T"/> above this node, starting at its parent.</summary>
    public T? Ancestor<T>() where T : class => Parent == null ? null : Parent.Get<T>() ?? Parent.Ancestor<T>();

    public IEnumerable<Node> SelfAndAncestors()
    {
        for (var node = this; node != null; node = node.Parent)
            yield return node;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> SelfAndDescendants(bool activeOnly = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (activeOnly && !node.Active)
                continue;
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>Makes this the last child, and so the topmost of its <see cref="Order"/>.</summary>
    public void BringToFront()
    {
        if (Parent == null || Parent.children[^1] == this)
            return;
        Parent.children.Remove(this);
        Parent.children.Add(this);
        Parent.ChildrenChanged();
    }

    public override string ToString() => Path;

    Node? FindChild(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
            if (name.SequenceEqual(child.Name))
                return child;
        foreach (var child in children)
            if (child.Name == "" && child.FindChild(name) is { } found)
                return found;
        return null;
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.ChildrenChanged();
        Parent = null;
    }

    void ChildrenChanged()
    {
        ForgetDrawOrder();
        InvalidateLayout();
        InvalidateContent();
        ContentChanged?.Invoke();
    }
}
