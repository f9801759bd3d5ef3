namespace Quorilane;

/// <summary>The base of every screen part: it sends notifications and finds its children by path.</summary>
public class BaseMono : Component, INotifier
{
    public virtual void SendNotification(string name, object? data = null) => AppFacade.I.SendNotification(name, data);

    public static string TransIntforString(int[] value) => ArrayHelper.TransIntforString(value, ";");

    /// <summary>A missing child is a fault of the layout: it is logged, and the null fails at its first use.</summary>
    protected Node Find(string path)
    {
        var node = Node.Find(path);
        if (node == null)
            Log.Error($"{this} 子对象: {path} 没有找到!");
        return node!;
    }

    protected T Find<T>(string path) where T : class => Find(path)?.Get<T>()!;

    /// <summary>Binds the click of the button at that path.</summary>
    protected Button Bind(string path, Action action)
    {
        var button = Find<Button>(path);
        button.Clicked += action;
        return button;
    }

    protected void SetText(string path, object? value) => Find<Text>(path).Value = value?.ToString();

    protected void SetPicture(string path, string key) => Find<Image>(path).Show(key);
}
