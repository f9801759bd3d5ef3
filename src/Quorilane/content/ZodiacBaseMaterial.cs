namespace Quorilane;

/// <summary>The materials that refine god rings: five tiers of twelve, each in zodiac order, so a value is 12 * (tier - 1) + zodiac.</summary>
public enum ZodiacBaseMaterial
{
    鼠牙 = 1, 牛角, 虎爪, 兔毛, 龙鳞, 蛇胆, 马鬃, 羊角, 猴毛, 鸡羽, 狗牙, 猪皮,
    十年鼠皮, 十年牛皮, 十年虎皮, 十年兔皮, 十年龙须, 十年蛇皮, 十年马尾, 十年羊毛, 十年猴尾, 十年鸡冠, 十年狗皮, 十年猪蹄,
    百年鼠尾, 百年牛角, 百年虎牙, 百年兔耳, 百年龙角, 百年蛇牙, 百年马蹄, 百年羊角, 百年猴爪, 百年鸡爪, 百年狗尾, 百年猪耳,
    千年鼠骨, 千年牛骨, 千年虎骨, 千年兔心, 千年龙骨, 千年蛇胆, 千年马骨, 千年羊心, 千年猴骨, 千年鸡心, 千年狗骨, 千年猪心,
    万年鼠丹, 万年牛丹, 万年虎丹, 万年兔丹, 万年龙丹, 万年蛇丹, 万年马丹, 万年羊丹, 万年猴丹, 万年鸡丹, 万年狗丹, 万年猪丹,
}
