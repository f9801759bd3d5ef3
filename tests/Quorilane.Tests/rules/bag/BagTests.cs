/*
 * Checks how equipment moves between bag, heroes and warehouse, how it is sold and upgraded, and
 * how it is stored. The tests send notifications through an ItemWorld and usually restart it
 * before asserting, so that they judge what was stored and not just the lists in memory. Where a
 * test sends the same item twice, the second send stands for a repeated request that must change
 * nothing.
 */
using static Quorilane.Tests.ItemWorld;

namespace Quorilane.Tests;

public class BagTests
{
    // The tests tell items of one name apart by their quality.
    static IEnumerable<int> Grades(IEnumerable<Bag_Base_VO> items) => items.Select(item => item.Quality);

    /// <summary>
    /// The inline values start at the second parameter; StoreTheory supplies the store kind in
    /// front of them, and alone where a test has no inline values.
    /// </summary>
    [StoreTheory]
    [InlineData("盔", 1)]
    [InlineData("戒", 2)]
    [InlineData("麻痹戒指", 3)]
    public void OneMoreThanTheSlotsHoldSendsTheHerosOldestBackToTheBag(StoreKind kind, string name, int slots)
    {
        using var world = new ItemWorld(kind);
        // Quality 8 lies outside the loop's range, so this item is recognisable and shows that one
        // hero's full slots do not displace another's equipment.
        world.Wear(name, 8, OtherHero);
        // With two slots, qualities 1, 2 and 3 are put on in turn: the third pushes out 1 and
        // leaves 2 and 3.
        for (var quality = 1; quality <= slots + 1; quality++) world.Wear(name, quality);
        Assert.Contains(NotiList.Refresh, world.Sent);

        world.Restart();
        Assert.Equal([(1, Player)], SumSave.CrtAllBag.Select(item => (item.Quality, item.HeroUid)));
        Assert.Equal(Enumerable.Range(2, slots), Grades(SumSave.CrtAllEquip.Where(item => item.HeroUid == Hero)));
        Assert.Equal([8], Grades(SumSave.CrtAllEquip.Where(item => item.HeroUid == OtherHero)));
    }

    [StoreTheory]
    public void MovesSurviveARestartAndRepeatingOneCopiesNothing(StoreKind kind)
    {
        using var world = new ItemWorld(kind);
        var (takenOff, stored, fetched, locked) = (world.Wear("盔", 1), world.Give("盔", 2), world.Give("盔", 3), world.Wear("新手剑", 4));
        world.Send(NotiList.Lock_On, locked);
        foreach (var (move, item) in new[]
        {
            (NotiList.TakeEquip, takenOff), (NotiList.EquipWareHouse, stored), (NotiList.EquipWareHouse, fetched), (NotiList.EquipUseHouse, fetched),
        })
        {
            // The warehouse is read again between the two sends, so the repeat meets a reloaded
            // list while still carrying the old item object.
            world.Send(move, item);
            world.Send(NotiList.Read_House);
            world.Send(move, item);
        }

        world.Restart();
        // Restart does not load the warehouse, so it has to be asked for before CrtAllHouse is
        // read.
        world.Send(NotiList.Read_House);
        Assert.Equal([1, 3], Grades(SumSave.CrtAllBag));
        Assert.Equal([2], Grades(SumSave.CrtAllHouse!));
        var sword = Assert.Single(SumSave.CrtAllEquip);
        Assert.Equal(("剑", "Weapon", 7, ItemState.Locked), (sword.Name, sword.StdMode, sword.baseDc2, sword.OverLap));
        Assert.Equal(1, world.Store.Db.SelectCount(Schema.VekHouseEquip));
    }

    [StoreTheory]
    public void WritingAnUnchangedListAddsNoSecondRow(StoreKind kind)
    {
        using var world = new ItemWorld(kind);
        world.Send(NotiList.RefreshEquip, world.Give("盔"));
        Assert.Equal(1, world.Store.Db.SelectCount(Schema.VekBagEquip));
    }

    /// <summary>
    /// In these rows the price is 50 gold per quality step, so quality 6 brings 300; only the
    /// necklace of quality 8 at level 12 also brings exploits.
    /// </summary>
    [Theory]
    [InlineData("链", 6, 12, 300, 0)]
    [InlineData("戒", 7, 0, 350, 0)]
    [InlineData("链", 8, 12, 400, 7)]
    public void ASalePaysOnce(string name, int quality, int level, int gold, int exploits)
    {
        using var world = new ItemWorld();
        var item = world.Give(name, quality);
        item.strengthenLv = level;
        world.Send(NotiList.Sale_Only_Equip, item);
        world.Send(NotiList.Sale_Only_Equip, item);

        Assert.Equal(exploits > 0 ? [NotiList.MilitaryExploits, NotiList.Add_Money] : [NotiList.Add_Money], world.Sent);
        // Nothing in this world applies Add_Money, so the gold is read from the notification's
        // payload, while the exploits are already added to the user.
        Assert.Equal((gold, exploits), (world.LastData, SumSave.UserBase.MilitaryExploits));
        world.Restart();
        Assert.Empty(SumSave.CrtAllBag);
    }

    [Theory]
    [InlineData("麻痹戒指", 3, 11, 0, 0)]
    [InlineData("护身戒指", 3, 0, 4, 0)]
    [InlineData("传送戒指", 3, 0, 0, 16)]
    [InlineData("麻痹戒指", 10, 0, 0, 0)]
    public void AnUpgradedSpecialRingHasItsLevelsEffectBeforeAndAfterARestart(string name, int level, int paralysis, int protection, int kills)
    {
        using var world = new ItemWorld();
        var ring = world.Give(name);
        ring.strengthenLv = level;
        world.Send(NotiList.RefreshEquip, ring);
        world.Restart();
        Assert.All([ring, SumSave.CrtAllBag.Single()],
            it => Assert.Equal((paralysis, protection, kills), (it.paralysis, it.ProtectionLv, it.ReferenceNumber)));
    }

    [Fact]
    public void AnUnreadableBagIsNeverOverwritten()
    {
        using var world = new ItemWorld();
        world.Give("盔");
        // Keeps the good record and appends one whose second field cannot be read, so the list as
        // a whole must be refused.
        var damaged = world.Store.Value<string>($"SELECT value FROM {Schema.VekBagEquip}") + "盔,x;";
        world.Store.Db.Update(Schema.VekBagEquip, Where.Always, ("value", damaged));

        Assert.Throws<UnreadableValueException>(world.Restart);
        // After the failed load the memory lacks the stored items; saving the new ring from there
        // would wipe them out, so the write has to fail too.
        Assert.Throws<UnreadableValueException>(() => world.Give("戒"));
        Assert.Equal(damaged, world.Store.Value<string>($"SELECT value FROM {Schema.VekBagEquip}"));
    }
}
