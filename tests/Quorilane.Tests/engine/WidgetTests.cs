/*
 * Drives widgets as a player would, through the test driver's clicks, drags, keys and pastes, and
 * checks the values, reports and pixels that follow. Tests add nodes to the sheet they inherit
 * from EngineTest and act at positions in its layout, where (540, 960) is the point a centred node
 * covers. Where the look matters, Drawn sets a text and returns the pixels of the whole snapshot,
 * so two calls compare equal only if nothing else on the sheet has changed in between.
 */
using System.Numerics;

namespace Quorilane.Tests;

public class WidgetTests : EngineTest
{
    [Fact]
    public void ACoveredOrDisabledButtonCannotBeClicked()
    {
        var clicks = 0;
        var button = sheet.Add(Kit.Primary("go", "走").Centered().OnClick(() => clicks++));
        // The cover is added after the button, so it lies above it and takes the first click. Once
        // it is gone, the second click meets the disabled button; the single count of 0 rules out
        // both.
        var cover = sheet.Add(new Node().Blocking());
        game.ClickAt(new Vector2(540, 960));
        cover.Destroy();
        button.Require<Button>().Interactable = false;
        game.ClickAt(new Vector2(540, 960));
        Assert.Equal(0, clicks);

        button.Require<Button>().Interactable = true;
        // The toast is on show during the click, and the count of 1 proves that the click still
        // reached the button.
        game.Do(() => AlertDec.Show("toasts do not block"));
        game.ClickAt(new Vector2(540, 960));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AListScrollsByWheelDragAndBarAndADragClicksNothing()
    {
        List<int> clicked = [];
        // Fifty rows of 100 make 5000 of content in a view of 1000, so the offset runs from 0 to
        // 4000.
        var rows = Enumerable.Range(0, 50).Select(i => new Node($"row{i}").Height(100).OnClick(() => clicked.Add(i)));
        var scroll = sheet.Add(Kit.Scroll(Column(rows).Gap(0)).Margin(0, 0).Height(1000).Aligned(Align.Stretch, Align.Start)).Require<ScrollView>();

        // At 1250 the click is below the view, where row 12 would lie if the list did not cut it
        // off. The drag then moves the content up by 300 and must not count as a click on the row
        // it began on.
        game.ClickAt(new Vector2(540, 1250));
        game.Drag(new Vector2(540, 850), new Vector2(540, 550));
        Assert.Empty(clicked);
        // With the offset at 300, a click at 50 falls on content 350, which is row 3. The wheel
        // then runs to the end, 4000, where 950 falls on 4950, row 49.
        game.ClickAt(new Vector2(540, 50));
        game.Scroll("row0", 100);
        game.ClickAt(new Vector2(540, 950));
        Assert.Equal([3, 49], clicked);

        // This drag is on the bar at the right edge. Moving it up by 400 takes 2000 off the offset
        // of 4000, as a handle of 200 in a track of 1000 would: 400 / 800 × 4000.
        game.Drag(new Vector2(1076, 900), new Vector2(1076, 500));
        Assert.Equal(2000, scroll.Offset);
    }

    /// <summary>The window drops the release of a press made just before the game waited: nothing is tapped, and a later move drags nothing.</summary>
    [Fact]
    public void APressWhoseReleaseWasDroppedIsLetGo()
    {
        List<int> clicked = [];
        var rows = Enumerable.Range(0, 50).Select(i => new Node($"row{i}").Height(100).OnClick(() => clicked.Add(i)));
        var scroll = sheet.Add(Kit.Scroll(Column(rows).Gap(0)).Margin(0, 0).Height(1000).Aligned(Align.Stretch, Align.Start)).Require<ScrollView>();
        // App.Input takes pixels while the driver takes sheet positions, so the points are
        // converted first.
        var (pressed, moved) = (App.Stage.ToPixels(new Vector2(540, 850)), App.Stage.ToPixels(new Vector2(540, 550)));

        App.Input.PointerDown(pressed.X, pressed.Y);
        // LetGo stands in the place of the lost release. Without it the move would count as a drag
        // of 300, and the offset would not stay 0.
        App.Input.LetGo();
        App.Input.PointerMove(moved.X, moved.Y);
        App.Input.PointerUp(moved.X, moved.Y);

        Assert.Equal((0f, 0), (scroll.Offset, clicked.Count));
    }

    [Fact]
    public void AnInputEditsWholeCharacters()
    {
        var input = sheet.Add(Kit.Input("name", maxLength: 8)).Require<InputField>();
        game.Click("name");
        // Text still being composed is drawn, here by the snapshot, but is not part of the value
        // until it is typed.
        App.Input.Compose("mu'rong");
        game.Snapshot().Dispose();
        Assert.Equal("", input.Value);

        // The last character takes two UTF-16 units, and one Backspace must remove both.
        // Shift+Left then selects 容, Cut leaves 慕, and pasting at Home gives 容慕 with the caret
        // between the two.
        App.Input.TypeText("慕容𠮷");
        game.Press(Key.Backspace);
        App.Input.KeyDown(Key.Left, shift: true);
        game.Press(Key.Cut);
        game.Press(Key.Home);
        game.Press(Key.Paste);
        Assert.Equal("容慕", input.Value);

        // The newline is dropped, which leaves seven characters for the six places free. The last
        // one is cut off and the toast shown; the value then holds 8 characters in 9 UTF-16 units,
        // so the limit counts characters.
        game.Platform.Clipboard = "天\n行一二三𠮷𠮷";
        game.Press(Key.Paste);
        Assert.Equal(("容天行一二三𠮷慕", "最多输入8个字"), (input.Value, game.LastToast));
    }

    // A mark without width (here a zero-width space) goes with the character before it, so a click on either end of the
    // text puts the caret outside the marks there, and every step or erase takes the mark with its character.
    [Theory]
    [InlineData("甲乙\u200B", "end", Key.Backspace, "甲")]
    [InlineData("甲乙\u200B\u200B", "end", Key.Backspace, "甲")]
    [InlineData("\u200B甲乙", "start", Key.Backspace, "甲乙")]
    [InlineData("甲\u200B乙", "end", Key.Left, "甲\u200B丙乙")]
    [InlineData("甲\u200B乙", "start", Key.Delete, "乙")]
    public void TheCaretStepsOverAMarkWithoutWidthWithTheCharacterBeforeIt(string pasted, string clicked, Key key, string reads)
    {
        var input = sheet.Add(Kit.Input("name", maxLength: 8)).Require<InputField>();
        game.Click("name");
        game.Platform.Clipboard = pasted;
        game.Press(Key.Paste);

        var bounds = input.Node.Bounds;
        // Both points lie just inside the edges of the field, so the caret goes to the end or the
        // start of the text.
        game.ClickAt(new Vector2(clicked == "end" ? bounds.Right - 4 : bounds.Left + 1, bounds.MidY));
        game.Press(key);
        // Left changes no text, so a typed character shows where the caret stopped: after the mark
        // and before 乙.
        if (key == Key.Left)
            App.Input.TypeText("丙");
        Assert.Equal(reads, input.Value);
    }

    [Fact]
    public void ValuesAreReportedWhenTheyDifferWhoeverSetsThem()
    {
        List<object> reported = [];
        sheet.Add(Column(Kit.Input("input"), Kit.Slider("slider", 0, 10), Kit.Dropdown("dropdown", "甲", "乙", "丙"), Kit.Toggle("toggle", "开")));
        var (input, slider, dropdown) = (game.Find("input").Require<InputField>(), game.Find("slider").Require<Slider>(), game.Find("dropdown").Require<Dropdown>());
        input.Changed += value => reported.Add(value);
        slider.Changed += value => reported.Add(value);
        dropdown.Changed += value => reported.Add(value);
        game.Find("toggle").Require<Toggle>().Changed += value => reported.Add(value);

        // The second round sets the same values and must report nothing. The slider's 99 is
        // clamped to its top of 10, and it is the clamped 10 that is reported and compared.
        for (var twice = 0; twice < 2; twice++)
            (input.Value, slider.Value, dropdown.Value) = ("5", 99, 1);
        game.Slide("slider", 3);
        game.Pick("dropdown", 2);
        game.Click("toggle");

        Assert.Equal(["5", 10f, 1, 3f, 2, true], reported);
        Assert.Equal("丙", game.TextOf("dropdown"));
    }

    [Theory]
    [InlineData("<color=red>甲<color=#00FF00>乙</color></color>丙", "甲乙丙")]
    [InlineData("<color=red>没有结尾", "<color=red>没有结尾")]
    [InlineData("<color=plaid>甲</color>", "<color=plaid>甲</color>")]
    [InlineData("1 < 2 </color>", "1 < 2 </color>")]
    public void AMalformedTagIsPlainText(string text, string reads)
    {
        // Only a properly closed tag with a known colour is removed. An unclosed one, an unknown
        // colour or a stray closing tag stays in the text.
        Assert.Equal(reads, RichText.Strip(text));
        // Escaped text must come back unchanged from inside a real colour tag, even when it holds
        // well-formed tags of its own.
        Assert.Equal(text, RichText.Strip(ShowColor.Red(RichText.Escape(text))));
    }

    [Theory]
    [InlineData("𠮷")]
    [InlineData("😀")]
    public void ACharacterTheBodyLacksIsMeasuredAndDrawnFromAFallback(string character)
    {
        var label = sheet.Add(Kit.Label("", "一").Floating(Align.Start, Align.Start));
        var plain = label.Measure(1000).X;
        // A private-use code point gives the picture of a character that no font here is expected
        // to have. If the fallback failed, the tested character would look the same.
        var box = Drawn(label, "\U0010FFFD");

        var glyph = Fonts.Body.GlyphOf(char.ConvertToUtf32(character, 0));
        // Glyph 0 is a font's missing glyph. Body and Title must also settle on the same glyph for
        // the character.
        Assert.Equal((true, glyph), (glyph.Id != 0, Fonts.Title.GlyphOf(char.ConvertToUtf32(character, 0))));
        label.Require<Text>().Value = "一" + character;
        // Two full-width characters should measure about twice one; the range allows for a
        // fallback font with somewhat different widths.
        Assert.InRange(label.Measure(1000).X, 1.8f * plain, 2.3f * plain);
        Assert.False(box.SequenceEqual(Drawn(label, character)));
    }

    /// <summary>
    /// Texts that show the same value share what was built to draw it. One of them destroyed, or a thousand other values shown
    /// and let go since, leave the other drawing as before; a change of alignment alone still moves the lines.
    /// </summary>
    [Fact]
    public void ATextSharedOrShownAgainDrawsTheSame()
    {
        const string value = "伤害 1234\n暴击";
        var label = sheet.Add(Kit.Label("", "").Floating(Align.Start, Align.Start));
        // These pixels are the reference for the later comparisons, so the twin and the counter
        // must be destroyed before Drawn is called again.
        var alone = Drawn(label, value);

        var twin = sheet.Add(Kit.Label("", value).Floating(Align.End, Align.End));
        game.Snapshot().Dispose();
        twin.Destroy();
        game.Tick();
        var counter = sheet.Add(Kit.Label("", "").Floating(Align.Center, Align.Center)).Require<Text>();
        // 1200 different values are drawn one after another, enough to push older entries out of a
        // store of limited size.
        using (var window = new KeptCanvas())
            for (var shown = 0; shown < 1200; shown++)
            {
                counter.Value = $"{shown}";
                window.Draw();
            }
        counter.Node.Destroy();
        game.Tick();
        Assert.Equal(alone, Drawn(label, value));

        // The two lines differ in width, so centring shifts the shorter one even though the value
        // is the same.
        label.Require<Text>().AlignX = Align.Center;
        Assert.NotEqual(alone, Drawn(label, value));
        label.Require<Text>().AlignX = Align.Start;
        Assert.Equal(alone, Drawn(label, value));
    }

    byte[] Drawn(Node label, string text)
    {
        label.Require<Text>().Value = text;
        using var image = game.Snapshot();
        using var pixels = SkiaSharp.SKBitmap.FromImage(image);
        return pixels.Bytes;
    }

    [Theory]
    [InlineData("一二三四五六七八", 2)]
    [InlineData("一二三四，五六七", 3)]
    [InlineData("一\n二", 2)]
    [InlineData("一二三1234四五", 3)]
    public void LinesBreakAnywhereButBeforePunctuationOrWithinANumber(string text, int lines)
    {
        // The width holds four full-width characters. In the second case the comma may not start a
        // line, so 四 goes down with it: 一二三 / 四，五六 / 七. In the last, 1234 moves down whole instead
        // of being split.
        var height = Kit.Label("", text).Measure(4 * Theme.Body.Size).Y;
        Assert.Equal(lines, height / (Theme.Body.Size * Theme.Body.LineSpacing), 0.01);
    }

    [Fact]
    public void ANumberIsFormattedOnlyWhenDrawnOrReadAndLooksAsTheSameText()
    {
        var label = sheet.Add(Kit.Label("", "").Floating(Align.Start, Align.Start));
        var text = label.Require<Text>();
        var formatted = 0;
        Func<double, string> format = seconds =>
        {
            formatted++;
            return $"{seconds:F1}s";
        };
        var typed = Drawn(label, "2.5s");

        // Steps of 0.5 are exact in binary, so the loop ends on exactly 2.5. Fourteen values are
        // shown and none is formatted, because nothing has drawn or read them yet.
        for (var left = 9.0; left >= 2.5; left -= 0.5)
            text.Show(left, format);
        Assert.Equal(0, formatted);
        using (var image = game.Snapshot())
        using (var pixels = SkiaSharp.SKBitmap.FromImage(image))
            Assert.Equal(typed, pixels.Bytes);
        Assert.Equal(1, formatted);

        // Showing the value already held keeps its formatted text, so reading it leaves the count
        // at 1. A new value is formatted when it is read, without a drawing.
        text.Show(2.5, format);
        Assert.Equal(("2.5s", 1), (text.Value, formatted));
        text.Show(1, format);
        Assert.Equal("1.0s", text.Value);
    }
}
