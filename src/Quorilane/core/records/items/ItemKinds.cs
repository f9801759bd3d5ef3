namespace Quorilane;

// The members' names are shown to the player and stored.

public enum Quality { 楠木 = 1, 青铜, 白银, 黄金, 暗金, 史诗, 天绝史诗, 神话 }

public enum EquipTypeList { Weapon = 1, Clothes, Pants, Ring, Necklace, Shoes, Belt, Gem, Medal, Helmet }

public enum GemEquipNameList { 白晶 = 1, 红宝石, 蓝宝石, 祖母绿, 海蓝宝, 碧玺, 猫眼, 粉晶, 青金石, 梨晶 }

public enum WingList { 流光羽 = 1, 初级翅膀, 月神羽翼 }

public enum Zodiacs { 鼠 = 1, 牛, 虎, 兔, 龙, 蛇, 马, 羊, 猴, 鸡, 狗, 猪 }
