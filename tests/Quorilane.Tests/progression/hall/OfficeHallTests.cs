/*
 * Exercises the office hall: recruiting a further hero, changing profession and raising a special
 * ring. The tests follow one pattern, which is to be refused just below a requirement, meet it
 * exactly or slightly exceed it, act, and then log in again to prove that the result was stored.
 * Changes made through the driver land in the shared SumSave state, which the assertions read
 * after the new login.
 */
namespace Quorilane.Tests;

public class OfficeHallTests
{
    [Fact]
    public void TheFirstHerosLevelOpensRecruitingAndTheChangeOfProfession()
    {
        using var game = new GameDriver().NewPlayer().ReloginAtLevel(39);
        // Levels 39 and 59 lie one below the two thresholds, 40 for recruiting and 60 for the
        // change of profession.
        game.Refuses("开启英雄等级要求>=40级", () => game.OpenHall(HallEntry.CreateHero));
        game.ReloginAtLevel(59).Refuses("开启转职重修等级要求>=60级", () => game.OpenHall(HallEntry.Transfer));
        Assert.False(game.IsShown("OfficeHall/Function"));

        game.OpenHall(HallEntry.CreateHero);
        Assert.True(game.IsShown(nameof(HeroStages)));
        game.CreateHero(3, "司徒青云").Relogin();
        Assert.Equal([1, 3], SumSave.CrtAllHero.Select(hero => hero.Type));
    }

    /// <summary>
    /// VIP level sets the fee: 100 bars at 0, 40 at 6 and nothing at 7, where the confirmation
    /// still appears and reads 0.
    /// </summary>
    [StoreTheory]
    [InlineData(0, 100)]
    [InlineData(6, 40)]
    [InlineData(7, 0)]
    public void AChangeOfProfessionCostsGoldBarsAndEverySkill(StoreKind kind, int vip, int fee)
    {
        using var game = new GameDriver(kind).NewPlayer().ReloginAtLevel(60);
        SumSave.UserBase.EquityNumberLv = vip;
        game.OpenHall(HallEntry.Transfer);
        game.Refuses("请选择更换职业", () => game.Click("Transfer/transfer"));
        game.Click(nameof(TransferItem));
        game.Click("Transfer/transfer");
        game.Refuses("当前选中角色", () => game.ClickText("物理近战"));
        if (fee > 0)
        {
            // With a fee of 40 the player gets 39 bars and is refused, then 1 more. The price is
            // met exactly, which is why no stack of bars is left at the end.
            game.GiveStacks(fee - 1, "金条").ClickText("远程法术");
            game.Refuses("金条不足", game.Confirm);
            game.GiveStacks(1, "金条");
        }
        game.ClickText("远程法术");
        Assert.Equal($"更换职业会重置技能\n转职费用 + {fee} 金条", game.AlertText);
        game.Confirm();
        Assert.Equal(2, SumSave.crtHeroMaxs[0].Type);

        game.Relogin();
        Assert.Equal((2, 60), (SumSave.crtHero!.Type, SumSave.crtHero.Lv));
        Assert.Empty(SumSave.AllHeroSkills);
        Assert.Null(Materials.Stack("金条"));
    }

    [StoreTheory]
    public void ASpecialRingInTheBagRisesToLevelNine(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().GiveStacks(5129, "麻痹碎片");
        void Upgrade() => game.Click("SpecialUpLv/Function/Button");
        // The worn ring must stay out of the hall's list, so the single BagItem found below is the
        // one in the bag.
        game.Wear(game.GiveItem("护身戒指"));
        game.GiveItem("麻痹戒指", change: ring => ring.strengthenLv = 8);
        game.OpenHall(HallEntry.SpecialUpLv);
        game.Refuses("请选择升级特戒", Upgrade);
        game.Click(Assert.Single(game.All<BagItem>()));
        Assert.Equal("升级需要5130 麻痹碎片", game.TextOf("needinfo"));
        // At 5129 the bag is one fragment short of 5130. The 3 given next make 5132, and the
        // upgrade leaves the 2 that the record line and the final check expect.
        game.Refuses(null, Upgrade);
        game.GiveStacks(3, "麻痹碎片");
        Upgrade();
        game.Refuses("已满级", Upgrade);
        Assert.EndsWith("慕容天行 升级 9 麻痹戒指 2", game.Store.Db.ReadFullTable(Schema.Record).Last!.Text("value"));

        game.Relogin();
        var ring = game.Wear(SumSave.CrtAllBag.Single(item => item.Name == "麻痹戒指"));
        Assert.Equal((9, 23, 2), (ring.strengthenLv, SumSave.crtHeroMaxs[0].paralysis, game.Holds("麻痹碎片")));
    }
}
