namespace Quorilane;

// A button's label is its child "Text".
public static partial class Kit
{
    /// <summary>The one main action of a screen.</summary>
    public static Node Primary(string name, string label) => Push(name, label, Skins.Primary);

    public static Node Secondary(string name, string label) => Push(name, label, Skins.Secondary);

    /// <summary>Makes a button small enough for a list row.</summary>
    public static Node Compact(this Node button) => button.Height(68).Pad(26, 0).Also(it => it.Find("Text")?.Require<Text>().Style = Theme.Small);

    /// <summary>A round button that shows only a picture.</summary>
    public static Node IconButton(string name, string icon, float size = 80) => Stack(name, Icon("Icon", icon, size * 0.56f)).Skinned(Skins.Disc).Size(size).Clickable();

    /// <summary>A round picture with a word under it.</summary>
    public static Node RoundButton(string name, string icon, string label, float size = 104) =>
        Column(name, Stack(Icon("Icon", icon, size * 0.64f)).Skinned(Skins.Disc).Size(size), Outlined("Text", label)).Gap(0).Clickable();

    /// <summary>A button that cannot be seen.</summary>
    public static Node Spot(string name) => new Node(name).With(new Button { Reacts = false });

    public static Node Tabs(params IEnumerable<Node> tabs) => Tabs("", tabs);

    /// <summary>A row of <see cref="Tab"/>s, with the first chosen.</summary>
    public static Node Tabs(string name, params IEnumerable<Node> tabs) => Row(name, tabs).Gap(10).Also(row => row.Children[0].Require<Choice>().Choose());

    /// <summary>Lights up when clicked. To switch from code, call <see cref="Choice.Choose"/>.</summary>
    public static Node Tab(string name, string label)
    {
        var choice = new Choice((node, chosen) =>
        {
            node.Require<Image>().Picture = chosen ? Skins.ChosenTab : Skins.Tab;
            node.Find("Text")!.Colored(chosen ? Theme.Paper : Theme.Dim);
        });
        return Push(name, label, Skins.Tab).Height(80).Pad(10, 0).Grow().With(choice).TakingQuickPresses().OnClick(choice.Choose).Also(tab => tab.Find("Text")!.Colored(Theme.Dim));
    }

    /// <summary>A red dot for the corner of a button, hidden until there is something to claim.</summary>
    public static Node Dot(string name) => new Node(name).Skinned(Skins.RedDisc).Size(28).Floating(Align.End, Align.Start).Shifted(6, -6).Hidden();

    static Node Push(string name, string label, Picture skin) => Stack(name, Label("Text", label).OneLine().TextCentered()).Skinned(skin).Height(92).Pad(48, 0).Clickable();
}
