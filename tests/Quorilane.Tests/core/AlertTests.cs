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
        game.Do(() => Alert.Show("第一", "", data => Alert.Show("第二", $"{data}", null, data, declined.Add, showCloseButton: false), 7));
        Assert.False(game.CanClick("Alert/Toggle"));
        game.Confirm();
        game.Click("Alert/Toggle");
        Assert.Equal(("第二", "7"), (game.AlertTitle, game.AlertText));

        game.Cancel();
        Assert.Equal([7, 7], declined);
        Assert.Null(game.AlertTitle);
    }

    /// <summary>As a defeat comes back from the fight behind the town while the player answers the fare's question.</summary>
    [Fact]
    public void AnAlertThatComesWhileAnotherIsOpenWaitsItsTurnAndTheSameNoticeIsToldOnce()
    {
        List<string> paid = [];
        game.Do(() => Alert.Ask("传送", "费用 100", "传送", () => { paid.Add("传送"); Alert.Show("传送成功", ""); }, "留下", () => paid.Add("留下")));
        game.Do(() => Alert.Show("战斗失败", "战斗失败,重新开始"));
        game.Do(() => Alert.Show("战斗失败", "战斗失败,重新开始"));
        game.Do(() => Alert.Show("付费开启", "消耗 5 元宝", _ => paid.Add("付费")));

        Assert.Equal(("传送", "传送", "留下", 2), (game.AlertTitle, game.TextOf("Alert/ButtonBar/okButton/Text"), game.TextOf("Alert/ButtonBar/NoButton/Text"), Alert.instance!.Waiting));
        var ok = game.PointOf(game.Find("Alert/ButtonBar/okButton"));
        game.Confirm();
        Assert.Equal(["传送"], paid);
        // What the answer led to comes first, then what was waiting, in turn, with its own buttons; the end of a double
        // click on 确定 closes none of them.
        game.ClickAt(ok, ticks: 3);
        Assert.Equal("传送成功", game.AlertTitle);
        game.Confirm();
        game.ClickAt(ok, ticks: 3);
        Assert.Equal(("战斗失败", "确定", false), (game.AlertTitle, game.TextOf("Alert/ButtonBar/okButton/Text"), game.IsShown("Alert/ButtonBar/NoButton")));
        game.Confirm();
        Assert.Equal("付费开启", game.AlertTitle);
        game.Confirm();
        Assert.Equal(["传送", "付费"], paid);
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
