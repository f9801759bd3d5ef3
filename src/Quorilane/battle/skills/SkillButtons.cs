namespace Quorilane;

/// <summary>Makes the skill buttons that a unit fights with.</summary>
public static class SkillButtons
{
    public static IEnumerable<SkillVO> Equipped(string uid) => SumSave.AllHeroSkills.Where(skill => skill.HeroUid == uid && skill.isSelet > 0);

    /// <summary>One button for each equipped skill, returned in the order the hero tries them: longest cooldown first.</summary>
    public static SkillBattleItem[] OfHero(string uid, Func<SkillVO, Node> holderOf) =>
    [
        .. Equipped(uid)
            .Select(skill => Make(holderOf(skill), skill, SkillBattleItem.HeroMode))
            .OrderByDescending(button => SkillBattleValues.Cooldown(button.Data)),
    ];

    /// <summary>The pet's one button. The tortoise's skill is never cast: it sets the party's rebound instead.</summary>
    public static SkillBattleItem[] OfPet(crtMaxHeroVO pet, Node holder)
    {
        if (PetBattleSkill.Rebound(pet) is > 0 and var rebound) SumSave.Reference.Rebound = rebound;
        return [Make(holder, PetBattleSkill.Of(pet), SkillBattleItem.PetMode)];
    }

    static SkillBattleItem Make(Node holder, SkillVO skill, int mode)
    {
        var button = holder.Spawn<SkillBattleItem>();
        button.Data = skill;
        button.BattleMode(mode);
        return button;
    }
}
