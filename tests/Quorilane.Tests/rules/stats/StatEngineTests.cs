/*
 * Checks the stats that StatEngine.Rebuild computes for a hero from the SumSave statics. A test
 * fills the lists it needs, such as gems, wings or rank, then calls Stats, which puts in one hero,
 * rebuilds and returns that hero's record. Sheet flattens the record to a line, so that one
 * comparison covers many stats. Bonuses for the whole account are read from SumSave.BattleState
 * after the rebuild. The constructor resets the statics, so nothing passes from one case to the
 * next.
 */
using System.Text.RegularExpressions;

namespace Quorilane.Tests;

public class StatEngineTests
{
    const string Id = "hero";

    /// <summary>
    /// xUnit makes a new instance for each case, so this runs before every one of them. The
    /// account's id differs from the hero's, which lets a test tell the two owners apart.
    /// </summary>
    public StatEngineTests()
    {
        SumSave.Reset();
        SumSave.UserBase = new UserBaseVO { uid = "user" };
    }

    /// <summary>
    /// Replaces the hero list but leaves the other lists alone, so a test sets those first and may
    /// call this again after changing them.
    /// </summary>
    static crtMaxHeroVO Stats(HeroProfession profession = HeroProfession.战, int lv = 1)
    {
        SumSave.CrtAllHero = [new HeroVO { HeroID = Id, Type = (int)profession, Lv = lv }];
        StatEngine.Rebuild();
        return Assert.Single(SumSave.crtHeroMaxs);
    }

    /// <summary>
    /// Ranges read least-most, and crit reads rate/damage. A stat that is missing here needs its
    /// own assertion.
    /// </summary>
    static string Sheet(crtMaxHeroVO s) =>
        $"hp {s.MaxHP} mp {s.MaxMP} dc {s.DamageMin}-{s.Damage} mc {s.MagicAttackMin}-{s.MagicAttack} sc {s.TaoismMin}-{s.Taoism} " +
        $"ac {s.DefMin}-{s.Def} mac {s.MagicDefMin}-{s.MagicDef} speed {s.AttackSpeed} hit {s.Hit} dodge {s.Dodge} crit {s.CritRate}/{s.CritDamage}";

    [Theory]
    [InlineData(HeroProfession.战, 1, 360, 200, "hp 148 mp 15 dc 0-1 mc 0-0 sc 0-0 ac 0-0 mac 0-0 speed 100 hit 10 dodge 0 crit 5/150")]
    [InlineData(HeroProfession.战, 60, 360, 200, "hp 1800 mp 310 dc 20-60 mc 0-0 sc 0-0 ac 6-10 mac 4-5 speed 100 hit 10 dodge 0 crit 5/150")]
    [InlineData(HeroProfession.法, 60, 200, 700, "hp 540 mp 1760 dc 0-0 mc 20-60 sc 0-0 ac 4-5 mac 6-10 speed 180 hit 10 dodge 0 crit 5/150")]
    [InlineData(HeroProfession.道, 30, 250, 500, "hp 590 mp 600 dc 3-3 mc 0-0 sc 10-30 ac 3-4 mac 3-3 speed 150 hit 10 dodge 0 crit 5/150")]
    public void A_bare_hero_has_the_base_of_the_profession(HeroProfession profession, int lv, int moveSpeed, int range, string sheet)
    {
        var stats = Stats(profession, lv);
        Assert.Equal((sheet, moveSpeed, range), (Sheet(stats), stats.move_speed, stats.attack_range));
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(100, 45)]
    public void God_rings_add_their_sums_and_a_crit_curve(int rating, int critRate)
    {
        // The ten range sums are all different, so a swapped pair would show in the sheet.
        var sums = new Reference { uid = Id, CritRate = rating, exp = 20, moeny = 30, HPHeal = 7, Drop = 9, AttackSpeed = 75, Hit = 11, Dodge = 12 };
        (sums.Dc, sums.Dc2, sums.Mc, sums.Mc2, sums.Sc, sums.Sc2, sums.Ac, sums.Ac2, sums.Mac, sums.Mac2) = (1, 2, 3, 4, 5, 6, 7, 8, 9, 10);
        SumSave.ZodiacMaxPlayer = [sums, new Reference { uid = "another", HP = 999 }];
        // The sums alone do nothing while the account has no ring: crit stays at its base of 5.
        Assert.Equal(5, Stats().CritRate);

        SumSave.CrtAllAnimalRings = [new Animal_Ring_VO()];

        // Speed is 100 - 75 = 25, which Obtain_battle_AttackSpeed turns into 29. A ring with a
        // rating of 0 already lifts crit from 5 to 30. Health stays 148, so the 999 of the other
        // owner is left out.
        Assert.Equal($"hp 148 mp 15 dc 1-3 mc 3-4 sc 5-6 ac 7-8 mac 9-10 speed 29 hit 21 dodge 12 crit {critRate}/150", Sheet(Stats()));
        Assert.Equal((20, 30, 9, 7), (SumSave.BattleState.exp, SumSave.BattleState.moeny, SumSave.BattleState.drop, SumSave.Reference.HPHeal));
    }

    /// <summary>Only what is worn or socketed may lift a least above its most: the bases of heroes, pets and the world boss never do.</summary>
    [Fact]
    public void Every_base_range_reads_its_least_first()
    {
        var records = new List<(string, crtMaxHeroVO)>();
        foreach (var profession in Enum.GetValues<HeroProfession>())
            records.AddRange(Enumerable.Range(1, 120).Select(lv => ($"{profession} lv {lv}", Stats(profession, lv))));
        foreach (var pet in Enum.GetValues<PetList>())
        {
            // The training record is tied to the pet by its uid, so the pet's range is checked
            // with training in it.
            var training = new PetLvVO { uid = "pet", hp = 5, def = 5, magicdef = 5, damage = 5 };
            records.AddRange(Enumerable.Range(1, PetStats.MaxLevel).Select(lv =>
                ($"{pet} lv {lv}", PetStats.CombatRecord(new UserPetVO { uid = training.uid, type = (int)pet, Lv = lv }, [training]))));
        }
        foreach (var kind in Enumerable.Range(1, WorldBossRules.Kinds))
        {
            var boss = new crtMaxHeroVO { PetPos = kind };
            // Fills in the boss's stats and name from the kind held in PetPos.
            WorldBossRules.ObtainMaxHP(boss, 0);
            records.Add((boss.Name, boss));
        }

        // Collects each offender with its full sheet, so that a failure names them all at once.
        var backwards = records.Where(record => record.Item2 is var s && (s.DamageMin > s.Damage || s.MagicAttackMin > s.MagicAttack
            || s.TaoismMin > s.Taoism || s.DefMin > s.Def || s.MagicDefMin > s.MagicDef)).Select(record => $"{record.Item1}: {Sheet(record.Item2)}");
        Assert.Empty(backwards);
    }

    [Fact]
    public void Socketed_gems_double_with_their_level()
    {
        // Health shows the doubling: a gem of level 1 gives 50, so level 3 gives 50 x 2 x 2 = 200,
        // and 148 becomes 348. For defence the gems raise the least value only, hence 20-0.
        SumSave.CrtGems = [.. Enumerable.Range(1, 10).Select(type => new Gem_VO { herouid = Id, type = type, lv = 3 })];
        // This gem carries the account's id instead of the hero's and must add nothing; at level 9
        // it would be plain to see in the health.
        SumSave.CrtGems.Add(new Gem_VO { herouid = "user", type = 1, lv = 9 });
        Assert.Equal("hp 348 mp 215 dc 0-21 mc 0-20 sc 0-20 ac 20-0 mac 20-0 speed 100 hit 10 dodge 0 crit 5/180", Sheet(Stats()));
    }

    [Fact]
    public void Passive_skills_add_accuracy_too()
    {
        SumSave.AllSkillSassive = [new crtMaxHeroVO { uid = Id, Damage = 1, MagicAttack = 2, Taoism = 3, Def = 4, MagicDef = 5, Hit = 6 }];
        // Each amount lands on the upper end of its range, and hit goes from 10 to 16.
        Assert.Equal("hp 148 mp 15 dc 0-2 mc 0-2 sc 0-3 ac 0-4 mac 0-5 speed 100 hit 16 dodge 0 crit 5/150", Sheet(Stats()));
    }

    /// <summary>
    /// The first wing shows the capped stats: 148 + 500 = 648. The second has 50 health more and no
    /// gain in speed. The third multiplies by 1.3, so 648 becomes 842, and adds 10 hit and the
    /// willpower.
    /// </summary>
    [Theory]
    [InlineData("流光羽", 648, 95, 16, 0)]
    [InlineData("初级翅膀", 698, 100, 16, 0)]
    [InlineData("月神羽翼", 842, 95, 26, 45)]
    public void A_wing_adds_its_capped_stats_and_its_kind(string name, int health, int speed, int hit, int willpower)
    {
        // Health of 900 counts as 500 and attack of 70 as 50; 20, 4, 5, 6, 7 and 8 count in full
        // for mana, magic, Taoism, hit, dodge and crit damage. The text starts with a space, which
        // must not shift the positions.
        SumSave.CrtAllWing = [new WingVO { heroid = Id, name = name, attributevalue = " 900 20 70 4 5 6 7 8 9 9 9 9" }];
        var stats = Stats();
        Assert.Equal($"hp {health} mp 35 dc 0-51 mc 0-4 sc 0-5 ac 0-0 mac 0-0 speed {speed} hit {hit} dodge 7 crit 5/158", Sheet(stats));
        Assert.Equal(willpower, stats.Hit_Point_Willpower);
    }

    /// <summary>
    /// Ranks 4, 5 and 10 fit plain sums, for example 148 + 120 = 268 and 148 + 1800 = 1948 health.
    /// The next test works through a rank with a percentage.
    /// </summary>
    [Theory]
    [InlineData(4, "hp 268 mp 175 dc 0-26 mc 0-25 sc 0-25 ac 0-25 mac 0-25 speed 100 hit 20 dodge 0 crit 5/150")]
    [InlineData(5, "hp 798 mp 815 dc 0-76 mc 0-75 sc 0-75 ac 0-75 mac 0-75 speed 100 hit 32 dodge 0 crit 5/180")]
    [InlineData(10, "hp 1948 mp 2215 dc 0-226 mc 0-225 sc 0-225 ac 0-225 mac 0-225 speed 100 hit 93 dodge 0 crit 5/230")]
    [InlineData(19, "hp 3216 mp 4068 dc 0-302 mc 0-301 sc 0-301 ac 0-301 mac 0-301 speed 100 hit 140 dodge 0 crit 5/325")]
    public void The_rank_adds_flat_amounts_and_then_percentages(int rank, string sheet)
    {
        SumSave.MilitaryExploits = new MilitaryExploitsVO { lv = rank };
        Assert.Equal(sheet, Sheet(Stats()));
    }

    [Fact]
    public void Each_percentage_multiplies_only_what_came_before_it()
    {
        // Each step drops its fraction before the next: 162.8 becomes 162, 275.6 becomes 275 and
        // 2892.5 becomes 2892. Rounding only at the end would give a different total.
        SumSave.CrtAllEquip = [new Bag_Base_VO { HeroUid = Id, StdMode = "Belt", Suitequiptype = 3, SuitValue = 10, ReferenceNumber = 4 }];
        SumSave.CrtGems = [new Gem_VO { herouid = Id, type = 1, lv = 1 }];
        SumSave.CrtAllWing = [new WingVO { heroid = Id, name = "月神羽翼" }];
        SumSave.MilitaryExploits = new MilitaryExploitsVO { lv = 15 };

        // 148, belt 162, gem 212, wing 275, rank (275 + 1950) x 1.3.
        Assert.Equal(2892, Stats().MaxHP);
        Assert.Equal(4, SumSave.BattleState.Number);
    }

    /// <summary>
    /// A grade raises the bonuses already there and may open another: magic grows by 25 a grade,
    /// crit starts at grade 2, skill at 3 and the bonus to all damage at 4.
    /// </summary>
    [Theory]
    [InlineData(1, 25, 0, 0, 0)]
    [InlineData(2, 50, 40, 0, 0)]
    [InlineData(3, 75, 80, 100, 0)]
    [InlineData(4, 100, 120, 150, 180)]
    public void A_treasure_gains_a_bonus_with_each_grade(int grade, int magic, int crit, int skill, int all)
    {
        SumSave.CrtAllExtracts = [new UserExtractVO { herouid = Id, type = 3, needLv = grade, lv = 2 }];
        var stats = Stats();
        Assert.Equal((magic, crit, skill, all), (stats.Hit_Damage_Mc2, stats.Hit_Damage_CritDamge, stats.Hit_Damage_SkillDamge, stats.Hit_Damage_Damage));
    }

    /// <summary>The detail's numbers, its own and in yellow what the levels add, sum to what the treasure gives, at every level.</summary>
    [Theory]
    [InlineData(1, 1), InlineData(2, 1), InlineData(4, 1), InlineData(4, 5)]
    public void A_treasures_detail_adds_up_to_its_bonus(int grade, int lv)
    {
        var treasure = new UserExtractVO { herouid = Id, name = "秘宝", type = 3, needLv = grade, lv = lv };
        SumSave.CrtAllExtracts = [treasure];
        var stats = Stats();
        var lines = TreasureText.Bonus(treasure).Split('\n');

        (string Name, int Bonus)[] bonuses = [("魔攻", stats.Hit_Damage_Mc2), ("暴击伤害", stats.Hit_Damage_CritDamge), ("技能伤害", stats.Hit_Damage_SkillDamge), ("伤害", stats.Hit_Damage_Damage)];
        foreach (var (name, bonus) in bonuses.Where(entry => entry.Bonus > 0))
        {
            // The name must open the line and be followed by a space, because 伤害 is also the end
            // of two other names.
            var line = lines.Single(line => line.StartsWith(name + " "));
            Assert.Contains("<color=yellow>", line);
            // The tags are stripped first, so that only the visible numbers, the base and the
            // yellow addition, enter the sum.
            Assert.Equal(bonus, Regex.Matches(RichText.Strip(line), @"\d+").Sum(number => int.Parse(number.Value)));
        }
    }

    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(6, 0, 0, 30, 60, 70)]
    [InlineData(7, 0, 0, 50, 70, 80)]
    [InlineData(1, 9, 1, 25, 120, 240)]
    public void Equity_card_and_festival_raise_drops_experience_and_gold(int equity, int cardDays, int festival, int drop, int experience, int gold)
    {
        (SumSave.UserBase.EquityNumberLv, SumSave.MonthlyCard) = (equity, cardDays);
        // The festival is switched on through the Activity number of the user's Dispose.
        SumSave.MysqlUser = new UserVO { Dispose = new Dispose { Activity = festival } };
        Stats();

        // A second run: nothing may carry over.
        Assert.Equal(drop, Stats().Drop);
        Assert.Equal((drop, experience, gold), (SumSave.BattleState.drop, SumSave.BattleState.exp, SumSave.BattleState.moeny));
    }

    /// <summary>
    /// Above 30 the speed stays as it is. From 30 down to -20, every 5 points take off 1, so 25
    /// gives 29 and -20 gives 20. Below that the cases fit 1 for every 50, so -70 gives 19, and
    /// -270 and -271 both give 15.
    /// </summary>
    [Fact]
    public void Speed_counts_less_and_less() =>
        Assert.Equal([31, 30, 30, 29, 20, 20, 19, 15, 15], new[] { 31, 30, 29, 25, -20, -21, -70, -270, -271 }.Select(StatEngine.Obtain_battle_AttackSpeed));
}
