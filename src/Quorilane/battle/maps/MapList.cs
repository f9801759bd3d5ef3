namespace Quorilane;

/// <summary>The scenes of <see cref="SumSave.LoadScene"/>, under the names that the player sees.</summary>
public enum MapList
{
    新手村 = 1, 骷髅洞, 僵尸洞, 沃犸神殿, 毒蛇山林, 土镇外, 蜈蚣洞, 猪洞,
    祖犸大殿, 尸魔枯井, 世外桃园, 酆魔矿区, 牛头魔洞, 赤月山岭, 魔龙岭, 火龙洞,
    世界boss = 77,
    炼妖洞 = 88,
}
