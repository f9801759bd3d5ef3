namespace Quorilane;

/// <summary>Toasts: short lines that rise and vanish. They never block a click.</summary>
public class AlertDec : BasePanel, ILayout
{
    const float LineGap = 8;
    const float LineRoom = 960;

    static readonly PerRun<AlertDec> current = new();

    readonly Queue<string> waiting = [];

    Node container = null!;

    public static AlertDec? instance => current.Value;

    public static Node Layout() => Stack(Stack("container").Size(LineRoom, 0).Shifted(0, -80)).Layer(Layers.Toasts);

    public static void Show(string? dec) => instance?.Info(dec);

    /// <summary>Raises a line once the lines showing now are gone, so that a hint never hides the result it follows.</summary>
    public static void Later(string dec) => instance?.Wait(dec);

    public void ShowIt(string content) => Info(content);

    public void Info(string? dec)
    {
        Show();
        container.Spawn<TextController>().Info = dec ?? "";

        // Lines raised together stack: each earlier one makes way for the one after it.
        var lines = container.Children;
        for (var i = lines.Count - 2; i >= 0; i--)
        {
            var highest = lines[i + 1].Position.Y - lines[i + 1].Measure(LineRoom).Y - LineGap;
            lines[i].Position = lines[i].Position with { Y = Math.Min(lines[i].Position.Y, highest) };
        }
    }

    protected override void Setup()
    {
        base.Setup();
        current.Value = this;
        container = Find("container");
        container.ContentChanged += () => SetActive(container.Children.Count > 0 || waiting.Count > 0);
        Hide();
    }

    protected override void Update()
    {
        if (container.Children.Count == 0 && waiting.TryDequeue(out var next))
            Info(next);
    }

    void Wait(string dec)
    {
        if (container.Children.Count == 0)
            Info(dec);
        else
            waiting.Enqueue(dec);
    }
}
