namespace Quorilane;

/// <summary>The modal dialog. One is seen at a time: an alert that comes while another is open waits its turn behind it,
/// so a notice from the fight behind the town never takes the place of a question the player is answering.</summary>
public partial class Alert : BasePanel
{
    static readonly PerRun<Alert> current = new();

    /// <summary>One alert as it was asked for, shown now or later.</summary>
    sealed record Request(string? Title, string? Content, Action<object?>? Callback, object? Data, Action<object?>? Nocallback,
        bool ShowCloseButton, string Yes = "确定", string No = "取消")
    {
        bool IsNotice => Callback == null && Nocallback == null;

        /// <summary>The same notice told again (a party that falls again and again while the window is away) is told once.</summary>
        public bool Repeats(Request other) => IsNotice && other.IsNotice && Title == other.Title && Content == other.Content;
    }

    readonly Queue<Request> waiting = new();
    Request? open;
    bool answering;

    public static Alert? instance => current.Value;

    /// <param name="showCloseButton">True hides the check box and false shows it; changing the box calls the cancel action.</param>
    public static void Show(string? title, string? content, Action<object?>? callback = null, object? data = null,
        Action<object?>? Nocallback = null, bool showCloseButton = true) =>
        instance?.Post(new(title, content, callback, data, Nocallback, showCloseButton));

    /// <summary>A choice whose two buttons say what each of them does.</summary>
    public static void Ask(string title, string content, string yes, Action onYes, string no, Action onNo) =>
        instance?.Post(new(title, content, _ => onYes(), null, _ => onNo(), true, yes, no));

    /// <summary>Takes back that notice if it still waits its turn: what it told no longer holds.</summary>
    public static void Withdraw(string title, string content)
    {
        if (instance is not { } alert)
            return;
        var gone = new Request(title, content, null, null, null, true);
        var left = alert.waiting.Where(request => !request.Repeats(gone)).ToList();
        alert.waiting.Clear();
        left.ForEach(alert.waiting.Enqueue);
    }

    /// <summary>How many alerts wait behind the one that is open.</summary>
    public int Waiting => waiting.Count;

    void Post(Request request)
    {
        if (open == null)
            Open(request);
        else if (!request.Repeats(open) && !waiting.Any(request.Repeats))
            waiting.Enqueue(request);
    }

    void Open(Request request)
    {
        open = request;
        SetText("ButtonBar/okButton/Text", request.Yes);
        SetText("ButtonBar/NoButton/Text", request.No);
        SetText("bg/titleText", request.Title);
        SetText("contentText", request.Content);
        Find("Toggle").SetActive(!request.ShowCloseButton);

        // A mere notice has nothing to decline.
        Find("ButtonBar/NoButton").SetActive(request.Callback != null || request.Nocallback != null);
        Find("contentText").Ancestor<ScrollView>()!.Offset = 0;
        Show();
    }

    protected override void Setup()
    {
        base.Setup();
        current.Value = this;
        Bind("ButtonBar/okButton", () => Answer(open?.Callback));
        Bind("ButtonBar/NoButton", () => Answer(open?.Nocallback));
        Find<Toggle>("Toggle").Changed += _ => open?.Nocallback?.Invoke(open.Data);
        Hide();
    }

    /// <summary>Closes the open alert; the next that waits opens in its place.</summary>
    public override void Hide()
    {
        base.Hide();
        open = null;
        if (!answering)
            OpenNext();
    }

    /// <summary>What an answer leads to is told before the alerts that were already waiting.</summary>
    void Answer(Action<object?>? action)
    {
        var data = open?.Data;
        answering = true;
        try
        {
            Hide();
            action?.Invoke(data);
        }
        finally
        {
            answering = false;
        }
        OpenNext();
    }

    void OpenNext()
    {
        if (open == null && waiting.TryDequeue(out var next))
            Open(next);
    }
}
