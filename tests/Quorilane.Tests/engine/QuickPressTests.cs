using System.Numerics;

namespace Quorilane.Tests;

public class QuickPressTests : EngineTest
{
    static readonly Vector2 Middle = new(540, 960);

    /// <summary>What a press on the middle does: <c>Top</c> lies there on a window, <c>Beneath</c> under it.</summary>
    public enum FirstPress { ClosesTheWindow, OpensTheWindow, StaysOnTop, StaysAndTakesQuickPresses }

    [Theory]
    [InlineData(FirstPress.ClosesTheWindow)]
    [InlineData(FirstPress.OpensTheWindow)]
    [InlineData(FirstPress.StaysOnTop)]
    [InlineData(FirstPress.StaysAndTakesQuickPresses)]
    public void PressesThatFollowTooQuicklyReachNeitherTheTappedControlNorWhatItBroughtUnderThePointer(FirstPress first)
    {
        foreach (var presses in new[] { 2, 3 })
            for (var gap = 0; gap <= 13; gap++)
            {
                var clicks = Build(first);
                for (var press = 0; press < presses; press++)
                    game.ClickAt(Middle, ticks: press == presses - 1 ? 1 : gap);

                // Past a double click's time, each press is the player's own.
                var expected = (first, late: gap > 12) switch
                {
                    (FirstPress.StaysAndTakesQuickPresses, _) or (FirstPress.StaysOnTop, true) => (0, presses),
                    (FirstPress.OpensTheWindow, false) => (1, 0),
                    (_, true) => (presses - 1, 1),
                    _ => (0, 1),
                };
                Assert.True(expected == (clicks.Beneath, clicks.Top), $"{presses} presses {gap} ticks apart: {clicks}");
                game.Tick(13);
            }
    }

    /// <summary>The next press comes <paramref name="gap"/> ticks after the release of one held for <paramref name="held"/>.</summary>
    [Theory]
    [InlineData(FirstPress.StaysOnTop, 30, 6, 0, 2)]
    [InlineData(FirstPress.StaysOnTop, 9, 6, 0, 2)]
    [InlineData(FirstPress.StaysOnTop, 6, 3, 0, 1)]
    [InlineData(FirstPress.ClosesTheWindow, 30, 6, 1, 1)]
    [InlineData(FirstPress.ClosesTheWindow, 6, 3, 0, 1)]
    public void ADoubleClicksTimeRunsFromTheFirstPressHoweverLongItWasHeld(FirstPress first, int held, int gap, int beneath, int top)
    {
        var clicks = Build(first);
        game.ClickAt(Middle, ticks: gap, held: held);
        game.ClickAt(Middle);
        Assert.Equal((beneath, top), (clicks.Beneath, clicks.Top));

        // The same with the window's stamps, all handed over in one tick after a slow frame.
        game.Tick(13);
        clicks = Build(first);
        var at = App.Stage.ToPixels(Middle);
        TimeSpan Stamp(int ticks) => TimeSpan.FromMilliseconds((App.Ticks + ticks) * 1000.0 / Clock.TicksPerSecond);
        App.Input.PointerDown(at.X, at.Y, Stamp(0));
        App.Input.PointerUp(at.X, at.Y, Stamp(held));
        App.Input.PointerDown(at.X, at.Y, Stamp(held + gap));
        App.Input.PointerUp(at.X, at.Y, Stamp(held + gap + 1));
        game.Tick();
        Assert.Equal((beneath, top), (clicks.Beneath, clicks.Top));
    }

    [Fact]
    public void APressThatIsHeldBackDimsWhatItLandedOnForAMoment()
    {
        var clicks = Build(FirstPress.StaysOnTop);
        var top = sheet.Find("Window/Top")!;
        game.ClickAt(Middle);
        Assert.Equal(Tone.Normal, top.Tone);
        game.ClickAt(Middle, ticks: 3);
        game.ClickAt(Middle);
        Assert.Equal((1, Tone.HeldBack), (clicks.Top, top.Tone));

        // The second flash is as long as the first: the dim ends a quarter of a second after the last press that was held back.
        game.Tick(5);
        Assert.Equal(Tone.HeldBack, top.Tone);
        game.Tick(2);
        Assert.Equal(Tone.Normal, top.Tone);

        // What a tap brought under the pointer dims too, and the press that ends the window's double click acts again afterwards.
        clicks = Build(FirstPress.ClosesTheWindow);
        var beneath = sheet.Find("Beneath")!;
        game.ClickAt(Middle);
        game.ClickAt(Middle);
        Assert.Equal((0, Tone.HeldBack), (clicks.Beneath, beneath.Tone));
        game.Tick(15);
        game.ClickAt(Middle);
        Assert.Equal((1, Tone.Normal), (clicks.Beneath, beneath.Tone));
    }

    /// <summary>A slider or a list lies beneath a window that a tap closes; the presses that end that double click drag and click on it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheEndOfADoubleClickMovesAndClicksNothingThatTheTapBroughtUnderIt(bool slider)
    {
        List<int> clicked = [];
        var rows = Enumerable.Range(0, 50).Select(i => new Node($"row{i}").Height(100).OnClick(() => clicked.Add(i)));
        var beneath = sheet.Add((slider ? Kit.Slider("slider", 0, 10) : Kit.Scroll(Column(rows)).Height(1000)).Width(800).Centered());
        var window = sheet.Add(Stack("Window", Kit.Primary("Top", "关").Centered()).Blocking());
        window.Find("Top")!.OnClick(window.Destroy);
        float Moved() => slider ? beneath.Require<Slider>().Value : beneath.Require<ScrollView>().Offset;

        game.ClickAt(Middle, ticks: 0);
        game.Drag(Middle, Middle + new Vector2(300, -300), ticks: 0);
        game.ClickAt(Middle);
        Assert.Equal((0f, 0), (Moved(), clicked.Count));

        game.Tick(13);
        game.Drag(Middle, Middle + new Vector2(300, -300));
        Assert.NotEqual(0f, Moved());
    }

    [Fact]
    public void ThePointerLightsTheButtonItTappedButNotWhatTheTapBroughtUnderIt()
    {
        foreach (var (first, lit) in new[] { (FirstPress.StaysOnTop, "Top"), (FirstPress.ClosesTheWindow, null) })
        {
            Build(first);
            var at = App.Stage.ToPixels(Middle);
            App.Input.PointerMove(at.X, at.Y);
            App.Input.PointerDown(at.X, at.Y);
            App.Input.PointerUp(at.X, at.Y);
            game.Tick();
            Assert.Equal(lit, sheet.SelfAndDescendants().SingleOrDefault(node => node.Tone == Tone.Hover)?.Name);
            App.Input.PointerLeft();
            game.Tick(13);
        }
    }

    [Fact]
    public void APressElsewhereAWheelOrAWindowThatNoPressMovedStartsAfresh()
    {
        var clicks = Build(FirstPress.ClosesTheWindow);
        game.ClickAt(Middle);
        game.ClickAt(Middle + new Vector2(0, 200));
        Assert.Equal((1, 1), (clicks.Beneath, clicks.Top));

        clicks = Build(FirstPress.ClosesTheWindow);
        game.ClickAt(Middle);
        App.Input.Wheel(1);
        game.ClickAt(Middle);
        Assert.Equal((1, 1), (clicks.Beneath, clicks.Top));

        // As a monster that walks under the pointer: what the press did not bring there can be pressed.
        clicks = Build(FirstPress.StaysOnTop);
        game.ClickAt(Middle);
        game.Do(() => sheet.Find("Window")!.SetActive(false));
        game.ClickAt(Middle);
        Assert.Equal((1, 1), (clicks.Beneath, clicks.Top));
    }

    [Fact]
    public void AWindowThatComesOverTheFocusedFieldTakesTheKeys()
    {
        var input = sheet.Add(Kit.Input("count").Centered()).Require<InputField>();
        List<string> ended = [];
        input.EditEnded += ended.Add;
        game.Type("count", "1");
        game.Click("count");
        App.Input.KeyDown(Key.End);
        App.Input.TypeText("2");
        Assert.Equal("12", input.Value);

        // As an alert that opens by itself.
        var window = new Node("Alert").Blocking();
        game.Do(() => sheet.Add(window));
        Assert.Null(App.Input.Focused);
        App.Input.TypeText("999");
        App.Input.KeyDown(Key.Backspace);
        Assert.Equal(("12", "1 12"), (input.Value, string.Join(" ", ended)));

        // Once the window has gone, the field takes the keys back without a click.
        game.Do(window.Destroy);
        App.Input.KeyDown(Key.End);
        App.Input.TypeText("3");
        Assert.Equal(("123", input), (input.Value, App.Input.Focused));
    }

    /// <summary>A notice over the field that has the keys is closed with a double click, whose end lands on the field.</summary>
    /// <param name="gap">Ticks between the presses; with 0 the second comes before the field has taken the keys back.</param>
    /// <param name="typedWhileHeld">The digit is typed while the second press is still down.</param>
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void TheEndOfADoubleClickOnANoticeLeavesTheKeysWithTheFieldBeneath(int gap, bool typedWhileHeld)
    {
        var input = sheet.Add(Kit.Input("count").Centered()).Require<InputField>();
        var ended = 0;
        input.EditEnded += _ => ended++;
        game.Type("count", "1");
        game.Click("count");
        App.Input.KeyDown(Key.End);
        var notice = Stack("Alert", Kit.Primary("okButton", "确定").Centered()).Blocking();
        notice.Find("okButton")!.OnClick(notice.Destroy);
        game.Do(() => sheet.Add(notice));
        ended = 0;

        game.ClickAt(Middle, ticks: gap);
        var at = App.Stage.ToPixels(Middle);
        App.Input.PointerDown(at.X, at.Y);
        Assert.True(App.Input.HoldsBack(Middle));
        if (typedWhileHeld)
            App.Input.TypeText("2");
        App.Input.PointerUp(at.X, at.Y);
        game.Tick();
        if (!typedWhileHeld)
            App.Input.TypeText("2");
        Assert.Equal(("12", input, 0), (input.Value, App.Input.Focused, ended));
    }

    [Fact]
    public void AFieldTakesNoKeysBackOnceItClosedOrThePlayerChoseElsewhere()
    {
        var first = sheet.Add(Kit.Input("first").Centered());
        var window = new Node("Alert").Blocking();
        game.Click("first");
        game.Do(() => sheet.Add(window));
        game.Do(() => first.SetActive(false));
        game.Do(window.Destroy);
        game.Do(() => first.SetActive(true));
        Assert.Null(App.Input.Focused);

        // A field of the window on top was clicked: the keys stay with the choice that the player made last.
        game.Click("first");
        window = new Node("Alert", Kit.Input("inside").Aligned(Align.Center, Align.End)).Blocking();
        game.Do(() => sheet.Add(window));
        game.Click("inside");
        game.Do(window.Destroy);
        Assert.Null(App.Input.Focused);
    }

    sealed record Clicks
    {
        public int Beneath { get; set; }

        public int Top { get; set; }
    }

    /// <summary>Lays the case out afresh.</summary>
    Clicks Build(FirstPress first)
    {
        var clicks = new Clicks();
        game.Do(() =>
        {
            sheet.DestroyChildren();
            var window = Stack("Window", Kit.Primary("Top", "关").Centered().OnClick(() => clicks.Top++)).Blocking();
            sheet.Add(new Node("Beneath").OnClick(() => clicks.Beneath++).OnClick(() => window.SetActive(first == FirstPress.OpensTheWindow)));
            sheet.Add(window).SetActive(first != FirstPress.OpensTheWindow);
            if (first is FirstPress.ClosesTheWindow or FirstPress.OpensTheWindow)
                window.Find("Top")!.OnClick(() => window.SetActive(false));
            window.Find("Top")!.Require<Button>().TakesQuickPresses = first == FirstPress.StaysAndTakesQuickPresses;
        });
        return clicks;
    }
}
