/*
 * Checks the festival exchange, where materials are handed in for goods. Tests give the player
 * stacks, start a festival, open its panel and trade through Exchange, which works the same clicks
 * a player would. One test pays for an offer of each kind and counts what is left; the other feeds
 * in offers that must be refused with nothing taken.
 */
namespace Quorilane.Tests;

public class FestivalTests
{
    /// <summary>
    /// Leave count null for an offer that is traded without a count being typed.
    /// </summary>
    static void Exchange(GameDriver game, string offer, string? count = null)
    {
        game.ClickText(offer);
        if (count != null)
            game.Type("packageOffect/InputField", count);
        game.Click("packageOffect/Button");
    }

    [StoreTheory]
    public void EveryKindOfOfferIsPaidForAndDelivered(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer();
        game.Open(Panels.FestivalActivityPanels);
        // Without a started festival the panel stays shut and only the toast appears.
        Assert.Equal(("活动未开启/已结束", false), (game.LastToast, game.IsShown(nameof(FestivalActivityPanels))));

        string[] materials = ["祝福油", "护符", "书页", "初矿", "兽皮", "军武残骸", "壹阶神环符"];
        game.GiveStacks(200, materials).StartFestival().Open(Panels.FestivalActivityPanels);
        Exchange(game, "祝福水*1", "3");
        Exchange(game, "护体神盾*1", "2");
        Exchange(game, "2级宝石*1");
        Exchange(game, "初级翅膀*1");
        Exchange(game, "2级神环*1");

        Belongings.CheckAcrossRestart(game);
        // In the order of the materials array, from 200 each: the five trades took 19, 2, 40, 30,
        // 200, 5 and 5.
        Assert.Equal([181, 198, 160, 170, 0, 195, 195], materials.Select(game.Holds));
        Assert.Equal((3, 2), (game.Holds("祝福水"), SumSave.CrtAllConsumables.Single(stack => stack.StdMode == "Skill").Number));
        Assert.Single(SumSave.CrtGems, gem => gem is { lv: 2, type: > 0, index: > 0, pos: 2 or 3 });
        Assert.Single(SumSave.CrtAllWing);
        // The first ring was there before the trade, so it is skipped.
        Assert.Equal(2, Assert.Single(SumSave.BagAnimalRings.Skip(1)).lv);
    }

    /// <summary>
    /// In the first case 3 times 10 pages is exactly the 30 held, but 30 hides are one more than
    /// the 29 held, so the pages must stay too. In the second, 1073741824 times 4 is 2 to the power
    /// 32, which wraps to 0 in 32 bits and would look payable.
    /// </summary>
    [Theory]
    [InlineData("金条*1", 1, "书页*10 兽皮*10", "3", "兽皮 不足")]
    [InlineData("金条*1", 1, "书页*1073741824", "4", "书页 不足")]
    [InlineData("金条*1", 1, "书页*1", "0", "请输入正确的数量，至少为1")]
    [InlineData("金条*1", 1, "书页*1", "10000", "数量过大，一次最多9999个")]
    [InlineData("金条*1", 9, "书页*1", null, "该物品暂时无法兑换")]
    [InlineData("无名秘籍*1", 2, "书页*1", "1", "该物品暂时无法兑换")]
    [InlineData("无名材料*1", 1, "书页*1", "1", "该物品暂时无法兑换")]
    [InlineData("金条*1", 1, "火烈战法*1", "1", "火烈战法 不足")]
    [InlineData("神环*1", 5, "书页*1", null, "该物品暂时无法兑换")]
    public void ARefusedExchangeTakesNothing(string result, int type, string need, string? count, string? toast)
    {
        using var game = new GameDriver().NewPlayer().GiveStacks(30, "书页").GiveStacks(29, "兽皮").GiveBooks("火烈战法", 5, grade: 2).StartFestival(2);
        // A malformed row stands before the tested one, and the panel must still open and list the
        // offer after it.
        game.Store.Db.InsertInto(Schema.FestivalActivity, [0, 2, "写错的一行", 1, "书页*1 "]);
        game.Store.Db.InsertInto(Schema.FestivalActivity, [0, 2, result, type, need]);
        game.Open(Panels.FestivalActivityPanels);
        game.Refuses(toast, () => Exchange(game, result, count));
    }
}
