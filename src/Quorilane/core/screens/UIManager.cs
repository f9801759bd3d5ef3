namespace Quorilane;

/// <summary>Finds, shows and hides the screens, and switches the groups of the scene.</summary>
public class UIManager : MonoSingleton<UIManager>
{
    readonly Dictionary<string, Node> panels = [];
    readonly Dictionary<string, List<Node>> objects = [];

    public Node MainCanvas { get; private set; } = null!;

    /// <summary>The screen of that class, for callers who know that it exists.</summary>
    public static T Panel<T>() where T : class => I.GetPanel<T>() ?? throw new InvalidOperationException($"There is no screen {typeof(T).Name}.");

    /// <summary>The component of the screen of that name, or of the class's name. The first lookup builds the screen, inactive.</summary>
    public T? GetPanel<T>(string? name = null) where T : class
    {
        name ??= typeof(T).Name;
        if (!panels.TryGetValue(name, out var node) && (node = MainCanvas.Find(name) ?? Build(name)) != null)
            panels[name] = node;
        return node?.Get<T>();
    }

    public void TogglePanel(Panels p, bool active) => TogglePanel(p.ToString(), active);

    public void TogglePanel(string name, bool active)
    {
        if (GetPanel<BasePanel>(name) is not { } panel)
            Log.Error($"There is no screen {name}.");
        else if (active)
            panel.Show();
        else
            panel.Hide();
    }

    public void ToggleObjects(Tags tag, bool active) => ToggleObjects(tag.ToString(), active);

    public void ToggleObjects(string tag, bool active) => objects[tag].ForEach(node => node.SetActive(active));

    public Picture? GetEquipSprite(string Path, string name) => GetAtlasSprite(Path, name);

    public Picture? GetAtlasSprite(string atlasPath, string name)
    {
        if (Resources.PictureSource(atlasPath + name) is { } picture)
            return picture;
        Log.Error($"图片名: {name}在图集中找不到!");
        return Resources.PictureSource(Resources.FallbackPicture);
    }

    protected override void Initialize()
    {
        foreach (var tag in Enum.GetNames<Tags>())
            objects[tag] = App.Stage.FindTagged(tag);
        MainCanvas = objects[nameof(Tags.MainCanvas)][0];
    }

    Node? Build(string name) => Screens.All.TryGetValue(name, out var layout) ? MainCanvas.Add(layout().Hidden()) : null;
}
