namespace Quorilane.Engine;

/// <summary>A scene on its way in. It stands in the tree once the progress is 1.</summary>
public sealed class SceneLoad
{
    public float Progress { get; internal set; }
}

/// <summary>Further scenes that are loaded on top of the main one, by name.</summary>
public static class Scenes
{
    /// <summary>Building takes no time to speak of; the load is spread out so that the change of scene can be followed.</summary>
    const float LoadSeconds = 0.5f;

    static readonly PerRun<Dictionary<string, (Tween Loading, Node Holder)>> PerRunScenes = new();

    public static Dictionary<string, Func<Node>> Known { get; } = new(StringComparer.OrdinalIgnoreCase);

    static Dictionary<string, (Tween Loading, Node Holder)> Present => PerRunScenes.Value ??= new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Null when there is no such scene. A scene that is already there is replaced.</summary>
    public static SceneLoad? Load(string name, Node parent, float order = 0)
    {
        if (!Known.TryGetValue(name, out var build))
            return null;
        Unload(name);
        var load = new SceneLoad();
        var holder = parent.Add(new Node().Layer(order));
        Present[name] = (Tween.Start(holder, LoadSeconds, progress => load.Progress = progress, () => Enter(holder, build())), holder);
        return load;
    }

    public static void Unload(string name)
    {
        if (!Present.Remove(name, out var scene))
            return;
        scene.Loading.Stop();
        scene.Holder.Destroy();
    }

    static void Enter(Node holder, Node scene)
    {
        holder.Covers = scene.Covers;
        holder.Add(scene);
    }
}
