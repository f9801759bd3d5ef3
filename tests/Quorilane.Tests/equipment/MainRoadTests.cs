/*
 * Plays one long session through the screens: wear the starting item, fight until there is loot
 * and level enough, sort the loot, shop, learn a skill and see it used in battle. It then quits,
 * launches again and compares the belongings. The stages depend on one another: sorting needs at
 * least four pieces of loot, and the battle on the second map needs the skill that GoShopping puts
 * in place.
 */
namespace Quorilane.Tests;

/// <summary>A new player's first hour, by clicks alone.</summary>
public class MainRoadTests
{
    const string Skill = "杀伐战技";

    [StoreTheory]
    public void Fight_loot_equip_trade_learn_and_find_it_all_again(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer();
        game.Open(Panels.Panel_Bag);
        Press(game, SumSave.CrtAllBag[0], "Equip");
        game.Close();

        game.EnterMap(1);
        // Without potions the hero falls now and then, and the map starts over once the notice is read.
        for (var played = 0; !(Loot().Count >= 5 && SumSave.crtHero!.Lv >= 10); played++)
        {
            Assert.True(played < 100, "The hero keeps falling.");
            game.AdvanceUntil(() => game.AlertTitle == "战斗失败" || (Loot().Count >= 5 && SumSave.crtHero!.Lv >= 10), withinSeconds: 7200);
            if (game.AlertTitle != null)
                game.Confirm();
        }
        game.LeaveBattle();
        SortLoot(game);
        GoShopping(game);

        game.EnterMap(2);
        var button = game.All<SkillBattleItem>().Single(slot => slot.Data.MagName == Skill);
        // isCoding turning true and then false shows that the skill was used and became ready
        // again.
        game.AdvanceUntil(() => button.Data.isCoding);
        game.AdvanceUntil(() => !button.Data.isCoding);
        game.Advance(60);
        game.Quit();
        // Listed after quitting, from the state still in memory, to be compared with what the next
        // launch loads.
        var before = Belongings.List();

        game.Launch();
        game.LogIn().ClaimOfflineEarnings().Open(Panels.House);
        Assert.Equal(before, Belongings.List());
    }

    static List<Bag_Base_VO> Loot() => SumSave.CrtAllBag.FindAll(item => item.OverLap == ItemState.Normal);

    static void SortLoot(GameDriver game)
    {
        // FindAll makes a new list, so the indexes keep naming the same items while the bag
        // changes.
        var loot = Loot();
        game.Open(Panels.Panel_Bag);
        Press(game, loot[0], "Equip");
        Press(game, loot[1], "Sale");
        Press(game, loot[2], "Lock");
        game.Close();
        game.Click("DownFunction/Warehouse");
        game.ClickItem(loot[3]);
        game.Close();

        game.Open(Panels.Panel_Bag);
        game.Click("DownFunction/Sale");
        game.Confirm();
        game.Close();
        Assert.Contains(loot[0], SumSave.CrtAllEquip);
        // Recycling takes the remaining loot; only the locked piece is left in the bag.
        Assert.Equal([loot[2]], SumSave.CrtAllBag);
        Assert.Equal([loot[3]], SumSave.CrtAllHouse);
    }

    static void GoShopping(GameDriver game)
    {
        foreach (var (merchant, goods) in new[] { (Store_Type.Consume, "小瓶血药"), (Store_Type.Skill, Skill) })
        {
            game.Visit(merchant);
            game.ClickText(goods);
            game.Click("packageOffect/Button");
            game.Close();
            Assert.True(game.Holds(goods) > 0);
        }

        game.Open(Panels.HeroPanels);
        game.Click("SkillPanels/study");
        game.Click(game.All<BookItem>().First(book => book.Data.Name == Skill));
        game.Close();
        // This puts the learnt skill among the battle slots, where the test later expects exactly
        // one.
        game.Click(game.All<SkillItem>().Single(row => row.Data.MagName == Skill).Node.Find("Up")!);
        game.Close();
    }

    static void Press(GameDriver game, Bag_Base_VO item, string button)
    {
        game.ClickItem(item);
        game.Click($"EquipPopups/**/Function/{button}");
    }
}
