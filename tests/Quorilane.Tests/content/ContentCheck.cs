/*
 * Checks the stored catalogue for references that lead nowhere: names, drops, monsters, guide
 * tasks, ranges, shops, equipment, pictures and font characters. The tests walk the tables of the
 * shared StoredCatalogue and pass each condition to Require, which notes a fault and goes on.
 * Report must come last in a test, because only there do the collected faults make it fail.
 */
using System.Text.RegularExpressions;

namespace Quorilane.Tests;

/// <summary>A careless catalogue fails silently in play, so every reference is checked here. A failure lists the rows at fault.</summary>
public sealed class ContentCheck(StoredCatalogue world) : IClassFixture<StoredCatalogue>
{
    /// <summary>
    /// Starts empty for each test, since xUnit makes a new instance of the class per test method;
    /// only the catalogue is shared.
    /// </summary>
    readonly List<string> faults = [];

    [Fact]
    public void NamesAreUniqueAndCanBeStored()
    {
        // Items and skills are pooled, because drops name either by the same kind of key and a
        // shared one would be ambiguous.
        Unique("item key or skill key", [.. world.Items.Select(item => item.Looks), .. world.Skills.Select(skill => skill.show_name)]);
        Unique("stack name", [.. world.Items.Select(item => item.Name), .. world.Skills.Select(skill => skill.MagName)]);
        Unique("treasure", [.. world.Treasures.Select(treasure => treasure.name)]);
        Unique("guide task", [.. world.Guide.Select(task => task.taskid.ToString())]);
        foreach (string name in SumSave.ZodiacSkillList)
            Require(world.IsBook(name), $"DB_Magic: no skill is displayed as {name}");
        Report();
    }

    [Fact]
    public void DropsNameItemsOrSkills()
    {
        // Consumables are left out, so a drop line that names a potion is reported as a fault.
        HashSet<string> known = ["金币", .. world.Skills.Select(skill => skill.show_name),
            .. world.Items.Where(item => item.StdMode != "Consume").Select(item => item.Looks)];
        foreach (var (group, lines) in Config_Battle_VO.Groups)
        {
            foreach (string line in lines)
            {
                // A line is odds, then gold with an amount or one name without blanks. "1/20 金币
                // 500" passes; "1/0 金币 500" fails for its odds, and "1/20 金币" fails because the
                // lookahead keeps gold without an amount from passing as a name.
                Require(Regex.IsMatch(line, @"^1/[1-9]\d* (金币 \d+|(?!金币)\S+)$"), $"drops {group}: \"{line}\" is malformed");
                Require(known.Contains(StoredCatalogue.Dropped(line)), $"drops {group}: \"{line}\" names nothing that can drop");
            }
        }
        // The other direction: a monster pointing to a group that does not exist would have no
        // lines to check above.
        foreach (var (monster, group) in Config_Battle_VO.GroupByMonster)
            Require(Config_Battle_VO.Groups.ContainsKey(group), $"drops: {monster} has the unknown group {group}");
        Report();
    }

    [Fact]
    public void EveryPlaceHasItsMonstersAndBosses()
    {
        foreach (int scene in BattleMapList.AreasByScene.Keys)
        {
            Require(world.Monsters.Any(monster => monster.Race == BattleScene.MonsterRace(scene)), $"scene {scene} has no monsters");
            Require(world.Monsters.Any(monster => monster.Race == BattleScene.BossRace(scene)), $"scene {scene} has no boss");
        }
        // Each of the eight levels needs ordinary tower monsters and a full set of zodiac bosses,
        // because the guard changes from run to run.
        for (int level = 1; level <= 8; level++)
        {
            var floor = world.Monsters.Where(monster => monster.Raceing == level).ToList();
            Require(floor.Any(monster => monster.Race == BattleScene.Tower), $"tower level {level} has no monsters");
            // The boss is found by the enum's name and carries the enum's number as its icon,
            // which the picture check later parses as an integer.
            foreach (var sign in Enum.GetValues<ZodiacInfos>())
                Require(floor.Any(boss => boss.Name == $"{sign}" && boss.Icon == $"{(int)sign}"), $"tower level {level} lacks {sign}");
        }
        foreach (var monster in world.Monsters)
        {
            Require(monster is { HP: > 0, WalkStep: > 0, WalkWait: > 0, ATTACK_SPD: > 0 }, $"DB_Monster: {monster.Name} cannot fight");
            // Zodiac bosses are exempt, since they need no entry in the drop groups.
            Require(IsZodiac(monster) || Config_Battle_VO.GroupByMonster.ContainsKey(monster.Name), $"DB_Monster: {monster.Name} has no drops");
        }
        Report();
    }

    [Fact]
    public void GuideTasksCanBeCountedAndPay()
    {
        foreach (var task in world.Guide)
        {
            // Being defined is not enough: Spare is a member of the enum too, but a task with its
            // number is rejected.
            Require(Enum.IsDefined((GuideTask)task.taskid) && task.taskid != (int)GuideTask.Spare, $"guide {task.taskid}: nothing counts it");
            // The three lists are read in step: the kind, name and number at the same position
            // make one award.
            foreach (var (kind, name, count) in task.AwardType.Zip(task.Award, task.AwardNumber))
            {
                // The first four kinds look the name up. The kinds in the last arm pass by kind
                // alone, and an unknown kind gives false and is reported.
                bool pays = kind switch
                {
                    "货币" => name == "金币",
                    "材料" => world.IsMaterial(name),
                    "装备" => world.Equipment.Any(item => item.show_name == name),
                    "宠物" => Enum.GetNames<PetList>().Contains(name),
                    _ => kind is "魂环" or "战功" or "宝石" or "经验" or "技能",
                };
                Require(pays && count > 0, $"guide {task.taskid}: {kind} {name} * {count} pays nothing");
            }
        }
        Report();
    }

    /// <summary>A range that the catalogue gives reads its least first. Rolls and gems may still lift a least alone, as the rules say.</summary>
    [Fact]
    public void RangesRiseFromTheirLeast()
    {
        foreach (var item in world.Items)
        {
            // Equal ends pass, so 0 - 0 is fine; a range such as 5 - 3 is a fault.
            foreach (var (what, least, most) in new[] { ("Ac", item.Ac, item.Ac2), ("Mac", item.Mac, item.Mac2), ("Dc", item.Dc, item.Dc2), ("Mc", item.Mc, item.Mc2), ("Sc", item.Sc, item.Sc2) })
                Require(least <= most, $"db_stditems: {item.show_name} has {what} {least} - {most}");
        }
        foreach (var monster in world.Monsters)
            Require(monster.Dc <= monster.Dcmax, $"db_monster: {monster.Name} strikes {monster.Dc} - {monster.Dcmax}");
        foreach (var skill in world.Skills)
            Require(skill.minDamage <= skill.maxDamage, $"db_magic: {skill.show_name} has {skill.minDamage}% - {skill.maxDamage}%");
        Report();
    }

    [Fact]
    public void ShopsSellWhatExists()
    {
        foreach (var offer in world.Offers)
        {
            // The shelf chooses the lookup: potions, skill books, and materials for any other
            // StdMode. The name must exist in that group, not just somewhere in the catalogue.
            Func<string, bool> exists = offer.StdMode switch { "Consume" => world.IsPotion, "Skill" => world.IsBook, _ => world.IsMaterial };
            Require(exists(offer.Name) && offer is { Price: > 0, GoodsType: "金币" }, $"Store: {offer.Name} does not sell");
        }
        foreach (var offer in world.ExploitsOffers)
        {
            // Rings and wings are delivered only for exploits.
            bool exists = offer.storetype switch { 1 => world.IsMaterial(offer.storename), 2 => world.IsBook(offer.storename), _ => offer.storeGoods == 2 };
            Require(exists && offer is { storePrice: > 0, storeGoods: 2 or 3 }, $"MilitaryExploitsStore: {offer.storename} does not sell");
        }
        foreach (var offer in world.MallOffers)
        {
            // The name must split into exactly two parts, a known material and a whole number:
            // "name*10" passes, while "name" and "name*10*2" do not.
            bool exists = offer.store_name.Split('*') is [var name, var count] && world.IsMaterial(name) && int.TryParse(count, out _);
            Require(exists && offer is { store_price: > 0, store_unit: 1 or 3 }, $"vipstore: {offer.store_name} does not sell");
        }
        Require(world.MallOffers.Count <= 8, "vipstore: more than eight rows");
        foreach (var offer in world.FestivalOffers)
        {
            // The type of the result decides how its names are checked. Type 4 accepts any name,
            // and the last arm wants one digit from 1 to 9 followed by 级, so "3级" passes and "10级"
            // does not.
            Func<string, bool> exists = offer.resulttype switch
            {
                1 => world.IsMaterial,
                2 => world.IsBook,
                4 => _ => true,
                _ => name => name is [>= '1' and <= '9', '级', ..],
            };
            Require(offer.results.Keys.All(exists) && offer.needs.Keys.All(world.IsMaterial), $"festivalactivity: {offer.resultvalue} for {offer.need}");
        }
        foreach (var draw in world.Draws)
        {
            // Type 2 must name a treasure and have a probability of at least 100; other rows must
            // name a material, and there any positive probability will do.
            bool exists = draw.type == 2
                ? draw.probability >= 100 && world.Treasures.Any(treasure => treasure.name == draw.name)
                : world.IsMaterial(draw.name);
            Require(exists && draw is { probability: > 0, number: > 0 }, $"extractlist: {draw.name} cannot be drawn");
        }
        // These rows are found by position, so a row inserted before them shifts the range. The
        // count of 6 also fails when the list has fewer than 30 rows.
        Require(world.Draws.Skip(24).Take(6).Count(draw => draw.type == 2) == 6, "extractlist: the beginner's rows 24 to 29 are not all treasures");
        Report();
    }

    [Fact]
    public void EveryPieceOfEquipmentCanBeHad()
    {
        // Gathers all ways to get equipment: two swords listed by hand, the guide's awards and
        // what the monsters drop. Awards that are not equipment do no harm, as the set is only
        // asked for equipment names.
        HashSet<string> had = ["新手剑", "神环剑", .. world.Guide.SelectMany(task => task.Award),
            .. world.Monsters.SelectMany(monster => Config_Battle_VO.ConfigBattle(monster.Name)).Select(StoredCatalogue.Dropped)];
        // Items with StdMode "Special" are not required to have a source.
        foreach (var item in world.Equipment.Where(item => item.StdMode != "Special"))
            Require(had.Contains(item.show_name), $"db_stditems: nothing drops or gives {item.show_name}");
        Report();
    }

    [Fact]
    public void EverythingHasAPicture()
    {
        // Builds the keys with the same PictureKeys helpers for each kind of thing, and both names
        // of an item need a picture. Zodiac bosses are keyed by number, other monsters by their
        // icon text.
        string[] keys =
        [
            .. world.Items.SelectMany(item => (string[])[item.Name, item.show_name]).Select(PictureKeys.Item),
            .. world.Treasures.Select(treasure => PictureKeys.Item(treasure.name)),
            .. world.Offers.Select(offer => PictureKeys.Item(offer.icon)),
            .. Enum.GetNames<ZodiacBaseMaterial>().Select(PictureKeys.Item),
            .. world.Skills.Select(skill => PictureKeys.Skill(skill.show_name)),
            .. world.Monsters.Select(monster => IsZodiac(monster) ? PictureKeys.ZodiacBoss(int.Parse(monster.Icon)) : PictureKeys.Monster(monster.Icon)),
            .. Enum.GetValues<PetList>().Select(pet => PictureKeys.Pet((int)pet)),
            .. BattleMapList.AreasByScene.Keys.Select(PictureKeys.Scene),
            .. BattleMapList.AreasByScene.Values.SelectMany(areas => areas).Select(PictureKeys.SubArea),
        ];
        // Many rows share a picture, so Distinct keeps a missing one from being listed repeatedly.
        foreach (string key in keys.Distinct())
            Require(PictureTable.Find(key) != null, $"no picture: {key}");
        Report();
    }

    [Fact]
    public void TheFontHasEveryCharacter()
    {
        string[] texts = [.. Catalogue.Tables.SelectMany(table => table.Rows).SelectMany(row => row.Values),
            .. BattleMapList.AreasByScene.Values.SelectMany(areas => areas), .. Enum.GetNames<ZodiacBaseMaterial>()];
        foreach (string text in texts.Distinct())
        {
            // Walks whole code points rather than chars, so a character stored as a surrogate pair
            // is looked up once by its full value.
            foreach (var character in text.EnumerateRunes())
                Require(Fonts.Body.Has(character.Value), $"the font lacks {character} in \"{text}\"");
        }
        Report();
    }

    static bool IsZodiac(MonsterVO monster) => monster.Race == BattleScene.BossRace(BattleScene.Tower);

    /// <summary>Bags are stored as text, with "," between fields and ";" between items; offers use "*" and blanks.</summary>
    void Unique(string what, string[] names)
    {
        // CountBy gives each distinct name once with its count, so a name used three times makes
        // one fault and not three.
        foreach (var (name, count) in names.CountBy(name => name))
        {
            Require(count == 1, $"{what} {name} is used {count} times");
            Require(name != "" && name.IndexOfAny([',', ';', '*', ' ']) < 0, $"{what} \"{name}\" cannot be stored");
        }
    }

    /// <summary>
    /// Collects instead of throwing, so one run shows all the rows at fault and not just the first.
    /// </summary>
    void Require(bool holds, string fault)
    {
        if (!holds)
            faults.Add(fault);
    }

    /// <summary>
    /// Without this call at the end, a test would pass whatever Require had noted.
    /// </summary>
    void Report() => Assert.True(faults.Count == 0, string.Join('\n', faults));
}
