/*
 * Checks the pet window, the hall where pets are trained, and what a deployed pet does in battle.
 * Choose selects a pet by kind and Plan clicks an attribute once per point; buying, levelling and
 * deploying act on that selection, so a pet must be chosen first. Costs are tested both as bare
 * numbers and through the screens, where the materials are handed over step by step to meet each
 * refusal in turn.
 */
using System.Text.RegularExpressions;
using static Quorilane.Tests.BattleFixture;

namespace Quorilane.Tests;

public class PetScreenTests
{
    [Fact]
    public void TheFoxsHealingReadsAsTheBattleHeals()
    {
        using var game = new GameDriver().NewPlayer().GivePet(PetList.九尾狐);
        game.Open(Panels.PetPanels);
        Choose(game, PetList.九尾狐);
        game.Click("GoBattle");
        // The percentage is read from the text on screen and later used to predict the healing, so
        // the description and the battle cannot drift apart unnoticed.
        var share = Regex.Match(game.TextOf("Bg/info"), @"回复 每10秒全体(\d+)%生命");
        Assert.True(share.Success, game.TextOf("Bg/info"));
        game.Close();

        game.EnterEmpty();
        var (hero, dummy) = (Hero(), game.Dummy());
        // Half the hero's life is removed first, as healing a full hero would change nothing.
        game.Do(() => hero.target.TakeDamage(hero.target.maxHP / 2, dummy, DamageList.伤害, ""));
        var hurt = hero.target.HP;
        // Fifteen seconds leave room for one heal at the stated interval of ten, and the wait ends
        // at the first rise in life.
        game.AdvanceUntil(() => hero.target.HP > hurt, 15);
        Assert.Equal(hurt + hero.target.maxHP * int.Parse(share.Groups[1].Value) / 100, hero.target.HP, 0.01);
    }

    static void Choose(GameDriver game, PetList kind) => game.Click(game.All<PetItem>().Single(item => item.Data.type == (int)kind));

    static void Plan(GameDriver game, PetAttribute attribute, int points)
    {
        for (var i = 0; i < points; i++)
            game.Click($"HeroCrt/{attribute}");
    }

    /// <summary>
    /// The level is the one being left: going from 4 to 5 costs 25 fragments and 7 bars, while the
    /// next step already costs 150 and 11.
    /// </summary>
    [Theory]
    [InlineData(4, 25, 7)]
    [InlineData(5, 150, 11)]
    [InlineData(14, 1875, 35)]
    public void ALevelsPriceLeapsEveryFifth(int level, int fragments, int bars)
    {
        var pet = new UserPetVO { type = 1, Lv = level };
        Assert.Equal((fragments, bars), (PetCosts.Fragments(pet).Number, PetCosts.GoldBars(pet).Number));
    }

    [Fact]
    public void APetIsLevelledAndDeployedAndThenFights()
    {
        using var game = new GameDriver().NewPlayer().GivePet(PetList.九尾狐, level: 15).GivePet(PetList.白虎, level: 4);
        game.Open(Panels.PetPanels);
        game.Refuses("请选择宠物", () => game.Click("uplv"));
        game.Refuses("请选择宠物", () => game.Click("GoBattle"));
        Choose(game, PetList.九尾狐);
        Assert.Contains("魔法伤害", game.TextOf("Bg/info"));
        game.Refuses(null, () => game.Click("uplv"));
        game.Click("GoBattle");
        Assert.False(game.CanClick("GoBattle"));

        Choose(game, PetList.白虎);
        // The price at level 4 is 25 fragments and 7 bars. So 24 fragments fail, 25 without bars
        // fail with another message, 6 bars fail with a third, and 8 succeed with 1 left over.
        game.GiveStacks(24, "白虎碎片").Refuses("白虎碎片不足", () => game.Click("uplv"));
        game.GiveStacks(1, "白虎碎片").Refuses("材料不足", () => game.Click("uplv"));
        game.GiveStacks(6, "金条").Refuses("金条不足,去合成看看", () => game.Click("uplv"));
        var power = SumSave.petPower;
        game.GiveStacks(2, "金条").Click("uplv");
        Assert.StartsWith("白虎Lv.5\n伤害类型 物理伤害\nHp 2750", game.TextOf("Bg/info"));
        Assert.True(SumSave.petPower > power);
        game.Click("GoBattle");

        game.Relogin();
        // Deploying the tiger takes the fox off duty, so one of the two pets is marked as
        // selected.
        Assert.Equal([(15, 0), (5, 1)], SumSave.CrtAllPet.Select(pet => (pet.Lv, pet.IsSelect)));
        Assert.Equal((0, 1), (game.Holds("白虎碎片"), game.Holds("金条")));
        game.EnterBattle(1);
        var fighter = Assert.Single(SumSave.battleHealths, ally => ally.Unit.Data.monsterTypes == MonsterTypes.Pet);
        Assert.Equal("白虎", fighter.Unit.Data.Name);
        var roar = game.All<SkillBattleItem>().Single(slot => slot.Data.MagName == "虎啸四野").Data;
        // The flag must first rise and then fall. Waiting for the fall alone could end at once,
        // before the skill had been used.
        game.AdvanceUntil(() => roar.isCoding, 60);
        game.AdvanceUntil(() => !roar.isCoding, 60);
    }

    [StoreTheory]
    public void TrainingIsBoundedByTrainedPlusPlannedPointsAndKeptInOneRow(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().GivePet(PetList.青龙, level: 5).GiveStacks(8, "青龙碎片");
        void Buy() => game.Click("PetUpLv/Function/Button");
        game.OpenHall(HallEntry.PetUpLv);
        game.Refuses("请选择宠物", Buy);
        Choose(game, PetList.青龙);
        Plan(game, PetAttribute.生命, 1);
        game.Refuses(null, Buy);
        // The point planned before the refusal is kept, so these two make three for life, which is
        // the value stored at the end.
        Plan(game, PetAttribute.生命, 2);
        Plan(game, PetAttribute.回复, 3);
        Assert.Equal("消耗青龙碎片 9/8", game.TextOf("needinfo"));
        game.Refuses("碎片数量不足", Buy);
        game.GiveStacks(200, "青龙碎片");
        Buy();
        Assert.Equal((2900, 3), (SumSave.CrtAllPetMaxs[0].MaxHP, SumSave.CrtAllPetMaxs[0].HPHeal));

        // Puts defence at 98 in the store. Of the three points planned below two are taken, which
        // brings it to 100.
        game.Store.Db.Update(Schema.PetUpLv, Where.Always, ("def", 98));
        game.Relogin().OpenHall(HallEntry.PetUpLv);
        Choose(game, PetList.青龙);
        Plan(game, PetAttribute.物防, 3);
        Buy();

        game.Relogin();
        var points = Assert.Single(SumSave.crtPetUpLvList);
        // Of 208 fragments the first purchase took 9 and left 199; the second took 197 and left 2.
        // Both purchases ended up in the same row.
        Assert.Equal((3, 100, 3, 2), (points.hp, points.def, points.healHp, game.Holds("青龙碎片")));
    }
}
