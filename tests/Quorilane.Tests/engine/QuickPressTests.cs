using System.Numerics;

namespace Quorilane.Tests;

public class QuickPressTests : EngineTest
{
    static readonly Vector2 Middle = new(540, 960);

    /// <summary>What a press on the middle does: <c>Top</c> lies there on a window, <c>Beneath</c> under it.</summary>
    public enum FirstPress { ClosesTheWindow, OpensTheWindow, StaysOnTop }

    [Theory]
    [InlineData(FirstPress.ClosesTheWindow)]
    [InlineData(FirstPress.OpensTheWindow)]
    [InlineData(FirstPress.StaysOnTop)]
    public void PressesThatFollowTooQuicklyReachNothingThatTheFirstBroughtUnderThePointer(FirstPress first)
    {
        foreach (var presses in new[] { 2, 3 })
            for (var gap = 1; gap <= 13; gap++)
            {
                var clicks = Build(first);
                for (var press = 0; press < presses; press++)
                {
                    game.Tick(press == 0 ? 0 : gap - 1);
                    game.ClickAt(Middle);
                }

                // Past a double click's time, each press is the player's own.
                var expected = (first, late: gap > 12) switch
                {
                    (FirstPress.StaysOnTop, _) => (0, presses),
                    (_, true) => (presses - 1, 1),
                    (FirstPress.ClosesTheWindow, false) => (0, 1),
                    _ => (1, 0),
                };
                Assert.True(expected == (clicks.Beneath, clicks.Top), $"{presses} presses {gap} ticks apart: {clicks}");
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

        // Once the window has gone, the field takes keys again when it is clicked.
        game.Do(window.Destroy);
        App.Input.TypeText("3");
        game.Click("count");
        App.Input.KeyDown(Key.End);
        App.Input.TypeText("4");
        Assert.Equal("124", input.Value);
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
            if (first != FirstPress.StaysOnTop)
                window.Find("Top")!.OnClick(() => window.SetActive(false));
        });
        return clicks;
    }
}
