namespace Quorilane;

/// <summary>The skills that the heroes have learnt. Their experience and levels are worked out by the senders.</summary>
public class SkillProxy : BaseProxy
{
    public new const string NAME = "SkillProxy";


    public SkillProxy() => ProxyName = NAME;

    List<SkillVO> Learnt => SumSave.AllHeroSkills ??= ReadHeroSkill();

    public override void UpdateData()
    {
        _ = Learnt;
        RefreshSkillMax();
    }

    public void CeateSkill(SkillVO skill)
    {
        Learnt.Add(Machining(skill));
        db.InsertInto(Schema.HeroSkill, skill.SetInstaceString());
        RefreshSkillMax();
    }

    public void RefreshSkill(SkillVO skill) => AddExp([skill]);

    /// <summary>Stores the skills. A passive one may have gained a level, and its hero's stats with it.</summary>
    public void AddExp(List<SkillVO> skillVOs)
    {
        foreach (var skill in skillVOs) db.UpdateInto(Schema.HeroSkill, skill.GetUpdateCharacter(), skill.SetUptadeString(), "uid", skill.uid);
        if (skillVOs.Exists(SkillBonuses.IsPassive)) RefreshSkillMax();
    }

    /// <summary>Recomputes the skills' god ring bonuses, then the passive bonuses, then the heroes' stats.</summary>
    public void RefreshSkillMax()
    {
        if (SumSave.AllHeroSkills is not { } skills) return;

        foreach (var skill in skills) SkillBonuses.ApplyRings(skill, SumSave.ZodiacMaxPlayer ?? []);
        SumSave.AllSkillSassive = [.. (SumSave.CrtAllHero ?? []).Select(hero => SkillBonuses.PassiveRecord(hero, skills))];
        SendNotification(NotiList.Refresh);
    }

    /// <summary>Copies the catalogue's values into a learnt skill.</summary>
    public static SkillVO Machining(SkillVO item)
    {
        if (SumSave.AllDbSkills.Find(skill => skill.MagName == item.MagName) is not { } template) return item;

        (item.show_name, item.Job, item.Delay) = (template.show_name, template.Job, template.Delay);
        (item.EffectType, item.Effect) = (template.EffectType, template.Effect);
        (item.Spell, item.Power, item.MaxPower) = (template.Spell, template.Power, template.MaxPower);
        (item.DefSpell, item.DefPower, item.DefMaxPower) = (template.DefSpell, template.DefPower, template.DefMaxPower);
        (item.L1Train, item.L2Train, item.L3Train) = (template.L1Train, template.L2Train, template.L3Train);
        (item.L4Train, item.L5Train, item.L6Train) = (template.L4Train, template.L5Train, template.L6Train);
        (item.L7Train, item.L8Train, item.L9Train) = (template.L7Train, template.L8Train, template.L9Train);
        return item;
    }

    List<SkillVO> ReadHeroSkill() => [.. db.Select(Schema.HeroSkill, "useuid", PlayerUid).Select(row => Machining(ReadDb.ReadHero(row, new SkillVO())))];
}
