/*
 * Follows a second hero from creation to battle using the game's own windows. The recruit gets the
 * starter sword and a skill, fights beside the first hero, and does so again after a relogin.
 * BothFight serves both rounds, so the second shows that the position, equipment and skill came
 * back from the store.
 */
namespace Quorilane.Tests;

public class SecondHeroTests
{
    const string Skill = "火球";

    [StoreTheory]
    public void ARecruitIsArmedAndTaughtAndFightsBesideTheFirstHero(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().ReloginAtLevel(40).GiveBooks(Skill, 1);
        var power = SumSave.totalPower;
        game.OpenHall(HallEntry.CreateHero);
        game.CreateHero(2, "南宫月").Close();
        Assert.True(SumSave.totalPower > power);

        game.Open(Panels.Panel_Bag);
        game.ClickItem(SumSave.CrtAllBag.Single());
        game.Click("Function/Equip");
        game.Click(game.All<SelectEquipHeroItem>()[1]);
        game.Close();
        game.Open(Panels.HeroPanels);
        game.Click("selectHero");
        game.Click("SkillPanels/study");
        game.Click(nameof(BookItem));
        game.Close();
        game.Click("SkillItem/Up");
        game.Close();

        BothFight(game);
        game.Relogin().ClaimOfflineEarnings();
        var recruit = SumSave.CrtAllHero[1];
        Assert.Equal([1, 2], SumSave.CrtAllHero.Select(hero => hero.SelectPos));
        Assert.Equal(recruit.HeroID, SumSave.CrtAllEquip.Single().HeroUid);
        // A level-up may use up the experience, so either sign of progress is enough.
        Assert.True(recruit.Lv > 1 || recruit.Exp > 0);
        BothFight(game);
    }

    static void BothFight(GameDriver game)
    {
        game.EnterMap(1);
        Assert.Equal(["慕容天行", "南宫月"], SumSave.battleHealths.Select(ally => ally.Unit.Data.Name));
        var button = game.All<SkillBattleItem>().Single(slot => slot.Data.MagName == Skill);
        // Waits for isCoding to turn on and then off again, so the skill goes through a full round
        // before the fight runs on.
        game.AdvanceUntil(() => button.Data.isCoding);
        game.AdvanceUntil(() => !button.Data.isCoding);
        game.Advance(30);
    }
}
