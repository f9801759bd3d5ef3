/*
 * Outfits an account when CreateHero stores a hero on battle slot 1. The bag rows are inserted
 * directly, whereas the skill, the sword and the ring go out as notifications, whose handlers take
 * them from there.
 */
namespace Quorilane;

public partial class HeroProxy
{
    const string StarterSword = "新手剑";

    /// <summary>What an account gets with its first hero.</summary>
    void GiveStarterKit(HeroVO hero)
    {
        InstaceBag();
        InstaceSkill(hero);
        InstaceEquip();
        InstaceCrateZodiac();
    }

    void InstaceBag()
    {
        using var _ = Connect();
        // The same values serve both bag tables, so their columns must agree in number and order.
        object[] emptyFirstPage = [0, PlayerUid, 1, ""];
        MysqlDb.InsertIfMissing(Schema.VekBagConsumables, emptyFirstPage);
        MysqlDb.InsertIfMissing(Schema.VekBagEquip, emptyFirstPage);
    }

    void InstaceSkill(HeroVO hero)
    {
        var name = (HeroProfession)hero.Type switch
        {
            HeroProfession.战 => "基本剑术",
            HeroProfession.法 => "火球术",
            _ => "召唤骷髅",
        };
        // Works on a copy, since the next statement writes the hero's ids into it and would
        // otherwise alter the catalogue entry. Without a match a blank skill is used.
        var skill = SumSave.AllDbSkills.FindLast(entry => entry.show_name == name)?.Copy() ?? new SkillVO();
        (skill.uid, skill.HeroUid, skill.isSelet) = (Uid.New(), hero.HeroID, 1);

        SumSave.AllHeroSkills ??= [];
        SendNotification(NotiList.Ceate_Skill, skill);
        AlertDec.Show($"角色 {hero.Name} 学习 {skill.MagName} 技能成功");
    }

    void InstaceEquip()
    {
        SumSave.CrtAllBag ??= [];
        SendNotification(NotiList.CrateEquip, CrateStditems.CrateStditem(StarterSword, (int)Quality.天绝史诗, boss: false));
        AlertDec.Show($"获取装备 * {ShowColor.Red(StarterSword)}");
    }

    /// <summary>
    /// The ring list must exist before the notification, because CrateAnimalRingsSetting adds to
    /// it.
    /// </summary>
    void InstaceCrateZodiac()
    {
        const int BestValues = 2;
        SumSave.BagAnimalRings ??= [];
        SendNotification(NotiList.Crate_AnimalRings_Setting, CrateStditems.CrateZodiac((int)Zodiacs.鼠, lv: 1, BestValues));
        AlertDec.Show("获得完美魂环 * 1");
    }
}
