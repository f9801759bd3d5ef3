namespace Quorilane;

/// <summary>The modal dialog. A new alert replaces the one that is open.</summary>
public partial class Alert : BasePanel
{
    static readonly PerRun<Alert> current = new();

    Action<object?>? callback;
    Action<object?>? Nocallback;
    object? data;

    public static Alert? instance => current.Value;

    /// <param name="showCloseButton">True hides the check box and false shows it; changing the box calls the cancel action.</param>
    public static void Show(string? title, string? content, Action<object?>? callback = null, object? data = null,
        Action<object?>? Nocallback = null, bool showCloseButton = true) =>
        instance?.ShowIt(title, content, callback, data, Nocallback, showCloseButton);

    /// <summary>A choice whose two buttons say what each of them does.</summary>
    public static void Ask(string title, string content, string yes, Action onYes, string no, Action onNo)
    {
        Show(title, content, _ => onYes(), Nocallback: _ => onNo());
        instance?.Label(yes, no);
    }

    public void ShowIt(string? title, string? content, Action<object?>? callback, object? data, Action<object?>? Nocallback, bool showCloseButton)
    {
        Label("确定", "取消");
        SetText("bg/titleText", title);
        SetText("contentText", content);
        (this.callback, this.Nocallback, this.data) = (callback, Nocallback, data);
        Find("Toggle").SetActive(!showCloseButton);

        // A mere notice has nothing to decline.
        Find("ButtonBar/NoButton").SetActive(callback != null || Nocallback != null);
        Find("contentText").Ancestor<ScrollView>()!.Offset = 0;
        Show();
    }

    protected override void Setup()
    {
        base.Setup();
        current.Value = this;
        Bind("ButtonBar/okButton", () => Answer(callback));
        Bind("ButtonBar/NoButton", () => Answer(Nocallback));
        Find<Toggle>("Toggle").Changed += _ => Nocallback?.Invoke(data);
        Hide();
    }

    void Label(string yes, string no)
    {
        SetText("ButtonBar/okButton/Text", yes);
        SetText("ButtonBar/NoButton/Text", no);
    }

    void Answer(Action<object?>? action)
    {
        Hide();
        action?.Invoke(data);
    }
}
