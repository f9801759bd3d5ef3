using System.Numerics;

namespace Quorilane;

/// <summary>Hands out the battle's short-lived nodes again instead of building new ones. A node is free while it is inactive in the tree.</summary>
public class ObjectPoolManager : Component
{
    static readonly PerRun<ObjectPoolManager> current = new();

    readonly Dictionary<string, List<Node>> pool = [];

    public static ObjectPoolManager instance => current.Value!;

    /// <param name="position">A <see cref="Node.WorldPosition"/>.</param>
    /// <param name="crt">The parent of a new node; a reused one keeps its own.</param>
    public Node GetObjectFormPool(string objName, Func<Node> template, Vector2 position, float rotation, Node crt)
    {
        if (!pool.TryGetValue(objName, out var nodes))
            pool[objName] = nodes = [];
        nodes.RemoveAll(static node => node.IsDestroyed);

        var free = nodes.Find(static node => !node.ActiveInTree);
        if (free == null)
            nodes.Add(free = crt.Add(template().Hidden()));
        (free.WorldPosition, free.Rotation) = (position, rotation);
        free.SetActive(true);
        return free;
    }

    /// <summary>Retires the node. It stays in the pool it was made for, whatever the path.</summary>
    public void PushObjectToPool(string path, Node go) => go.SetActive(false);

    public void Clear(string key)
    {
        if (!pool.Remove(key, out var nodes))
            return;
        for (var i = nodes.Count - 1; i >= 0; i--)
            nodes[i].Destroy();
    }

    public void ClearAll() => pool.Keys.ToList().ForEach(Clear);

    protected override void Setup() => current.Value = this;
}
