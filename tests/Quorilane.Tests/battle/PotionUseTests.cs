/*
 * Checks when a potion may be used in battle and what that costs. A use can come from the battle's
 * own tick, a click on the slot or a direct call of AntoSelectSetting. It needs a finished
 * cooldown and a potion still in the bag. Counts are read through the driver, which shows whether
 * a call really drank.
 */
using static Quorilane.Tests.BattleFixture;

namespace Quorilane.Tests;

public sealed class PotionUseTests : IDisposable
{
    readonly GameDriver game = new GameDriver().NewPlayer();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALowHeroDrinksOneAndTheCountIsStored()
    {
        game.GiveStacks(5, "中瓶血药").SlotPotion("中瓶血药", 50).EnterEmpty();
        game.Dummy();
        game.Advance(3);
        Assert.Equal(5, game.Holds("中瓶血药"));

        Hero().target.HP = 40;
        game.Advance(6);
        // 40 + 55 = 95, which is above the 50% threshold, so the remaining seconds bring no second
        // drink.
        Assert.Equal(95, Hero().target.HP);
        Assert.Single(game.LogLines(), "慕容天行使用中瓶血药回复55");
        Assert.Equal(4, game.Relogin().Holds("中瓶血药"));
    }

    [Fact]
    public void ShowingAgainKeepsTheCooldownAndDropsAReplacedPotion()
    {
        var battle = game.GiveStacks(5, "中瓶血药", "大瓶血药").SlotPotion("中瓶血药", 50).EnterEmpty();
        game.Click(nameof(BattleSettingItem));
        game.Do(battle.Show);
        // Showing the battle again must not reset the cooldown, so this second click drinks
        // nothing and the count stays at 4.
        game.Click(nameof(BattleSettingItem));
        Assert.Equal(4, game.Holds("中瓶血药"));

        // Outlasts the three-second cooldown, so it cannot be what stops the next potion.
        game.Advance(4);
        // With 0 the call drinks nothing; with 1, below, it drinks one.
        game.SlotPotion("大瓶血药", 50).Do(() => battle.AntoSelectSetting(PotionKind.Health, 0));
        Assert.Equal(5, game.Holds("大瓶血药"));
        game.Do(() => battle.AntoSelectSetting(PotionKind.Health, 1));
        Assert.Equal((4, 4, 1), (game.Holds("中瓶血药"), game.Holds("大瓶血药"), game.All<BattleSettingItem>().Count));
    }

    [Fact]
    public void TheLastScrollLeavesNoEmptyStackAndASoldOneCannotBeUsed()
    {
        var battle = game.GiveStacks(1, "随机卷轴").SlotPotion("随机卷轴", 100).EnterEmpty();
        game.Click(nameof(BattleSettingItem));
        Assert.InRange(battle.Progress.KillNumber, 1, 10);
        game.Do(BattleSettlement.Settlement);
        Assert.DoesNotContain(SumSave.CrtAllConsumables, stack => stack.Name == "随机卷轴");

        game.GiveStacks(5, "中瓶血药").SlotPotion("中瓶血药", 50).Do(battle.Show);
        // Empties the stack while the battle still shows its slot, so the use must check the bag
        // and leave the health at 1.
        game.GiveStacks(-5, "中瓶血药");
        Hero().target.HP = 1;
        game.Do(() => battle.AntoSelectSetting(PotionKind.Health, 1));
        Assert.Equal(1, Hero().target.HP);
    }
}
