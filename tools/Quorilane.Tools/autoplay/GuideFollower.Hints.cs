/*
 * Turns the current guide task into clicks on the game's screens. Follow chooses the action, and
 * the methods below carry it out through the shared game driver. Claiming stays with Keep, which
 * calls Follow while CanClaim is false and checks it again afterwards. A task without a case here
 * causes no clicks, so Keep returns and leaves it to a later call.
 */
using static Quorilane.GuideTask;

namespace Quorilane.Tools;

// The tasks that take clicks of their own. The rest come about by fighting, or by the habit that the task teaches.
public sealed partial class GuideFollower
{
    void Follow(GuideTask task)
    {
        switch (task)
        {
            case VisitExploitsHub: game.Open(Panels.MilitaryExploitsPanel2); break;
            case TakeVillageBounty: TakeFirstBounty(); break;
            case EnterFirstMap: game.EnterMap(1); break;
            case FireSoulBullets: ClickMonsters(); break;
            case OpenIdleSettings: game.OpenIdleOptions(); break;
            case ReturnToBattle: game.ReturnToBattle(); break;
            case SellEquipment: game.RecycleBag(); break;
            case RaiseRank: game.AskForPromotion(); break;
            case WearFineEquipment or WearMoreFineEquipment: PutOnFineGearAgain(); break;
            case RefineGems: RefineOneOre(); break;
            case ExtractGem: ExtractFirstStone(); break;
            case UseExperienceBall: game.ExchangeOne(Exchange.兑换经验); break;
            case SocketGem: SocketFirstGem(); break;
            case DrawTreasure: DrawOneTreasure(); break;
            case WearTreasure: WearFirstTreasure(); break;
            case CreateSecondHero: RecruitHero(); break;
        }
    }

    void TakeFirstBounty()
    {
        game.OpenMilitary("Task");
        game.TakeBounty();
    }

    void ClickMonsters()
    {
        game.ReturnToBattle();
        // Reads CanClaim before each round, so the clicks stop once the task is complete. A round
        // without a clickable monster still advances the game, which gives one the chance to
        // appear; 60 rounds bound the wait.
        for (var clicks = 0; clicks < 60 && !CanClaim; clicks++)
        {
            if (game.All<MonsterBattleAttack>().Find(monster => game.CanClick(monster.Node)) is { } target)
                game.Click(target);
            game.Advance(0.1);
        }
    }

    void PutOnFineGearAgain()
    {
        // Worn gear is searched before the bag. With nothing fine in either, no panel is opened
        // and the task waits.
        if (SumSave.CrtAllEquip.Concat(SumSave.CrtAllBag).FirstOrDefault(GuideStanding.IsFine) is not { } item)
            return;
        game.Open(Panels.Panel_Bag);
        for (var times = 0; times < Control.crtTask!.progress && !CanClaim; times++)
        {
            // Each pass must end with one putting-on, so a worn item comes off first. With
            // progress 3 and an item from the bag: on, off, on, off, on.
            if (SumSave.CrtAllEquip.Contains(item))
                game.TakeOff(item);
            game.PutOn(item, Party.Leader);
        }
    }

    void RefineOneOre()
    {
        OpenGemCraft("refine");
        game.Click("Console/determine");
    }

    void ExtractFirstStone()
    {
        OpenGemCraft("extraction");
        game.Click("crt_gem/BagGemItem");
        game.Confirm();
    }

    void OpenGemCraft(string craft)
    {
        game.Open(Panels.SynthesisPanels);
        game.ClickText("宝石");
        game.Click($"Crafts/{craft}");
    }

    void SocketFirstGem()
    {
        game.Open(Panels.Panel_Bag);
        game.Click("UpFunction/gem");
        // A cell without data compares as null > 0, which is false, so empty cells are passed
        // over. ClickThe throws if no cell fits.
        game.ClickThe<BagGemItem>(cell => cell.Data?.index > 0);
        game.Click("GemEquipPopups/**/Function/Equip");
        game.ChooseHero(Party.Leader);
        game.Click("UpFunction/equip");
    }

    void DrawOneTreasure()
    {
        game.OpenMilitary("Treasure");
        game.Click("onlyExtract");
        if (game.CanClick("ExtractOffect/Done"))
            game.Click("ExtractOffect/Done");
    }

    void WearFirstTreasure()
    {
        game.OpenMilitary("Warehouse");
        game.Click("Spare/MilitaryExtractItem");
        game.Click("Function/OnEquip");
        game.ChooseHero(Party.Leader);
    }

    /// <summary>Another profession than the leader's, so that more of the loot is of use.</summary>
    void RecruitHero()
    {
        if (Party.Leader.Lv < HeroLimit.RecruitingLevel)
            return;
        game.OpenHall(HallEntry.CreateHero);
        // The remainder steps to the next profession: 1 gives 2, 2 gives 3, and 3 wraps round to
        // 1.
        game.CreateHero(Party.Leader.Type % 3 + 1, "南宫月");
    }
}
