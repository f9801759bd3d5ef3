namespace Quorilane;

/// <summary>The fragment of each kind of pet, which the world boss of that kind gives.</summary>
public enum PetBaseMaterial { 九尾狐碎片 = 1, 白虎碎片, 青龙碎片, 玄武碎片 }

/// <summary>The fragments of the special rings.</summary>
public enum SpecialMaterial { 麻痹碎片, 护身碎片, 传送碎片 }

/// <summary>The zodiac signs by their full names, as the tower's bosses are called.</summary>
public enum ZodiacInfos { 子鼠 = 1, 丑牛, 寅虎, 卯兔, 辰龙, 巳蛇, 午马, 未羊, 申猴, 酉鸡, 戌狗, 亥猪 }
