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

    public void ShowIt(string? title, string? content, Action<object?>? callback, object? data, Action<object?>? Nocallback, bool showCloseButton)
    {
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

    void Answer(Action<object?>? action)
    {
        Hide();
        action?.Invoke(data);
    }
}
