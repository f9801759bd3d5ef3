/*
 * Puts balances just below or at the largest number their type holds and sends gains that would
 * pass it. Each such gain must be refused with its own toast, and whatever would have been given
 * up for it must still be there after Relogin. Values that the driver's wallet does not set are
 * written straight into the store and then loaded by a Relogin.
 */
namespace Quorilane.Tests;

public class BalanceLimitTests
{
    /// <summary>
    /// Leaves room for 50, so the gain of 100 sent below does not fit.
    /// </summary>
    const long NearlyAllExperience = long.MaxValue - 50;

    [StoreTheory]
    public void AGainThatABalanceCannotCountIsRefusedAndNothingIsLostAcrossARestart(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().SetWallet(silver: int.MaxValue - 5, exploits: int.MaxValue - 3);
        var sword = game.GiveItem("屠龙", 7, item => item.strengthenLv = 12); // It sells for 4 exploits.
        game.Store.Db.Update(Schema.UserBaseHero, Where.Is("HeroID", SumSave.crtHero!.HeroID), ("Exp", NearlyAllExperience));
        game.Relogin();

        game.Refuses(MySqlProxy.SilverFull, () => game.Send(NotiList.silverCoin, 10));
        // There is room for 3 exploits and the sword brings 4, so the sale is refused whole and
        // the sword stays in the bag.
        game.Refuses(Exploits.Full, () => game.Send(NotiList.Sale_Only_Equip, SumSave.CrtAllBag.Single(item => item.Name == sword.Name)));
        game.Refuses(HeroExperience.Full, () => game.Send(NotiList.Add_Exp, 100));

        game.Relogin();
        var user = SumSave.UserBase;
        Assert.Equal((int.MaxValue - 5, int.MaxValue - 3, NearlyAllExperience), (user.Silver, user.MilitaryExploits, SumSave.CrtAllHero[0].Exp));
        Assert.Contains(SumSave.CrtAllBag, item => item.Name == sword.Name);

        // A gain that fits exactly is accepted: the limit itself is a valid balance.
        game.Send(NotiList.silverCoin, 5);
        Assert.Equal(int.MaxValue, SumSave.UserBase.Silver);
    }

    [StoreTheory]
    public void SkillAndTreasureExperienceAtTheLimitRefuseAGainAndKeepWhatWouldHavePaidForIt(StoreKind kind)
    {
        const string Skill = "基础战技";
        using var game = new GameDriver(kind).NewPlayer().GiveBooks(Skill, 3).SetWallet(exploits: 200);
        // Two points of room are less than the book would give.
        game.SetSkill(Skill, level: 3, cap: 3, exp: int.MaxValue - 2);
        // Every treasure is owned, so a ten-draw must give some of them experience.
        game.Do(() => SumSave.CrtDbExtracts.ForEach(template => TreasurePrizes.Add(CrateStditems.CrateExtract(template.name))));
        game.Store.Db.Update(Schema.UserExtract, Where.Is("useuid", SumSave.UserBase.uid), ("extractExp", int.MaxValue));
        game.Relogin();
        // Listed before both attempts, so that a book or treasure taken by either would show in
        // the comparison after the restart.
        var owned = Belongings.List();

        game.OpenBookStore();
        game.Click("list/upexp");
        game.Refuses(SkillLevels.Full, () => game.Click(game.All<BookItem>().Single(item => item.Data.Name == Skill)));
        while (game.CanClick("CloseButton"))
            game.Close();
        game.OpenMilitary("Treasure");
        game.Refuses(TreasurePrizes.ExperienceFull, () => game.Click("TenExtract"));

        game.Relogin();
        Assert.Equal(owned, Belongings.List());
        // The 3 books and the 200 exploits are what the refused upgrade and the refused ten-draw
        // would have used up.
        Assert.Equal((int.MaxValue - 2, 3, 200), (game.Skill(Skill).Exp, game.Holds(Skill), Exploits.Balance));
        Assert.All(SumSave.CrtAllExtracts, treasure => Assert.Equal(int.MaxValue, treasure.exp));
    }
}
