/*
 * Checks what belongs to heroes and their player: the starter kit, gold, experience, party slots,
 * profession changes, worn rings and settings. The tests drive the game through GameDriver
 * notifications, compare the static state and the shown texts, then log in again and compare once
 * more, so a change that was only made in memory is caught. NewPlayer has to come first, as it
 * creates the player and first hero that the other steps work on.
 */
namespace Quorilane.Tests;

public class HeroProxyTests
{
    /// <summary>
    /// Needs the first hero to exist, since the new one is looked up at index 1. It returns the
    /// entry from the hero list, so that tests change what the game itself holds.
    /// </summary>
    static HeroVO AddSecondHero(GameDriver game)
    {
        game.Send(NotiList.CREATE_HERO, new HeroVO { UserID = SumSave.UserBase.uid, HeroID = Uid.New(), Name = "副手", Type = 2, Lv = 1, SelectPos = 2 });
        return SumSave.CrtAllHero[1];
    }

    [StoreTheory]
    [InlineData(1, "基本剑术")]
    [InlineData(2, "火球术")]
    [InlineData(3, "召唤骷髅")]
    public void Only_the_first_hero_brings_the_starter_kit(StoreKind store, int profession, string skillName)
    {
        using var game = new GameDriver(store).NewPlayer(profession, "青云");
        // The learning message uses the skill's MagName, while the inline data names it by
        // show_name; the kit's messages must be the last three.
        Assert.Equal([$"角色 青云 学习 {SumSave.AllHeroSkills[0].MagName} 技能成功", "获取装备 * 新手剑", "获得完美魂环 * 1"], game.Toasts.TakeLast(3));
        // The learned skill has to be a copy: marking the catalogue entry itself would give it an
        // owner and a slot for everyone who learns it later.
        Assert.All(SumSave.AllDbSkills, entry => Assert.Equal(("", 0), (entry.HeroUid, entry.isSelet)));
        Assert.Equal(20, SumSave.skillPower);

        AddSecondHero(game);
        game.Relogin();

        // Single covers two rules at once: the second hero added nothing, and the login did not
        // load anything twice.
        var (skill, sword, ring) = (Assert.Single(SumSave.AllHeroSkills), Assert.Single(SumSave.CrtAllBag), Assert.Single(SumSave.BagAnimalRings));
        Assert.Equal((skillName, SumSave.crtHero!.HeroID, 1), (skill.show_name, skill.HeroUid, skill.isSelet));
        Assert.Equal(("剑", 7), (sword.Name, sword.Quality));
        Assert.Equal((1, 1, 423), (ring.type, ring.lv, ring.InitialGrow));
        Assert.Equal((1, 1), (game.Store.Db.SelectCount(Schema.VekBagEquip), game.Store.Db.SelectCount(Schema.VekBagConsumables)));
    }

    [StoreTheory]
    public void Gold_is_capped_stored_and_shown(StoreKind store)
    {
        // The amount travels as an object and may be a string, an int or a long. A gain stops at
        // the cap, even long.MaxValue, which would wrap if simply added. A holding already above
        // the cap comes down to it when something is spent.
        using var game = new GameDriver(store).NewPlayer();
        (int Held, object Amount, int Result)[] cases =
        [
            (1000, "-500", 500),
            (1000, -500, 500),
            (1_199_999_990, 100, HeroProxy.GoldCap),
            (1000, long.MaxValue, HeroProxy.GoldCap),
            (1_300_000_000, -10, HeroProxy.GoldCap),
        ];
        foreach (var (held, amount, result) in cases)
        {
            SumSave.UserBase.Money = held;
            game.Send(NotiList.Add_Money, amount);
            Assert.Equal((result, result), (SumSave.UserBase.Money, game.Store.Value<int>($"SELECT Money FROM {Schema.UserBase}")));
            // Separators are removed and whole words compared, so that the amount cannot match as
            // part of a longer number.
            Assert.Contains($"{result}", game.TextOf("ResourcesBar").Replace(",", "").Split(' '));
        }

        // The counterpart to the last case: a gain on a holding above the cap leaves it untouched
        // instead of cutting it down.
        SumSave.UserBase.Money = 1_300_000_000;
        game.Send(NotiList.Add_Money, 100);
        Assert.Equal(1_300_000_000, SumSave.UserBase.Money);

        SumSave.UserBase.MilitaryExploits = 77;
        // Sent without an amount: the value is already set in memory, and the notification has it
        // shown and stored.
        game.Send(NotiList.MilitaryExploits);
        Assert.Contains("77", game.TextOf("ResourcesBar").Split(' '));
        game.Relogin();
        Assert.Equal(77, SumSave.UserBase.MilitaryExploits);
    }

    [StoreTheory]
    public void Experience_is_shared_and_only_a_level_up_rebuilds_the_stats(StoreKind store)
    {
        using var game = new GameDriver(store).NewPlayer();
        AddSecondHero(game);
        var stats = SumSave.crtHeroMaxs[0];

        // Two heroes get 150 each and the odd point is lost. That is no level-up, so the stats
        // object must be the same one, with only its experience brought up to date.
        game.Send(NotiList.Add_Exp, 301);
        Assert.Same(stats, SumSave.crtHeroMaxs[0]);
        Assert.Equal(150, stats.Exp);

        // Another 400 each makes 550, which lifts both to level 3 with 50 left, and now the stats
        // are rebuilt. The amount is a string here on purpose, as both forms are accepted.
        game.Send(NotiList.Add_Exp, "800");
        Assert.Equal([204, 84], SumSave.crtHeroMaxs.Select(hero => hero.MaxHP));

        game.Relogin();
        Assert.Equal([(3, 50), (3, 50)], SumSave.CrtAllHero.Select(hero => (hero.Lv, hero.Exp)));
    }

    [StoreTheory]
    public void Taking_a_slot_benches_its_holder(StoreKind store)
    {
        using var game = new GameDriver(store).NewPlayer();
        var second = AddSecondHero(game);

        // The second hero moves from slot 2 to slot 1, which the first one holds; the first must
        // fall to 0, meaning no slot.
        second.SelectPos = 1;
        game.Send(NotiList.SelectPos, second);

        Assert.Equal([0, 1], SumSave.crtHeroMaxs.Select(hero => hero.index));
        game.Relogin();
        Assert.Equal([0, 1], SumSave.CrtAllHero.Select(hero => hero.SelectPos));
    }

    [StoreTheory]
    public void A_new_profession_takes_the_old_skills_and_their_power_at_once(StoreKind store)
    {
        using var game = new GameDriver(store).NewPlayer();

        SumSave.crtHero!.Type = 2;
        game.Send(NotiList.Transfer, SumSave.crtHero);

        // Checked before and after the login, because the skills must go from memory and store
        // alike, and their power with them.
        AssertBareMage();
        game.Relogin();
        AssertBareMage();

        static void AssertBareMage()
        {
            var stats = SumSave.crtHeroMaxs[0];
            Assert.Empty(SumSave.AllHeroSkills);
            Assert.Equal((68, 0, 10, 0f), (stats.MaxHP, stats.Damage, stats.Hit, SumSave.skillPower));
        }
    }

    [StoreTheory]
    public void A_god_ring_displaces_the_one_in_its_slot_and_counts_from_login(StoreKind store)
    {
        using var game = new GameDriver(store).NewPlayer();
        var (rat, ox, spare) = (SumSave.BagAnimalRings[0], CrateStditems.CrateZodiac(2, 1, 2), CrateStditems.CrateZodiac(3, 1, 2));
        game.Send(NotiList.Crate_AnimalRings_Setting, ox);
        game.Send(NotiList.Crate_AnimalRings_Setting, spare);

        // The rat takes slot 1, the ox displaces it, and sending the ox again must neither
        // duplicate it nor push it back into the bag.
        foreach (var ring in new[] { rat, ox, ox })
        {
            (ring.HeroID, ring.Pos) = (SumSave.crtHero!.HeroID, 1);
            game.Send(NotiList.On_Equip_Animal, ring);
        }
        (ox.Attribute, rat.OverLap) = ("2 1 10", ItemState.Locked);
        // One refresh concerns a worn ring and the other a ring in the bag, so both lists have to
        // be searched and stored.
        game.Send(NotiList.Refresh_AnimalRings_Setting, ox);
        game.Send(NotiList.Refresh_AnimalRings_Setting, rat);
        game.Send(NotiList.Delete_AnimalRings_Setting, new List<Animal_Ring_VO> { spare });

        AssertOxIsWorn();
        game.Relogin();
        AssertOxIsWorn();
        Assert.Equal(42.3f + 50 + 150, SumSave.animalRingPower, 0.001);
        // The 20 is the rating of the starter skill; the total is the sum of heroes, skills and
        // rings.
        Assert.Equal(SumSave.heroPower + 20 + SumSave.animalRingPower, SumSave.totalPower);

        void AssertOxIsWorn()
        {
            var inBag = Assert.Single(SumSave.BagAnimalRings);
            // Back in the bag, the ring belongs to the user again instead of the hero, and its
            // slot is 0.
            Assert.Equal((rat.uid, SumSave.UserBase.uid, 0, ItemState.Locked), (inBag.uid, inBag.HeroID, inBag.Pos, inBag.OverLap));
            Assert.Equal(ox.uid, Assert.Single(SumSave.CrtAllAnimalRings).uid);
            Assert.Equal((148 + 150 + 15, 30), (SumSave.crtHeroMaxs[0].MaxHP, SumSave.crtHeroMaxs[0].CritRate));
        }
    }

    [StoreTheory]
    public void Settings_and_kill_rates_stay_with_their_own_player(StoreKind store)
    {
        using var game = new GameDriver(store).NewPlayer();
        Save(10);
        game.Restart();
        game.NewPlayer(profile: 2);
        Save(20);

        game.Relogin(profile: 1);
        // Reads both settings again for profile 1 before they are compared; the second player's 20
        // must not show up here.
        Read();

        Assert.Equal((10, 10, 10), (SumSave.CrtBattleSetting.hpValue, SumSave.CrtHideMapSetting.moenyOpen, SumSave.user_OffLine.QualityLv));
        // Rate 3 was created with 1 and then refreshed to 10, while rate 4 was never refreshed and
        // keeps its 1.
        Assert.Equal([(3, 10), (4, 1)], SumSave.CrtHangs.Select(rate => (rate.id, rate.number)));
        Assert.Equal((2, 2), (game.Store.Db.SelectCount(Schema.BaseBattleSetting), game.Store.Db.SelectCount(Schema.HideMapSetting)));

        void Read()
        {
            game.Send(NotiList.Read_Battle_Setting);
            game.Send(NotiList.Read_HideMap_Setting);
        }

        void Save(int value)
        {
            // Loads the settings of the current player first, so that the values below are set on
            // that player's objects and not on those left from another.
            Read();
            (SumSave.CrtBattleSetting.hpValue, SumSave.CrtHideMapSetting.moenyOpen, SumSave.user_OffLine.QualityLv) = (value, value, value);
            game.Send(NotiList.Refresh_Battle_Setting, SumSave.CrtBattleSetting);
            game.Send(NotiList.Refresh_HideMap_Setting, SumSave.CrtHideMapSetting);
            game.Send(NotiList.RefreshOffLineSetting);
            game.Send(NotiList.CrateHang, new Hang_VO { id = 3, number = 1 });
            game.Send(NotiList.CrateHang, new Hang_VO { id = 4, number = 1 });
            game.Send(NotiList.RefreshHang, new Hang_VO { id = 3, number = value });
        }
    }
}
