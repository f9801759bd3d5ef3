namespace Quorilane;

/// <summary>The values of <see cref="SkillVO.EffectType"/> that do something in battle.</summary>
public enum SkillEffectType
{
    SingleHit = 1,
    SeveralTargets = 2,
    SeveralHits = 3,
    Heal = 4,
    Summon = 5,
    Debuff = 6,
    NineTargets = 7,
}
