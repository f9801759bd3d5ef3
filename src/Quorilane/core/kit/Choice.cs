namespace Quorilane;

/// <summary>Lets a tab, card or cell be shown as the chosen one.</summary>
public sealed class Choice(Action<Node, bool> show) : Component
{
    public bool IsChosen
    {
        get;
        set
        {
            field = value;
            show(Node, value);
        }
    }

    /// <summary>Becomes the only chosen one among its siblings.</summary>
    public void Choose()
    {
        foreach (var sibling in Node.Parent?.Children ?? [Node])
            sibling.Get<Choice>()?.IsChosen = sibling == Node;
    }
}
