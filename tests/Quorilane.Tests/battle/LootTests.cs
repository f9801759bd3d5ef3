/*
 * Checks what a fight leaves behind, from the roll of a monster's drops to what is stored. One
 * LoadSetting overload takes a monster and fills the live lists; the other takes a monster's name
 * and rolls offline, with no battle. Live drops wait in static SumSave lists until
 * BattleSettlement.Settlement moves them to the player, so a test must settle before it reads
 * stacks or money. Each test gets its own driver and new player, disposed afterwards.
 */
namespace Quorilane.Tests;

public sealed class LootTests : IDisposable
{
    readonly GameDriver game = new GameDriver().NewPlayer();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(3, 0, 0, 55, "拣取失败,背包已满"), InlineData(4, 0, 0, 110, "拣取失败,背包已满")]
    [InlineData(0, 8, 0, 0, "等级回收过滤中"), InlineData(0, 8, 9, 0, "品质回收过滤中")]
    public void EquipmentIsKeptUpToTheBagLimitIfItPassesTheFilters(int vip, int quality, int grade, int kept, string refusal)
    {
        SumSave.CrtAllBag.Clear();
        (SumSave.UserBase.EquityNumberLv, SumSave.user_OffLine.QualityLv, SumSave.user_OffLine.QualityGrade) = (vip, quality, grade);
        // The live roll fills AllDropBags until the limit or a filter turns pieces away; the last
        // reply then names the reason. The limit follows the VIP level: 55 at level 3, 110 at
        // level 4.
        ConfigBattle.LoadSetting(new crtMaxHeroVO { Name = "鸡" }, 400);
        Assert.Equal((kept, refusal), (SumSave.AllDropBags.Count, SumSave.ReplyInfo[^1]));
        Assert.InRange(ConfigBattle.LoadSetting("鸡", 100).Refused, 50, 100);
    }

    [Fact]
    public void BooksMakeOneStackUnderTheSkillsNameLiveAndOffline()
    {
        ConfigBattle.LoadSetting(new crtMaxHeroVO { Name = "僵尸" }, 2000);
        ConfigBattle.LoadSetting("僵尸", 2000);
        // Single demands exactly one entry for the book in each list, so a roll that splits its
        // books over two entries throws here.
        int[] won = [.. new[] { SumSave.BattleDrops, SumSave.UserConsumables }.Select(list => list.Single(drop => drop.Name == "雷术").Number)];
        game.Do(BattleSettlement.Settlement);
        // The predicate accepts both names, so books split between them would give two stacks and
        // fail.
        Assert.Equal(won.Sum(), Assert.Single(SumSave.CrtAllConsumables, stack => stack.Name is "雷术" or "雷电术").Number);
    }

    [Fact]
    public void LootThatItsStackCannotHoldIsLeftWhereItFell()
    {
        // Room is left for exactly one more book. The settlement must fill the stack to
        // int.MaxValue and neither wrap nor start a second one.
        game.GiveBooks("雷电术", int.MaxValue - 1);
        ConfigBattle.LoadSetting(new crtMaxHeroVO { Name = "僵尸" }, 2000);
        Assert.Contains("拣取失败,雷电术数量已达上限", SumSave.ReplyInfo);
        game.Do(BattleSettlement.Settlement);

        game.Relogin();
        string book = Addition.Stack("雷电术", 1, Addition.BookStack)!.Name;
        Assert.Equal(int.MaxValue, Assert.Single(SumSave.CrtAllConsumables, stack => stack.Name == book).Number);
    }

    [Theory]
    [InlineData(0, 30), InlineData(-60, 0)]
    public void ABossRollsUntilThreeDropsOrGivesUp(int dropBonus, int gold)
    {
        // The drop bonus decides the gold: 30 at 0, none at -60. The single 经验球 falls either way.
        SumSave.BattleState.drop = dropBonus;
        int found = ConfigBattle.LoadSetting(new crtMaxHeroVO { Name = "无名", monsterTypes = MonsterTypes.Boss }, 3);
        Assert.Equal((gold, "经验球"), (found, SumSave.BattleDrops.Single().Name));
    }

    [Fact]
    public void ALateBossTrainsRareSkillsForGood()
    {
        var skill = SumSave.AllHeroSkills.Single();
        skill.L1Train = 5000;
        int exp = skill.Exp;
        // The two bosses add one point of experience between them, and the login makes sure it was
        // stored.
        game.Slay(game.CallBoss(game.EnterEmpty(14)));
        game.Slay(game.CallBoss(game.EnterEmpty(15)));
        game.Relogin();
        Assert.Equal(exp + 1, SumSave.AllHeroSkills.Single().Exp);
    }

    [Theory]
    [InlineData(99, 10, 108), InlineData(30_000_000, 200, 90_000_000)]
    public void TheSettlementAddsTheGoldBonusWithoutOverflow(int gathered, int bonus, int paid)
    {
        int gold = SumSave.UserBase.Money;
        (SumSave.Reference.moenyValue, SumSave.BattleState.moeny) = (gathered, bonus);
        // The bonus is a percentage and the result is cut: 99 * 110 / 100 = 108. In the second row
        // 30,000,000 * 300 exceeds an int before the division. Settling twice proves that the
        // gathered gold is paid once.
        game.Do(BattleSettlement.Settlement);
        game.Do(BattleSettlement.Settlement);
        Assert.Equal(gold + paid, SumSave.UserBase.Money);
    }
}
