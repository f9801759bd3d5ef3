namespace Quorilane;

/// <summary>The kind of a hit. Its name is part of the floating text.</summary>
public enum DamageList
{
    伤害 = 0,
    暴击 = 2,
    反射_魔 = 6,
    神魂伤害 = 21,
}
