/*
 * Covers the ring screen: wearing and replacing rings, recycling them into soul materials, the
 * hints it shows, and the rules behind ring captions and slot ages. Wearing takes three steps in
 * order: Wear opens the slot choice for a ring, Choose picks a slot, and the driver's Confirm
 * accepts the warning. Rings live in the static SumSave lists, the worn ones with their slot in
 * Pos and those in the bag with Pos 0. The tests log in again to read those lists back from the
 * store.
 */
namespace Quorilane.Tests;

public class RingScreenTests
{
    /// <summary>
    /// Stops at the slot choice. Nothing is worn until the caller has also chosen a slot and
    /// confirmed.
    /// </summary>
    static void Wear(GameDriver game, Animal_Ring_VO ring)
    {
        game.ClickRing(ring);
        game.Click("Function/equip");
    }

    static void Choose(GameDriver game, int slot) => game.Click($"Select_EquipBg/crt/Slots/Slot{slot}");

    [StoreTheory]
    public void RingsAreWornInSlotsThatFitAndReplacedIntoTheBag(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().ReloginAtLevel(15);
        var starter = SumSave.BagAnimalRings.Single();
        var (ox, tiger) = (game.GiveRing(Zodiacs.牛, 1, 300), game.GiveRing(Zodiacs.虎, 2, 500));
        var health = SumSave.crtHeroMaxs[0].MaxHP;
        game.Open(Panels.Animal_RingPanels);

        Wear(game, tiger);
        game.Refuses("当前位置不可装备", () => Choose(game, 1));
        game.Close();
        Wear(game, starter);
        Choose(game, 1);
        // Wearing never costs soul age, which the relogin below checks.
        Assert.Equal("神环戴上后只能替换,不能取下,\n请确认是否进行佩戴", game.AlertText);
        // The null means that no message is expected: cancelling the warning must simply change
        // nothing.
        game.Refuses(null, game.Cancel);
        Choose(game, 1);
        game.Confirm();
        // The order matters for the checks below: 虎 goes into the empty second slot, then 牛 pushes
        // the starter ring out of the first.
        foreach (var (ring, slot) in new[] { (tiger, 2), (ox, 1) })
        {
            Wear(game, ring);
            Choose(game, slot);
            game.Confirm();
        }
        // The worn rings bring 300 + 500 = 800 soul age, more than the 401 asked, so at level 15
        // it is the level that keeps the third slot shut.
        Assert.Equal("开启神环:Lv >= 20 魂龄 >= 401", game.TextOf("equipBg/need"));
        Assert.False(game.CanClick("Slot3"));

        game.ReloginAtLevel(20);
        Assert.Equal([(ox.uid, 1, 300), (tiger.uid, 2, 500)], SumSave.CrtAllAnimalRings.OrderBy(ring => ring.Pos).Select(ring => (ring.uid, ring.Pos, ring.InitialGrow)));
        Assert.Equal([(starter.uid, 0)], SumSave.BagAnimalRings.Select(ring => (ring.uid, ring.Pos)));
        Assert.True(SumSave.crtHeroMaxs[0].MaxHP > health);
        game.GiveRing(Zodiacs.龙, 4, 2000);
        game.Open(Panels.Animal_RingPanels);
        game.Click("Slot3");
        // The bag now holds the starter ring and the new 龙. Opening from a slot lists one of them,
        // and ShowAll lifts that filter.
        Assert.Single(game.FindAll("bagCrt/Animalitem"));
        game.Click("ShowAll");
        Assert.Equal(2, game.FindAll("bagCrt/Animalitem").Count);
    }

    [StoreTheory]
    public void RecyclingPaysBySoulAgeAndSparesLockedRings(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer();
        var kept = SumSave.BagAnimalRings.Single();
        var single = game.GiveRing(Zodiacs.牛, 1, 101);
        // The ages sit on both sides of the tier limits: 50 and 100 pay the lowest soul, while the
        // 101 of the ring given above already pays the next one.
        foreach (var (lv, age) in new[] { (1, 50), (1, 100), (4, 5000), (9, 1_000_001) })
            game.GiveRing(Zodiacs.虎, lv, age);
        game.Open(Panels.Animal_RingPanels);
        game.ClickRing(kept);
        game.Click("Function/lock");
        game.ClickRing(kept);
        game.Refuses("锁定神环,不可回收", () => game.Click("Function/seal"));
        game.Close();
        game.ClickRing(single);
        game.Click("Function/seal");
        game.Click("AllSeal");
        game.Confirm();
        // The report counts the four rings of this batch. The ring sealed singly before it is
        // missing here and accounts for the one 十年魂灵 in the holdings below.
        Assert.Equal("收获 魂灵 * 2\n收获 十年魂灵 * 0\n收获 百年魂灵 * 1\n收获 千年魂灵 * 0\n收获 万年魂灵 * 1", game.AlertText);

        game.Relogin();
        Assert.Equal([(kept.uid, ItemState.Locked)], SumSave.BagAnimalRings.Select(ring => (ring.uid, ring.OverLap)));
        Assert.Equal([2, 1, 1, 0, 1], Enum.GetNames<ZodiacAgeMaterial>().Select(game.Holds));
    }

    [Fact]
    public void ARingWhoseSoulTheBagCannotHoldIsNotRecycled()
    {
        // A full stack of int.MaxValue cannot take one more, so the ring must stay and the count
        // must not wrap round.
        using var game = new GameDriver().NewPlayer().GiveStacks(int.MaxValue, "魂灵");
        var ring = game.GiveRing(Zodiacs.牛, 1, 50);
        game.Open(Panels.Animal_RingPanels);
        game.ClickRing(ring);
        game.Refuses("魂灵数量已达上限", () => game.Click("Function/seal"));

        game.Relogin();
        Assert.Contains(SumSave.BagAnimalRings, kept => kept.uid == ring.uid);
        Assert.Equal(int.MaxValue, game.Holds("魂灵"));
    }

    [Fact]
    public void ARecycledRingIsReportedAloneAndOnlyNewHintsFollow()
    {
        using var game = new GameDriver().NewPlayer();
        var ring = SumSave.BagAnimalRings.Single();
        // Toasts is compared as a whole list below, so messages from the login get time to go
        // first.
        game.Advance(3);
        game.Open(Panels.Animal_RingPanels);
        Assert.Equal(["等待到达10级，开启神环"], game.Toasts);
        game.Advance(3);

        game.ClickRing(ring);
        game.Click("Function/seal");
        Assert.Equal([$"回收获得{RingAges.Soul(ring)} * 1"], game.Toasts);
        game.Advance(2.5);
        // The level hint seen on opening does not return after the recycling report; the next one
        // in turn appears.
        Assert.Equal(["击败困魔镜炼妖阁中的生肖兽必定掉落魂环"], game.Toasts);
        game.Advance(3);

        game.Click("AllSeal");
        game.Confirm();
        Assert.Equal(["暂无可回收神环"], game.Toasts);
        game.Advance(2.5);
        Assert.Empty(game.Toasts);
    }

    [Fact]
    public void ARingWonInTheTowerIsWornByTheHeroOnShow()
    {
        using var game = new GameDriver().RichPlayer();
        var known = SumSave.BagAnimalRings.ToList();
        game.AskForTower();
        game.AdvanceUntil(() => SumSave.BagAnimalRings.Count > known.Count, withinSeconds: 600);
        // Except leaves the rings that were not there before. First is used because more than one
        // may have dropped by the time the wait ends.
        var prize = SumSave.BagAnimalRings.Except(known).First();

        game.Relogin().ClaimOfflineEarnings().Open(Panels.Animal_RingPanels);
        game.Click("btn/select");
        Wear(game, prize);
        Choose(game, 1);
        game.Confirm();
        game.Relogin();
        // Index 1 is the second hero, reached by btn/select. With one ring worn, the hero's Age
        // equals the age of that ring.
        Assert.Equal(prize.InitialGrow, SumSave.crtHeroMaxs[1].Age);
    }

    [Theory]
    [InlineData(Zodiacs.兔, 2, 764, "百", "150", "攻击下限 + 15", "杀伐战技 CD - 3.0s")]
    [InlineData(Zodiacs.兔, 3, 100, "十", "25", "攻击下限 + 2", "刺杀战技 伤害 + 5%")]
    [InlineData(Zodiacs.猴, 8, 50_000, "万", "70", "道术上限 + 7", "召唤系 伤害 + 14%")]
    public void TheCaptionScalesBothValuesByHowNearTheRingIsToItsGreatestAge(Zodiacs sign, int lv, int age, string tier, string share, string first, string second)
    {
        var ring = new Animal_Ring_VO { type = (int)sign, lv = lv, InitialGrow = age, OneValue = 10, TwoValue = 20 };
        var lines = RichText.Strip(RingText.ItemInfo(ring)).Split('\n');
        Assert.StartsWith($"{tier}年魂环", lines[0]);
        // Both values are multiplied by the share. At 150 %, 10 gives 15 and 20 gives 30, which
        // the cooldown line shows as 3.0s; at 25 %, 10 gives 2.5, shown as 2.
        Assert.Equal([$"属性发挥度( {share} %)", first, second], [lines[2], lines[5], lines[7]]);
    }

    [Fact]
    public void EachSlotAsksNearlyTheFullAgeOfTheRingsBeforeIt() =>
        Assert.Equal([0, 0, 401, 1127, 2799, 7549, 18949, 37949, 85449], Enumerable.Range(0, 9).Select(RingSlots.NeedAge));
}
