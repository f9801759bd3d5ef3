namespace Quorilane;

/// <summary>The merchants. A member's name is the <see cref="StoreVO.StdMode"/> of that merchant's goods.</summary>
public enum Store_Type { Consume, Skill, tailor, jewelry, Weapon, Material }

/// <summary>The currency of a price, named as it is shown.</summary>
public enum CurrencyType { 金币 = 1, 战功, 元宝 }
