/*
 * Checks the tower: its daily entries and their price, its level, the rings and materials it
 * yields, and the zodiac that guards it. Most tests enter with AskForTower, let simulated time run
 * and read SumSave, logging in again where the stored state matters. The counter moenyOpen holds
 * the entries of the day and decides whether the next one is free, paid or refused. The last test
 * needs no game and asks TowerRules directly.
 */
namespace Quorilane.Tests;

public class TowerTests
{
    [StoreTheory]
    public void FiveEntriesAreFreeFiveCostIngotsAndTomorrowTheyReturn(StoreKind kind)
    {
        // The 50 silver would pay for one entry, so finding it untouched after five entries proves
        // that they were free.
        using var game = new GameDriver(kind).NewPlayer().SetWallet(silver: 50);
        for (var entry = 0; entry < 5; entry++)
            game.AskForTower();
        Assert.Equal((BattleScene.Tower, 50), (SumSave.LoadScene, SumSave.UserBase.Silver));

        game.AskForTower();
        Assert.Equal("消耗50元宝进入", game.AlertText);
        game.Refuses("元宝不足", game.Confirm);
        // Five entries at 50 cost 250, which leaves the 1 that is asserted below, also after the
        // refused eleventh entry.
        game.SetWallet(silver: 251);
        for (var entry = 0; entry < 5; entry++)
        {
            game.AskForTower();
            game.Confirm();
        }

        game.Relogin().AskForTower();
        Assert.Equal(("今日进入次数已满", "今日进入总次数已满(10)", 1), (game.LastToast, game.TextOf("GetIntoMap/number"), SumSave.UserBase.Silver));
        // The day's count starts over: this entry is the first, so moenyOpen is 1 again and the 1
        // silver is not touched.
        game.Relogin(TimeSpan.FromDays(1)).AskForTower();
        Assert.Equal((BattleScene.Tower, 1), (SumSave.LoadScene, SumSave.CrtHideMapSetting!.moenyOpen));
    }

    [Fact]
    public void AnEntryThatCostsNothingAdmitsAnEmptyWallet()
    {
        using var game = new GameDriver().NewPlayer();
        game.AskForTower();
        (SumSave.UserBase.EquityNumberLv, SumSave.CrtHideMapSetting!.moenyOpen) = (7, 12);
        game.AskForTower();
        // The entry still asks for confirmation although it costs nothing. The count rising from
        // 12 to 13 shows that it was admitted, beyond the ten a player without the privilege gets.
        game.Confirm();
        Assert.Equal(13, SumSave.CrtHideMapSetting.moenyOpen);
    }

    [Theory]
    [InlineData(Panels.Panel_DemonTower)]
    [InlineData(Panels.HideMapSelectPanels)]
    public void TheLevelRisesOnlyWithAnOldEnoughRing(Panels hub)
    {
        using var game = new GameDriver().RichPlayer();
        game.Open(hub);
        if (hub == Panels.HideMapSelectPanels)
            game.Click("Function/uplv");
        game.Refuses("已经处于最底层", () => game.Click("btn/down"));
        // All rings at 380 are refused, while a single ring at 381 is enough, so the limit for
        // this step lies between the two.
        SumSave.CrtAllAnimalRings.ForEach(ring => ring.InitialGrow = 380);
        game.Refuses("提升失败,条件不足", () => game.Click("btn/up"));

        SumSave.CrtAllAnimalRings[0].InitialGrow = 381;
        game.Click("btn/up");
        // Whichever hub raised the level, it is read from the demon tower panel, since both share
        // one stored level.
        game.Relogin().Open(Panels.Panel_DemonTower);
        Assert.Equal("当前困魔境层级 2 层", game.TextOf("AttributeUpLv/info"));
    }

    [Theory]
    [InlineData(Panels.Panel_DemonTower, "Standing", "你的等级 {0}，")]
    [InlineData(Panels.HeroPanels, "HeroPanels/Content/Name", "Lv.{0} ")]
    public void AScreenOpenOverTheBattleShowsTheLevelItGains(Panels screen, string path, string shows)
    {
        using var game = new GameDriver().NewPlayer();
        game.Open(screen);
        var level = SumSave.crtHero!.Lv;
        Assert.StartsWith(string.Format(shows, level), game.TextOf(path));
        // The screen was opened before this message and is not reopened, so it has to refresh
        // itself to pass.
        game.Send(NotiList.Add_Exp, AddLv.LV(level));
        Assert.True(SumSave.crtHero.Lv > level);
        Assert.StartsWith(string.Format(shows, SumSave.crtHero.Lv), game.TextOf(path));
    }

    [StoreTheory]
    public void OfTwoRingsThatZodiacsDropOneIsWornAndOneRecycled(StoreKind kind)
    {
        using var game = new GameDriver(kind).RichPlayer();
        var before = SumSave.BagAnimalRings.Count;
        game.AskForTower();
        var sign = SumSave.CrtHideMapSetting!.type;
        game.AdvanceUntil(() => SumSave.BagAnimalRings.Count == before + 2, withinSeconds: 300);
        // Dropped rings are added at the end of the bag, so the last two are the new ones.
        var (worn, recycled) = (SumSave.BagAnimalRings[^2], SumSave.BagAnimalRings[^1]);
        Assert.Equal((sign, sign), (worn.type, recycled.type));

        // The run goes on behind the ring screen.
        game.LeaveBattle();
        game.Close();
        game.Open(Panels.Animal_RingPanels);
        game.ClickRing(worn);
        game.Click("Function/equip");
        game.Click("Select_EquipBg/crt/Slots/Slot1");
        game.Confirm();
        // Summed over all the material names, because the test does not fix which of them the
        // sealing yields. It is read before the seal, so the difference of 1 belongs to that ring
        // alone.
        var souls = Enum.GetNames<ZodiacAgeMaterial>().Sum(game.Holds);
        game.ClickRing(recycled);
        game.Click("Function/seal");

        game.Relogin();
        Assert.Equal(1, SumSave.CrtAllAnimalRings.Single(ring => ring.uid == worn.uid).Pos);
        Assert.DoesNotContain(SumSave.BagAnimalRings, ring => ring.uid == worn.uid || ring.uid == recycled.uid);
        Assert.Equal(souls + 1, Enum.GetNames<ZodiacAgeMaterial>().Sum(game.Holds));
    }

    [Fact]
    public void WhenARunEndsTheNextZodiacIsStoredAndItsMaterialsAreInTheBag()
    {
        using var game = new GameDriver().RichPlayer();
        game.AskForTower();
        // Worked out before the run ends, because the end of the run replaces the zodiac type with
        // the next one.
        var material = $"{TowerRules.Materials(1, SumSave.CrtHideMapSetting!.type)[0]}";
        var held = game.Holds(material);
        // A run is over within 300 seconds, and the player is then back on map 1.
        game.AdvanceUntil(() => SumSave.LoadScene == 1, withinSeconds: 301);
        var next = SumSave.CrtHideMapSetting.type;
        Assert.True(game.Holds(material) > held);

        game.Relogin().Open(Panels.Panel_DemonTower);
        Assert.NotEqual(1, next);
        Assert.Equal($"{(ZodiacInfos)next} 镇守", game.TextOf("bg/Zodiac"));
    }

    /// <summary>
    /// The list is joined with blanks, so its order counts too. For zodiac 1, level 1 promises two
    /// materials and level 5 three, of greater ages.
    /// </summary>
    [Theory]
    [InlineData(1, "鼠牙 十年鼠皮")]
    [InlineData(5, "百年鼠尾 十年鼠皮 千年鼠骨")]
    public void TheGatePromisesTheMaterialsOfTheLevel(int level, string materials) => Assert.Equal(materials, string.Join(' ', TowerRules.Materials(level, zodiac: 1)));
}
