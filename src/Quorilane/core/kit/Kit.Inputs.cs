/*
 * Builds the controls that take or show a value, by composing plain nodes and attaching the
 * component that runs them. Each factory hands the component the very instance it has placed in
 * the tree, such as the check mark, the fill image or the caption text, so that what the component
 * changes is what is seen. A slider and a bar share the same track, and a dropdown receives
 * OptionList as the function that builds its choices.
 */
using SkiaSharp;

namespace Quorilane;

public static partial class Kit
{
    /// <summary>What does not fit in <paramref name="maxLength"/> characters is cut, with a toast that says so.</summary>
    public static Node Input(string name, string placeholder = "", int maxLength = 64)
    {
        var field = new InputField(Theme.Body) { Placeholder = placeholder, MaxLength = maxLength };
        // The limit is read when the toast is shown, so a MaxLength changed after the input was
        // built is the one reported.
        field.Overflowed += () => AlertDec.Show($"最多输入{field.MaxLength}个字");
        return new Node(name).Skinned(Skins.Field).With(field).Height(88).Pad(24, 0);
    }

    /// <summary>An input of that name between the buttons "minus" and "plus", which the screen binds.</summary>
    public static Node Stepper(string name, string minus = "minus", string plus = "plus") =>
        Row(IconButton(minus, "ui/minus").TakingQuickPresses(), Input(name, "数量", 12).Grow(), IconButton(plus, "ui/plus").TakingQuickPresses());

    public static Node Toggle(string name, string label)
    {
        var mark = Icon("", "ui/check", 38).Hidden();
        return Row(name, Stack(mark).Skinned(Skins.Field).Size(56), Label("Text", label)).MinHeight(68).With(new Toggle(mark));
    }

    public static Node Slider(string name, float min, float max, bool wholeNumbers = true)
    {
        var fill = new Image(Skins.Fill(Theme.Gold));
        var slider = new Slider(fill, Skins.Knob) { WholeNumbers = wholeNumbers };
        slider.SetRange(min, max);
        return Stack(name, Track(fill).Height(22).Margin(20, 0)).Height(56).With(slider);
    }

    /// <summary>A progress bar: a <see cref="Engine.Slider"/> that cannot be dragged, with a child "Text" on it.</summary>
    public static Node Bar(string name, SKColor color, float height = 40)
    {
        var fill = new Image(Skins.Fill(color)) { Fill = 0 };
        return Track(fill).Named(name).Holding(Outlined("Text").Floating()).Height(height).With(new Slider(fill));
    }

    public static Node Dropdown(string name, params IReadOnlyList<string> options)
    {
        var caption = Label("Text").OneLine().Grow();
        return Row(name, caption, Icon("", "ui/down", 30)).Skinned(Skins.Field).Height(84).Pad(24, 0)
            .With(new Dropdown(caption.Require<Text>(), OptionList) { Options = options });
    }

    /// <summary>
    /// The padding of 2 matches the pill's default line width, which keeps the fill inside the
    /// border.
    /// </summary>
    static Node Track(Image fill) => Stack(new Node().With(fill)).Skinned(Skins.Pill).Pad(2);

    static Node OptionList(IReadOnlyList<string> options, int chosen, Action<int> pick)
    {
        // Setting IsChosen repaints the card through its Choice, so the current option is lit as
        // the list is built. An index that matches no option, such as -1, lights none.
        var rows = options.Select((option, index) =>
            Card($"Option{index}", Label("Text", option).OneLine()).OnClick(() => pick(index)).Set<Choice>(choice => choice.IsChosen = index == chosen));
        return Stack(Scroll(Column(rows).Gap(6))).Skinned(Skins.Field).Pad(14).MaxHeight(760);
    }
}
