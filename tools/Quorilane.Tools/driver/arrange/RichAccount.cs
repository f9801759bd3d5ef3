/*
 * Builds a rich account by sending the game's own notifications where they serve and writing
 * database rows for the rest. RichPlayer creates the heroes first, because the gear, gems, rings
 * and wing that follow find their wearer by index in SumSave.CrtAllHero. Rows written straight to
 * the database, such as the rank, hero levels and treasures, reach the running game through the
 * Relogin that ends the method, so further rows must be written before it.
 */
namespace Quorilane.Tools;

/// <summary>An account well into the game, with some of everything: for pictures of full screens, tests and timings.</summary>
public static class RichAccount
{
    /// <summary>
    /// The order counts: AddGear derives quality, strengthening and suit from a piece's index, so
    /// moving a name changes its values too.
    /// </summary>
    static readonly string[] WarriorGear =
        ["屠龙", "圣战宝甲", "圣战头盔", "圣战项链", "圣战手镯", "骑士手镯", "圣战戒指", "力量戒指", "圣战靴子", "圣战腰带", "荣誉勋章(战)", "平安玉", "麻痹戒指", "护身戒指"];

    /// <summary>
    /// From the login screen to the town: a dressed warrior and a mage on the battle slots and a Taoist in reserve, each with four skills;
    /// 50 million gold, 20,000 exploits, 5,000 silver, 500 ingots and rank 5; 100 items in the bag, 200 of every potion and material,
    /// and books, gems, god rings, wings, pets and treasures.
    /// </summary>
    public static GameDriver RichPlayer(this GameDriver game, int? profile = null)
    {
        game.NewPlayer(profile: profile);
        AddHeroes(game);
        AddGear(game);
        AddGoods(game);
        AddGodRings(game);
        AddCompanions(game);
        game.SetWallet(gold: 50_000_000, exploits: 20_000, silver: 5000);

        var (db, user) = (game.Store.Db, SumSave.UserBase.uid);
        db.Update(Schema.UserBase, Where.Is("uid", user), ("VIPDiamonds", 500));
        db.Update(Schema.UserMilitaryExploits, Where.Is("uid", user), ("lv", 5));
        // Levels fall by five along the list: 45, 40 and 35. Exp is three fifths of what AddLv.LV
        // gives for that level.
        foreach (var (index, hero) in SumSave.CrtAllHero.Index())
            db.Update(Schema.UserBaseHero, Where.Is("HeroID", hero.HeroID), ("Lv", 45 - 5 * index), ("Exp", AddLv.LV(45 - 5 * index) * 3 / 5));
        return game.Relogin();
    }

    static void AddHeroes(GameDriver game)
    {
        foreach (var (name, type, slot) in new[] { ("南宫月", 2, 2), ("司徒青云", 3, 0) })
        {
            var hero = new HeroVO { UserID = SumSave.UserBase.uid, HeroID = Uid.New(), Name = name, Type = type, Lv = 1, SelectPos = slot };
            game.Send(NotiList.CREATE_HERO, hero);
        }

        // One row for each hero, in list order. Zip stops at the shorter side, so a fourth row
        // would be dropped without an error.
        string[][] skills = [["攻杀剑术", "半月弯刀", "烈火剑法"], ["火球术", "雷电术", "冰咆哮", "魔法盾"], ["召唤骷髅", "治愈术", "施毒术", "灵魂火符"]];
        foreach (var (hero, names) in SumSave.CrtAllHero.Zip(skills))
            foreach (var (index, name) in names.Index())
            {
                // A copy, since the ids, level and selection set next belong to one hero, while
                // the entry in AllDbSkills serves as the template.
                var skill = SumSave.AllDbSkills.First(entry => entry.show_name == name).Copy();
                (skill.uid, skill.HeroUid, skill.ExpLv) = (Uid.New(), hero.HeroID, index % 3 + 1);
                // The number comes from the skills the hero has learnt so far, passive ones
                // included, so each skill must be sent before the next is numbered.
                skill.isSelet = SkillBonuses.IsPassive(skill) ? 0 : SumSave.AllHeroSkills.Count(learnt => learnt.HeroUid == hero.HeroID) + 1;
                game.Send(NotiList.Ceate_Skill, skill);
            }
    }

    static void AddGear(GameDriver game)
    {
        foreach (var (index, name) in WarriorGear.Index())
            game.Wear(game.GiveItem(name, 8 - index % 5, item =>
            {
                // Special pieces get a flat 3. The others start at 12 and lose two per index,
                // staying at 0 from the seventh piece on.
                item.strengthenLv = item.StdMode == "Special" ? 3 : Math.Max(12 - 2 * index, 0);
                if (index < 5)
                    (item.SuitType, item.Suitequiptype, item.SuitValue) = (4, index % 3 + 1, 12);
                if (index == 0)
                    (item.Anicount, item.OverLap) = (3, ItemState.Locked);
            }));
        foreach (var name in new[] { "骨玉权杖", "恶魔长袍", "法神头盔", "法神项链" })
            game.Wear(game.GiveItem(name, 5), hero: 1);

        game.GiveItem("裁决之杖", 7, item => (item.strengthenLv, item.OverLap) = (7, ItemState.Locked));
        game.GiveItem("雷霆战戒", 6, item => (item.SuitType, item.Suitequiptype, item.SuitValue) = (7, 1, 9));
        game.GiveItem("天魔神甲", 7, item => item.OverLap = ItemState.Unappraised);
        game.GiveItem("传送戒指", 7);
        // Tops the bag up to 100 from what it holds now, so it must follow the gifts above. With
        // more than 100 held, the count would be negative and Enumerable.Range would throw.
        game.FillBag(100 - SumSave.CrtAllBag.Count);

        for (var type = 1; type <= 8; type++)
        {
            game.GiveGem(type, lv: 0, slot: 0, socket: 0, exp: 10 * type);
            game.GiveGem(type, lv: type % 4 + 1, slot: type, socket: type % 3 + 1);
        }
        game.GiveGem(type: 3, lv: 4, slot: 1, socket: 1, hero: 0);
        game.GiveGem(type: 8, lv: 2, slot: 1, socket: 3, hero: 0);
    }

    static void AddGoods(GameDriver game)
    {
        game.GiveStacks(200, SumSave.AllDbStditems.Where(item => item.StdMode is PendingConsumables.Potion or PendingConsumables.Mineral).Select(item => item.Name));
        game.GiveStacks(200, Enum.GetNames<ZodiacBaseMaterial>().Take(24));
        game.GiveStacks(20, "基本剑术", "刺杀剑术", "烈火剑法", "火球术", "火墙", "召唤神兽");
        game.GiveBooks("烈火剑法", 10, grade: 2).GiveBooks("烈火剑法", 5, grade: 3);
    }

    static void AddGodRings(GameDriver game)
    {
        for (var sign = 1; sign <= 12; sign++)
        {
            var ring = CrateStditems.CrateZodiac(sign, lv: sign * 2 % 7 + 1, appoint: 2);
            game.Send(NotiList.Crate_AnimalRings_Setting, ring);
            // Signs 1 to 3 go on to be worn by the first hero, in the slot of the same number; the
            // rest stay in the bag.
            if (sign > 3)
                continue;
            (ring.HeroID, ring.Pos) = (SumSave.CrtAllHero[0].HeroID, sign);
            game.Send(NotiList.On_Equip_Animal, ring);
        }
    }

    static void AddCompanions(GameDriver game)
    {
        game.GiveWing(lv: 3, hero: 0);
        for (var i = 0; i < 4; i++)
            game.GiveWing();
        game.Send(NotiList.CratePet, new UserPetVO { type = 1, Name = nameof(PetList.九尾狐), Lv = 3, SkillLv = 1, IsSelect = 1 });
        game.Send(NotiList.CratePet, new UserPetVO { type = 2, Name = nameof(PetList.白虎), SkillLv = 1 });
        // Takes indexes 0, 3, 6 and so on, as rows for the Relogin to load.
        foreach (var treasure in SumSave.CrtDbExtracts.Where((_, index) => index % 3 == 0))
            game.Store.Db.InsertInto(Schema.UserExtract, CrateStditems.CrateExtract(treasure.name).FillMySqlite());
    }
}
