/*
 * Clicks through the bag, skill, pet, ring and synthesis screens with a GameDriver and checks that
 * an action there moves the guide task and, where one is tied to it, the daily task. Finishes arms
 * a guide task, runs the clicks and expects the task to be claimable, while Daily reads a daily
 * counter. Both look at the static SumSave state, so a player must have been created before either
 * is called.
 */
namespace Quorilane.Tests;

/// <summary>The bag, skill and pet screens tell the guide and the daily tasks what the player did.</summary>
public class ScreenReportTests
{
    const string Book = "杀伐战技";

    /// <summary>
    /// Progress goes back to 0 and the goal to 1 before the clicks, so a single report is enough
    /// and one left over from an earlier step cannot satisfy the assertion.
    /// </summary>
    static void Finishes(GameDriver game, GuideTask task, Action clicks)
    {
        var guide = SumSave.GreenhandGuideControl!;
        (guide.userTask.taskid, guide.userTask.progress) = ((int)task, 0);
        guide.crtTask!.progress = 1;
        clicks();
        Assert.True(guide.CanClaim, $"{task} was not counted.");
    }

    /// <summary>
    /// The counters are stored by position counted from SignIn, so the order of the enum has to
    /// match the order of the array.
    /// </summary>
    static int Daily(WelfareTask task) => SumSave.WelfareActivityTaskControl!.CurTaskProgress[task - WelfareTask.SignIn];

    [Fact]
    public void TheBagReports()
    {
        using var game = new GameDriver().NewPlayer().FillBag(3);
        game.GiveGem(type: 1, lv: 1, slot: 1);
        game.Open(Panels.Panel_Bag);
        game.ClickItem(SumSave.CrtAllBag[0]);
        Finishes(game, GuideTask.SellEquipment, () => game.Click("Function/Sale"));
        game.Click("DownFunction/Sale");
        Finishes(game, GuideTask.SellEquipment, game.Confirm);
        // The guide was told of two sales above, yet the daily count stands at 1 after both.
        Assert.Equal(1, Daily(WelfareTask.RecycleBag));

        game.Click("UpFunction/gem");
        game.Click(nameof(BagGemItem));
        Finishes(game, GuideTask.SocketGem, () => game.Click("Function/Equip"));
    }

    [Fact]
    public void TheSkillPetAndRingScreensReport()
    {
        using var game = new GameDriver().NewPlayer().GiveBooks(Book, 3).GivePet(PetList.九尾狐);
        game.Open(Panels.HeroPanels);
        game.Click("SkillPanels/study");
        Finishes(game, GuideTask.LearnSkill, () => game.Click(nameof(BookItem)));
        game.Close();
        var row = game.All<SkillItem>().Single(item => item.Data.MagName == Book);
        Finishes(game, GuideTask.PlaceSkill, () => game.Click(row.Node.Find("Up")!));
        game.Click(row);
        Finishes(game, GuideTask.TrainSkill, () => game.Click("upexp"));
        Assert.Equal(1, Daily(WelfareTask.TrainSkill));
        game.Close();
        game.Close();

        game.Open(Panels.PetPanels);
        game.Click(nameof(PetItem));
        Finishes(game, GuideTask.DeployPet, () => game.Click("GoBattle"));
        game.Close();

        game.Open(Panels.Animal_RingPanels);
        game.ClickRing(SumSave.BagAnimalRings.Single());
        game.Click("Function/equip");
        game.Click("Select_EquipBg/crt/Slots/Slot1");
        Finishes(game, GuideTask.WearFirstGodRing, game.Confirm);
    }

    [Fact]
    public void ABlessingCountsOncePaidAndRefiningOnceTried()
    {
        using var game = new GameDriver().NewPlayer().SetWallet(gold: 10_000);
        var sword = game.GiveItem("乌木剑");
        game.OpenSynthesis("宝石");
        game.RefineOre("1");
        // The attempt fails for lack of gold and is still counted, unlike the blessing below.
        Assert.Equal(("金币不足", 1), (game.LastToast, Daily(WelfareTask.RefineGems)));
        game.Close();

        game.OpenWorkbench(Store_Type.Weapon, "lucky");
        game.ClickItem(sword);
        // The refused click must not count: the total after the paid blessing is 1, not 2.
        game.Refuses("祝福水不足", () => game.Click("determine"));
        game.GiveStacks(1, "祝福水").Click("determine");
        Assert.Equal(1, Daily(WelfareTask.BlessLuck));
    }
}
