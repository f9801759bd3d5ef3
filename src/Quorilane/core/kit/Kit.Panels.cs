namespace Quorilane;

/// <summary>The parts that every screen is declared from. The gallery's Kit sheet shows them all.</summary>
public static partial class Kit
{
    /// <summary>The currency counters stay in sight above every window.</summary>
    public const float TopBarHeight = 100;

    /// <summary>A tall window, 980 units wide inside: a column with "Mask", "CloseButton" and "WindowTitle". One child should grow.</summary>
    public static Node Window(string title, params IEnumerable<Node> content) =>
        Stack(Mask(), Frame(title, content).Margin(18, TopBarHeight + 62, 18, 24));

    /// <summary>A window in the middle of the screen, 856 units wide inside and as high as its content.</summary>
    public static Node Popup(string title, params IEnumerable<Node> content) =>
        Stack(Mask(), Frame(title, content).Width(920).MaxHeight(1680).Centered().Margin(0, TopBarHeight, 0, 0));

    /// <summary>A whole screen on a backdrop. Nothing behind it is drawn.</summary>
    public static Node Scene(string backdrop, params IEnumerable<Node> content) => Stack([Banner("Backdrop", backdrop), .. content]).Covering();

    /// <summary>Dims and blocks what lies behind a window.</summary>
    public static Node Mask(string name = "Mask") =>
        Spot(name).Holding(new Node().With(new Wash(Theme.Ink.WithAlpha(190))).Margin(0, TopBarHeight, 0, 0)).Floating();

    /// <summary>For a window that opens where there are no counters to keep in sight.</summary>
    public static Node DimmingAll(this Node window) => window.Also(it => it.Find("Mask")!.Children[0].Margin(0, 0));

    /// <summary>A sunken column that groups things.</summary>
    public static Node Section(params IEnumerable<Node> content) => Section("", content);

    public static Node Section(string name, params IEnumerable<Node> content) => Column(name, content).Skinned(Skins.Well).Pad(18);

    /// <summary>A raised row: an entry of a list. It is a <see cref="Choice"/>; add <c>Clickable()</c> to let the player pick it.</summary>
    public static Node Card(params IEnumerable<Node> content) => Card("", content);

    public static Node Card(string name, params IEnumerable<Node> content) =>
        Row(name, content).Skinned(Skins.Card).Pad(20, 16).With(new Choice((node, chosen) => node.Require<Image>().Picture = chosen ? Skins.ChosenCard : Skins.Card));

    /// <summary>A raised column: an offer in a grid.</summary>
    public static Node Tile(string name, params IEnumerable<Node> content) => Card(name, content).Flowing(Flow.Column).Gap(8).Pad(14);

    public static Node Divider() => new Node().With(new Wash(Theme.FaintLine)).Height(2);

    /// <summary>Scrolls its content. Let it grow, or give it a height.</summary>
    public static Node Scroll(Node content) => Stack(content).With(new ScrollView { BarColor = Theme.Line }).Pad(0, 0, 12, 0).Margin(0, 0, -12, 0);

    /// <summary>A scrolling column for rows to be added to, which says <paramref name="whenEmpty"/> while it has none.</summary>
    public static Node List(string name, string whenEmpty = "") => Listing(Column(name).Gap(12), whenEmpty);

    /// <summary>
    /// A scrolling column that may hold thousands of rows of one height: only those in sight are nodes. Its content,
    /// <paramref name="name"/>, carries the <see cref="Quorilane.RecycledList"/> that is given the rows.
    /// </summary>
    public static Node RecycledList(string name, string whenEmpty = "")
    {
        var list = new RecycledList(gap: 12);
        var content = Stack(name).With(list);
        var hint = EmptyHint(whenEmpty);
        list.CountChanged += ShowHint;
        ShowHint();
        return Stack(hint, Scroll(content)).Grow();

        void ShowHint() => hint.SetActive(whenEmpty != "" && list.Count == 0);
    }

    /// <summary>A scrolling grid for cells or tiles to be added to.</summary>
    public static Node CellGrid(string name, string whenEmpty = "", int columns = 6) => Listing(Grid(name, columns).Gap(12), whenEmpty);

    /// <summary>Gives the node a surface to stand on.</summary>
    public static Node Skinned(this Node node, Picture skin) => node.With(new Image(skin));

    static Node Listing(Node content, string whenEmpty)
    {
        var hint = EmptyHint(whenEmpty);
        content.ContentChanged += ShowHint;
        ShowHint();
        return Stack(hint, Scroll(content)).Grow();

        void ShowHint() => hint.SetActive(whenEmpty != "" && !content.Children.Any(child => child.Active));
    }

    static Node EmptyHint(string text) =>
        Column(Icon("", "ui/empty", 110).Also(icon => icon.Alpha = 0.3f), Caption("EmptyHint", text).TextCentered()).Justify(Align.Center).Pad(24);

    static Node Frame(string title, IEnumerable<Node> content) => Column(
        [
            .. content,
            Text("WindowTitle", title, Theme.Title with { Color = Theme.Paper }).OneLine().TextCentered().Skinned(Skins.Plaque)
                .Size(440, 92).Pad(28, 0).Floating(Align.Center, Align.Start).Shifted(0, -44),
            IconButton("CloseButton", "ui/close").Floating(Align.End, Align.Start).Shifted(6, -32),
        ]).Skinned(Skins.Window).Pad(32, 72, 32, 34).Gap(18).Blocking();
}
