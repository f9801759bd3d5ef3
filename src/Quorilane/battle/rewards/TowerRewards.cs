namespace Quorilane;

/// <summary>What kills in the demon tower give on top of the usual.</summary>
public static class TowerRewards
{
    const int Zodiacs = 12;

    /// <param name="log">Gets the lines for the battle log.</param>
    public static void Pay(crtMaxHeroVO monster, List<string> log)
    {
        SumSave.ZodiacMaxNumber++;
        if (monster.monsterTypes == MonsterTypes.Zodiac) PayZodiac(BattleScene.TowerZodiac, BattleScene.TowerLevel, log);
        else Drop(BattleScene.TowerLevel, log);
    }

    /// <summary>Ends a run: the next one meets another zodiac.</summary>
    public static void DrawNextZodiac()
    {
        if (SumSave.CrtHideMapSetting is not { } tower) return;
        tower.type = Dice.Between(1, Zodiacs);
        AppFacade.I.SendNotification(NotiList.Refresh_HideMap_Setting, tower);
    }

    /// <summary>The tier of the materials that go with a soul age: 1 up to 1,000 years, and one more for each further digit.</summary>
    public static int ZodiacAgeType(int age) => age switch { <= 100 => 0, <= 1_000 => 1, <= 10_000 => 2, <= 100_000 => 3, <= 1_000_000 => 4, _ => 5 };

    /// <summary>Gives the player one random gem of that level.</summary>
    public static void CrateGems(int lv) => AppFacade.I.SendNotification(NotiList.Crate_Gems, new List<Gem_VO> { NewGem.Cut(lv) });

    /// <summary>The zodiac's material for that level of the tower: now and then a tier lower or higher.</summary>
    public static ZodiacBaseMaterial RollMaterial(int zodiac, int level) => (ZodiacBaseMaterial)(Zodiacs * (MaterialTier(level) - 1) + zodiac);

    static void PayZodiac(int zodiac, int level, List<string> log)
    {
        string dropped = $"[生肖] {(ZodiacInfos)zodiac} 掉落 ";
        log.Add(dropped + "神环");
        if (SumSave.BagAnimalRings.Count >= SumSave.MaxAnimals) log.Add(ConfigBattle.BagFull);
        else AppFacade.I.SendNotification(NotiList.Crate_AnimalRings_Setting, CrateStditems.CrateZodiac(zodiac, level, 1));

        KillRewards.TrainRareSkills(_ => SumSave.SkillNeedExp[level]);

        if (!BattleDice.Percent(120 - 10 * level)) return;
        string material = RollMaterial(zodiac, level).ToString();
        log.Add(dropped + material);
        PendingDrops.Add(SumSave.BattleDrops, material, PendingConsumables.ZodiacMaterial);
    }

    static int MaterialTier(int level)
    {
        int usual = ZodiacAgeType(SumSave.ZodiacMaxAge[level]);
        int tier = usual > 1 && BattleDice.Percent(30) ? usual - 1 : usual;
        return usual <= 4 && BattleDice.Percent(20) ? usual + 1 : tier;
    }

    static void Drop(int level, List<string> log)
    {
        if (!BattleDice.Percent(CrateStditems.NeedOpportunity[level])) return;
        string material = Dice.Below(100) switch { < 20 => "书页", < 40 => "兽皮", < 60 => "银矿", _ => "黑铁矿石" };
        PendingDrops.Add(SumSave.BattleDrops, material, PendingConsumables.Material);
        log.Add($"[生肖地图]  基础掉落 {material}");
    }
}
