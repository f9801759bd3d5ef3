namespace Quorilane;

/// <summary>Templates and pictures by key, at once or a tick later. The instance exists only to run the later ones.</summary>
public class ResManger : MonoSingleton<ResManger>
{
    /// <summary>An unknown key creates nothing and calls nothing.</summary>
    public static void LoadTemplateInstance(string path, Action<Node>? action, Node? parent, bool isAsync = false) => Load(isAsync, parent, () =>
    {
        if (Resources.Instantiate(path, parent) is { } instance)
            action?.Invoke(instance);
    });

    public static void LoadSpriteToImage(string path, Node target, bool isAsync = false, Node? parent = null) => Load(isAsync, parent, () =>
    {
        target.Require<Image>().Show(path);
        var place = target.WorldPosition;
        parent?.Add(target).WorldPosition = place;
    });

    static void Load(bool isAsync, Node? parent, Action finish)
    {
        if (isAsync)
            I.StartRoutine(Later(parent, finish));
        else
            finish();
    }

    static IEnumerable<Wait> Later(Node? parent, Action finish)
    {
        yield return Wait.NextTick;
        if (parent is not { IsDestroyed: true })
            finish();
    }
}
