namespace Quorilane;

/// <summary>The skill of each kind of pet.</summary>
public enum PetSkillList { 九尾长生诀 = 1, 虎啸四野, 游龙九变, 玄武荆棘盾 }
