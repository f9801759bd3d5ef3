namespace Quorilane;

/// <summary>A bounty's grade, under the name that the player sees.</summary>
public enum TaskLvList { B级 = 1, A级, S级, SS级 }

/// <summary>The goods that a bounty may pay.</summary>
public enum TaskGoodsList { 强化勋章, 壹阶神环符, 秘宝碎片, 军武残骸 }
