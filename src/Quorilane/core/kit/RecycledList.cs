using System.Numerics;
using SkiaSharp;

namespace Quorilane;

/// <summary>
/// A list as long as its data, of which only the rows in sight, and a few beyond, are nodes: as it scrolls they are bound
/// to other entries. The rows share one height. It lives on the content of a scroll view; <see cref="Kit.RecycledList"/> builds one.
/// </summary>
public sealed class RecycledList(float gap) : Visual
{
    /// <summary>Rows kept beyond each edge of the view, so that a short scroll builds nothing.</summary>
    const int Spare = 2;

    readonly Dictionary<int, Node> live = [];
    Func<Node> build = () => new Node();
    Action<Node, int> bind = (_, _) => { };
    float pitch;

    /// <summary>The number of entries, shown or not.</summary>
    public int Count { get; private set; }

    public event Action? CountChanged;

    /// <summary>The rows that are nodes now, by the index of their entry.</summary>
    public IReadOnlyDictionary<int, Node> Live => live;

    ScrollView View => Node.Parent!.Require<ScrollView>();

    /// <summary>Shows <paramref name="count"/> entries; <paramref name="bind"/> fills a row made by <paramref name="build"/> with the entry of an index.</summary>
    public void Show(int count, Func<Node> build, Action<Node, int> bind)
    {
        (this.build, this.bind, Count) = (build, bind, count);
        foreach (var index in live.Keys.Order().ToList())
        {
            if (index < Count)
                bind(live[index], index);
        }
        ReleaseBeyond();
        Node.InvalidateLayout();
        CountChanged?.Invoke();
    }

    /// <summary>
    /// For entries that are read as they come into sight: a bind that finds no entry at its index tells the list that the entries
    /// now end there. Its row and those after it are given back once the binding is done.
    /// </summary>
    public void EndAt(int count)
    {
        if (count >= Count)
            return;
        Count = count;
        Node.InvalidateLayout();
        CountChanged?.Invoke();
    }

    /// <summary>Scrolls just far enough to make the row of that index a node in sight.</summary>
    public void Reveal(int index)
    {
        App.Stage.UpdateLayout();
        View.Reveal(index * pitch, index * pitch + pitch - gap);
        App.Stage.UpdateLayout();
    }

    public override Vector2 Measure(float room)
    {
        if (Count == 0 || live.Count == 0)
            return Vector2.Zero;
        var sample = live.Values.First().Measure(room);
        return new Vector2(sample.X, Count * (sample.Y + gap) - gap);
    }

    protected override void Setup() => View.Arranging += Arrange;

    /// <summary>Closing the list gives its rows back; they are made again when it shows.</summary>
    protected override void Deactivated()
    {
        foreach (var index in live.Keys.ToList())
            Release(index);
    }

    void Arrange(SKRect view)
    {
        if (Count == 0)
            return;
        var height = (live.Values.FirstOrDefault() ?? Make(0)).Measure(view.Width).Y;
        if (height <= 0)
            return;
        if (height + gap != pitch)
        {
            pitch = height + gap;
            foreach (var (index, node) in live)
                node.Position = new Vector2(0, index * pitch);
        }

        var offset = Math.Clamp(View.Offset, 0, Math.Max(0, Count * pitch - gap - view.Height));
        var first = Math.Max(0, (int)(offset / pitch) - Spare);
        var last = Math.Min(Count - 1, (int)((offset + view.Height) / pitch) + Spare);
        var free = new Queue<Node>(live.Where(entry => entry.Key < first || entry.Key > last).Select(entry => entry.Value));
        foreach (var index in live.Keys.Where(index => index < first || index > last).ToList())
            live.Remove(index);
        for (var index = first; index <= last && index < Count; index++)
        {
            if (live.ContainsKey(index))
                continue;
            if (free.TryDequeue(out var node))
                Place(node, index);
            else
                Make(index);
        }
        foreach (var node in free)
            node.Destroy();
        ReleaseBeyond();
    }

    Node Make(int index)
    {
        var node = Node.Add(build().Floating(Align.Stretch, Align.Start));
        Place(node, index);
        return node;
    }

    void Place(Node node, int index)
    {
        live[index] = node;
        bind(node, index);
        node.Position = new Vector2(0, index * pitch);
    }

    void ReleaseBeyond()
    {
        foreach (var index in live.Keys.Where(index => index >= Count).ToList())
            Release(index);
    }

    void Release(int index)
    {
        live[index].Destroy();
        live.Remove(index);
    }
}
