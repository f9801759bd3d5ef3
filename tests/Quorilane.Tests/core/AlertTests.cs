namespace Quorilane.Tests;

public class AlertTests : EngineTest
{
    public AlertTests() => sheet.Destroy();

    [Fact]
    public void EachToastIsSeenForItsOwnTwoSecondsAndNoneOverlap()
    {
        game.Do(() => AlertDec.Show("一"));
        game.Advance(1.9);
        game.Do(() => Array.ForEach(["二", "三\n两行", "四"], AlertDec.Show));
        game.Advance(1.5);

        Assert.Equal(["二", "三\n两行", "四"], game.Toasts);
        App.Stage.UpdateLayout();
        var lines = game.All<TextController>().Select(line => line.Node.Bounds).ToList();
        Assert.All(lines.Zip(lines.Skip(1)), pair => Assert.True(pair.First.Bottom <= pair.Second.Top));

        game.Advance(0.6);
        Assert.False(game.IsShown("AlertDec"));
    }

    [Fact]
    public void AnAlertHidesBeforeItsActionAndItsCheckBoxCancelsWithoutClosing()
    {
        List<object?> declined = [];
        game.Do(() => Alert.Show("被替换", "", _ => Assert.Fail("replaced")));
        game.Do(() => Alert.Show("第一", "", data => Alert.Show("第二", $"{data}", null, data, declined.Add, showCloseButton: false), 7));
        Assert.False(game.CanClick("Alert/Toggle"));
        game.Confirm();
        game.Click("Alert/Toggle");
        Assert.Equal(("第二", "7"), (game.AlertTitle, game.AlertText));

        game.Cancel();
        Assert.Equal([7, 7], declined);
        Assert.Null(game.AlertTitle);
    }

    /// <summary>As the battle behind the town may end in an alert while the player types a count in a shop.</summary>
    [Fact]
    public void AnAlertThatOpensOverAFieldGivesItTheKeysBackWhenItCloses()
    {
        game.NewPlayer().Visit(Store_Type.Consume);
        game.ClickText("小瓶血药");
        game.Type("packageOffect/InputField", "1");
        game.Click("packageOffect/InputField");
        App.Input.KeyDown(Key.End);
        game.Do(() => Alert.Show("战斗失败", "", null, showCloseButton: false));
        App.Input.TypeText("9");
        game.Confirm();
        App.Input.TypeText("2");
        Assert.Equal("12", game.Find("packageOffect/InputField").Require<InputField>().Value);
    }
}
