namespace Quorilane.Tests;

public class BalanceLimitTests
{
    const long NearlyAllExperience = long.MaxValue - 50;

    [StoreTheory]
    public void AGainThatABalanceCannotCountIsRefusedAndNothingIsLostAcrossARestart(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().SetWallet(silver: int.MaxValue - 5, exploits: int.MaxValue - 3);
        var sword = game.GiveItem("屠龙", 7, item => item.strengthenLv = 12); // It sells for 4 exploits.
        game.Store.Db.Update(Schema.UserBaseHero, Where.Is("HeroID", SumSave.crtHero!.HeroID), ("Exp", NearlyAllExperience));
        game.Relogin();

        game.Refuses(MySqlProxy.SilverFull, () => game.Send(NotiList.silverCoin, 10));
        game.Refuses(Exploits.Full, () => game.Send(NotiList.Sale_Only_Equip, SumSave.CrtAllBag.Single(item => item.Name == sword.Name)));
        game.Refuses(HeroExperience.Full, () => game.Send(NotiList.Add_Exp, 100));

        game.Relogin();
        var user = SumSave.UserBase;
        Assert.Equal((int.MaxValue - 5, int.MaxValue - 3, NearlyAllExperience), (user.Silver, user.MilitaryExploits, SumSave.CrtAllHero[0].Exp));
        Assert.Contains(SumSave.CrtAllBag, item => item.Name == sword.Name);

        game.Send(NotiList.silverCoin, 5);
        Assert.Equal(int.MaxValue, SumSave.UserBase.Silver);
    }
}
