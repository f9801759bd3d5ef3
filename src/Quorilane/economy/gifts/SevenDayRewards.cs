/*
 * Holds the seven-day gifts and the ways to hand over those that are more than currency or
 * minerals. SevenDaySignWideget draws a card from each entry, and SevenDaySignItem pays the entry
 * of its day.
 */
namespace Quorilane;

public static class SevenDayRewards
{
    /// <summary>
    /// The position is the day less one: day 1 is entry 0 and day 7 is entry 6. Reordering entries
    /// changes what players who are midway through receive.
    /// </summary>
    public static readonly Reward[] ByDay =
    [
        new("获得：\n经验球*5\t金币5W", Gold: 50_000) { Minerals = [new("经验球", 5)] },
        new("获得：\n碧玺宝石*1\t元宝*50", Silver: 50) { Extra = RawGem(GemEquipNameList.碧玺) },
        new("获得：\n经验球*10\t金币20W", Gold: 200_000) { Minerals = [new("经验球", 10)] },
        new("获得：\n千年完美魂环 丑牛*1\n元宝*50", Silver: 50) { Extra = new("完美魂环", PictureKeys.Halo(3), GiveRing) },
        new("获得：\n宠物：玄武*1\t金币50W", Gold: 500_000) { Extra = new("宠物玄武", PictureKeys.Pet((int)PetList.玄武), GivePet) },
        new("获得：\n宝石：粉晶*1\t元宝*100", Silver: 100) { Extra = RawGem(GemEquipNameList.粉晶) },
        new("获得：\n四阶秘宝*1 \t 元宝*200", Silver: 200) { Extra = new("四阶秘宝", PictureKeys.Item("七彩结晶"), GiveTreasure) },
    ];

    /// <summary>
    /// The gem is made inside the lambda, so building this table creates none and each call makes a
    /// new one.
    /// </summary>
    static RewardExtra RawGem(GemEquipNameList kind) => new($"{kind}", PictureKeys.Item($"{kind}"),
        () => AppFacade.I.SendNotification(NotiList.Crate_Gems, new List<Gem_VO> { NewGem.Raw((int)kind, 1) }));

    static void GiveRing() =>
        AppFacade.I.SendNotification(NotiList.Crate_AnimalRings_Setting, CrateStditems.CrateZodiac((int)ZodiacInfos.丑牛, lv: 3, CrateStditems.PerfectRing));

    static void GivePet() =>
        AppFacade.I.SendNotification(NotiList.CratePet, new UserPetVO { type = (int)PetList.玄武, Name = nameof(PetList.玄武), Lv = 1, SkillLv = 1 });

    /// <summary>
    /// The kind depends on the hero's Type at the moment of the claim, so crtHero must be set by
    /// then. The card's picture is fixed and shows 七彩结晶 for each hero.
    /// </summary>
    static void GiveTreasure()
    {
        var treasure = CrateStditems.CrateExtract(SumSave.crtHero!.Type switch { 1 => "焰痕石", 2 => "七彩结晶", _ => "上古魔石" });
        treasure.lv = 4;
        TreasurePrizes.Add(treasure);
    }
}
